namespace Sugarloft.Game;

/// <summary>Opens the advert ticket popup; it carries nothing but where the popup goes.</summary>
public sealed class UIAdTicketPopupParam : Zentrik.UI.UIBasePopupParam<UIAdTicketPopupParam>
{
    public const string PopupName = "UIAdTicketPopup";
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
