/*
 * Builds the alert reward popup and binds its widgets to a new view. Both claim buttons and the
 * close button are always made; the view's OnRefresh decides which of them show. The plain claim
 * is bound twice, as a plate for its colour and as an object for its visibility.
 */
namespace Sugarloft.Game;

/// <summary>The alert reward popup as it looks: the reward in a lit well, then the plain and the advert claim.</summary>
internal static class UIAlertRewardPopupLayout
{
    /// <summary>
    /// Sizes the card and its rays together: 300 gives rays of 360, so the light reaches past the
    /// card.
    /// </summary>
    private const float TileWidth = 300;

    [Template(UIAlertRewardPopupParam.PopupPath + UIAlertRewardPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIAlertRewardPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_AlertReward_Title), Kit.CloseButton(view.OnCloseClick).Bind(out view.goCloseButton),
            Kit.Well(
                    Kit.Rays(TileWidth * 1.2f, Palette.Gold.WithAlpha(0.55f)),
                    UIRewardCard.Build(TileWidth).Named("Reward").Bind(out view.rewardCard))
                .Aligned(Align.Center),
            Kit.ButtonRow(
                Kit.Button(Palette.Go, view.OnRewardClick, Kit.Caption().OnOneLine().Bind(out view.textReward))
                    .Named("Claim").Bind(out view.imageRewardButton).Bind(out view.goRewardButton),
                Kit.Button(Palette.Go, view.OnRewardAdsClick, Kit.PriceTag().Bind(out view.priceAdsReward))
                    .Named("ClaimMore").Bind(out view.goAdsRewardButton)),
            UIShopBanner.Build().Bind(out view.banner));
    }
}
