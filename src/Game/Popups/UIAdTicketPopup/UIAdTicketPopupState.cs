/*
 * Hands the popup its parameter and redraws it at each shop reload. After the redraw, a player who
 * holds the AdTicket_Complate property has the popup removed by its state type, so another popup
 * standing open is not closed in its place.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

public sealed class UIAdTicketPopupModel : UIBasePopupModel
{
    public UIAdTicketPopupParam? Param => BaseParam as UIAdTicketPopupParam;
}

/// <summary>Explains the advert tickets; it closes itself once a purchase has made adverts needless.</summary>
[PopupRoute(EventName.Popup.UIAdTicketPopupState)]
public sealed class UIAdTicketPopupState : UIBasePopupState<UIAdTicketPopupModel, UIAdTicketPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIAdTicketPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg != EventName.Shop.OnReload)
            return;

        View.OrNull()?.OnRefresh();
        if (Data.User.Property?.IsProperty(PropertyKey.AdTicket_Complate) == true)
            PopupClose.Only<UIAdTicketPopupState>();
    }
}
