using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The floor just built; taken from a pool and given back when the popup closes.</summary>
public sealed class UINewBusinessPopupParam : UIPopupParam<UINewBusinessPopupParam>
{
    public const string PopupName = "UINewBusinessPopup";
    public const string PopupPath = "Popup/";

    public BusinessData? businessData;

    public static UINewBusinessPopupParam Create(BusinessData businessData)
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
