namespace Sugarloft.Game;

/// <summary>Opens the heart exchange; its confirm callback is how the opener records a trade.</summary>
public sealed class UIHeartExchangePopupParam : Zentrik.UI.UIBasePopupParam<UIHeartExchangePopupParam>
{
    public const string PopupName = "UIHeartExchangePopup";
    public const string PopupPath = "Popup/";

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath) = (PopupName, PopupPath);
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
