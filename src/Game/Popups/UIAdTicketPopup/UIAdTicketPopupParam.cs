namespace Sugarloft.Game;

/// <summary>Opens the advert ticket popup; it carries nothing but where the popup goes.</summary>
public sealed class UIAdTicketPopupParam : Zentrik.UI.UIPopupParam<UIAdTicketPopupParam>
{
    public const string Name = "UIAdTicketPopup";
}
