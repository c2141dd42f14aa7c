/*
 * Builds the scene tree of the heart exchange popup and wires it to a new
 * UIHeartExchangePopupView. The view is made first, so that click handlers can point at its
 * methods and each Bind can fill one of its fields. Nothing here decides what is visible: the
 * view's OnRefresh switches the bound objects on and off and fills in the texts and cards.
 */
namespace Sugarloft.Game;

/// <summary>The heart exchange as it looks: hearts in, fish out, the balance, and the buttons of the machine's state.</summary>
internal static class UIHeartExchangePopupLayout
{
    private const float CardWidth = 236;

    [Template(UIHeartExchangePopupParam.DefaultPopupPath + UIHeartExchangePopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UIHeartExchangePopupView();
        // The trade row and the two state buttons share one stack because they are alternatives:
        // the view shows the trade pair when ready, HeartLack when hearts are short, and Resting
        // during the cooldown.
        var buttons = Kit.Stack(
                Kit.ButtonRow(
                        Kit.SecondButton(TableKeys.LOC_Popup_57, view.OnConfirmClick).Named("Trade").Bind(out view.goConfirmButton),
                        Kit.Button(Palette.Go, view.OnAdsClick, Kit.PriceTag().Bind(out view.priceAd)).Named("TradeMore")
                            .Bind(out view.goAdButton)),
                Kit.StateButton(Palette.Alert, TableKeys.LOC_Popup_Heart_Lack).Named("HeartLack").Bind(out view.goHeartLack),
                Kit.StateButton(Palette.Disabled, TableKeys.LOC_Popup_Heart_Rest).Named("Resting").Bind(out view.goNothingButton))
            .Named("Buttons");

        // The heart counter is bound twice, once for its image and once for its label, and the
        // clock row is bound as goTimer so that icon and countdown hide together.
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Contents_Heart), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(Kit.Text(TableKeys.LOC_Popup_Heart_Desc).Flex(),
                    Kit.Counter().Named("Hearts").Bind(out view.imageHeart).Bind(out view.textHeart))
                .Aligned(Align.Center),
            Kit.Well(
                    Kit.Row(
                            UIRewardCard.Build(CardWidth).Named("Cost").Bind(out view.rewardCardHeart),
                            Kit.Icon("Icon_ArrowRight", 72),
                            Kit.Stack(
                                    Kit.Rays(CardWidth * 1.2f, Palette.Gold.WithAlpha(0.5f)),
                                    UIRewardCard.Build(CardWidth).Named("Result").Bind(out view.rewardCardFish)))
                        .Spaced(28).Aligned(Align.Center))
                .Aligned(Align.Center),
            Kit.Row(Kit.Note(TableKeys.LOC_Popup_Heart_Daily).OnOneLine(), Kit.Heading().OnOneLine().Named("DailyCount")
                        .Bind(out view.textDailyCount), Kit.Spacer(),
                    Kit.Row(Kit.Icon("Icon_Clock", 48), Kit.Heading().OnOneLine().Named("CoolTime").Bind(out view.textTime))
                        .Spaced(10).Named("Timer").Bind(out view.goTimer))
                .Spaced(12),
            buttons,
            UIShopBanner.Build().Bind(out view.banner));
    }
}
