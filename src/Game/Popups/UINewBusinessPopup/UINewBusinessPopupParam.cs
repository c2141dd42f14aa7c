using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The floor just built; taken from a pool and given back when the popup closes.</summary>
public sealed class UINewBusinessPopupParam : UIBasePopupParam<UINewBusinessPopupParam>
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

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        popupName = PopupName;
        popupPath = PopupPath;
        businessData = null;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
