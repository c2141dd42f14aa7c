/*
 * Builds the scene tree of the offline reward popup. Build makes the view first, and Bind then
 * hands the pieces to its fields, so that the view's OnRefresh can fill in the card, time, gauge,
 * limits and advert price each time it runs. The two buttons call OnConfirmClick and OnAdsClick on
 * that same view.
 */
namespace Sugarloft.Game;

/// <summary>The offline reward popup as it looks: a locked frame, the earnings in a lit well, the gauge, two ways to collect.</summary>
internal static class UIOfflineRewardPopupLayout
{
    /// <summary>
    /// The card takes this width and the rays 1.2 times it, 360, so both grow together.
    /// </summary>
    private const float TileWidth = 300;

    [Template(UIOfflineRewardPopupParam.PopupPath + UIOfflineRewardPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIOfflineRewardPopupView();
        // No close button: the model locks the popup on entering, and the view unlocks it once a
        // choice is taken.
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Offline_Title), close: null,
            Kit.Text(TableKeys.LOC_Popup_Offline_Desc).InPark(TableKeys.LOC_Popup_Offline_Desc_Park).Aligned(Align.Center),
            Kit.Well(
                    Kit.Rays(TileWidth * 1.2f, Palette.Gold.WithAlpha(0.55f)),
                    UIRewardCard.Build(TileWidth).Named("Earnings").Bind(out view.rewardCard))
                .Aligned(Align.Center),
            Kit.Column(
                    Kit.Row(Kit.Note(TableKeys.LOC_Popup_Offline_Time).OnOneLine(), Kit.Spacer(),
                        Kit.Heading().OnOneLine().Named("TimeAway").Bind(out view.textTime)),
                    Kit.Gauge(height: 44).Named("TimeGauge").Bind(out view.sliderTime),
                    Kit.Node("Limits",
                            Kit.Note().OnOneLine().Named("UsualLimit").Bind(out view.textDefaultTime).CenteredOn(Align.Center),
                            Kit.Note().OnOneLine().Named("LongestLimit").Bind(out view.textMaxTime).Pinned(Align.Right))
                        .Sized(height: 40))
                .Spaced(10),
            Kit.ButtonRow(
                Kit.SecondButton(TableKeys.LOC_Common_102, view.OnConfirmClick).Named("Collect"),
                Kit.Button(Palette.Go, view.OnAdsClick, Kit.PriceTag().Bind(out view.priceAds)).Named("CollectMore")),
            UIShopBanner.Build().Bind(out view.banner));
    }
}
