using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The floor on show. Stepping to a neighbour puts that floor here, so it always names the one on screen.</summary>
public sealed class UIBusinessInfoPopupParam : UIPopupParam<UIBusinessInfoPopupParam>
{
    public const string PopupName = "UIBusinessInfoPopup";
    public const string PopupPath = "Popup/";

    public BusinessData? businessData;

    public static UIBusinessInfoPopupParam Create(BusinessData? businessData)
    {
        var param = Create();
        param.businessData = businessData;
        return param;
    }

    protected override void OnReset()
    {
        businessData = null;
    }
}
