using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The line of research that has just gone up a level; taken from a pool and given back when the popup closes.</summary>
public sealed class UILabCompleteEffectPopupParam : UIPopupParam<UILabCompleteEffectPopupParam>
{
    public const string PopupName = "UILabCompleteEffectPopup";
    public const string PopupPath = "Popup/";

    public LabData? labData;

    public static UILabCompleteEffectPopupParam Create(LabData labData)
    {
        var param = Create();
        param.labData = labData;
        return param;
    }

    protected override void OnReset()
    {
        labData = null;
    }
}
