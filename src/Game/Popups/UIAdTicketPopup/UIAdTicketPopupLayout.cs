/*
 * Builds the object tree of the advert ticket popup around a new UIAdTicketPopupView and fills
 * that view's fields through the Bind calls. The level section is built first as a local, then
 * placed under the refill row. Texts and the gauge's value stay unset here, since the view writes
 * them in OnRefresh.
 */
namespace Sugarloft.Game;

/// <summary>The advert ticket popup as it looks: the tickets in a lit well, the refill countdown, then the ticket level.</summary>
internal static class UIAdTicketPopupLayout
{
    [Template(UIAdTicketPopupParam.DefaultPopupPath + UIAdTicketPopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UIAdTicketPopupView();
        // The whole column is bound as one object, so the view hides the pills and the gauge with
        // a single call at the top level.
        var level = Kit.Column(
                Kit.Note(TableKeys.LOC_Popup_AdTicket_Level).Aligned(Align.Center),
                Kit.Row(
                        Kit.Pill(Palette.Second, Kit.Caption().OnOneLine().Named("CurrentMax").Bind(out view.textCurCount)),
                        Kit.Icon("Icon_ArrowRight", 52),
                        Kit.Pill(Palette.Go, Kit.Caption().OnOneLine().Named("NextMax").Bind(out view.textNextCount)))
                    .Spaced(16).Aligned(Align.Center),
                Kit.Gauge(Kit.SmallCaption().OnOneLine().Named("Watched").Bind(out view.textWatch), Palette.Special, 48)
                    .Named("WatchGauge").Bind(out view.sliderWatch))
            .Named("Level").Spaced(14).Bind(out view.goOffsetContentsLevel);

        // The refill row is likewise bound whole: its clock, note and time vanish together when
        // the tickets have no refill step.
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Contents_AdTicket), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_AdTicket_Desc).Aligned(Align.Center),
            Kit.Well(
                    Kit.Rays(260, Palette.Special.WithAlpha(0.4f)),
                    Kit.Row(Kit.Icon("Icon_AdTicket", 150), Kit.Heading().OnOneLine().FontSize(64).Named("Tickets").Bind(out view.textAdTicket))
                        .Spaced(20).Aligned(Align.Center))
                .Aligned(Align.Center),
            Kit.Row(Kit.Icon("Icon_Clock", 48), Kit.Note(TableKeys.LOC_Popup_AdTicket_Refill).OnOneLine(), Kit.Spacer(),
                    Kit.Heading().OnOneLine().Named("Refill").Bind(out view.textChargingTime))
                .Named("RefillTime").Spaced(12).Bind(out view.goChargingTime),
            level,
            UIShopBanner.Build().Bind(out view.banner));
    }
}
