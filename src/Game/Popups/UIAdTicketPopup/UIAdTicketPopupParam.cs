namespace Sugarloft.Game;

/// <summary>Opens the advert ticket popup; it carries nothing but where the popup goes.</summary>
public sealed class UIAdTicketPopupParam : PlainPopupParam<UIAdTicketPopupParam>
{
    public const string Name = "UIAdTicketPopup";

    protected override string PopupName => Name;
}
