using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The floor whose manager to hire, and the thing in the world the panel floats over.</summary>
public sealed class UICardEmploymentPopupParam : UIPopupParam<UICardEmploymentPopupParam>
{
    public const string PopupName = "UICardEmploymentPopup";
    public const string PopupPath = "Popup/";

    public BusinessData? businessData;
    public SceneObject? target;

    public static UICardEmploymentPopupParam Create(BusinessData? businessData, SceneObject? target)
    {
        var param = Create();
        (param.businessData, param.target) = (businessData, target);
        return param;
    }

    protected override void OnReset()
    {
        (businessData, target) = (null, null);
    }
}
