using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Opens the event popup; it carries nothing but the base's callbacks and close lock. Taken from a pool and given back
/// when the popup closes.
/// </summary>
public sealed class UIEventPopupParam : UIBasePopupParam<UIEventPopupParam>
{
    public const string PopupName = "UIEventPopup";
    public const string PopupPath = "Popup/";

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = (UIManager.IsValid ? UIManager.Instance.GetRootMode()?.UIPopupRoot : null) ?? UIManager.UIPopupRoot;
        popupName = PopupName;
        popupPath = PopupPath;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
