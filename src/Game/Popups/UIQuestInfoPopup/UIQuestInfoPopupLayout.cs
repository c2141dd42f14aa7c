/*
 * Builds the object tree of the quest popup and binds each part that changes to a field of a new
 * UIQuestInfoPopupView, so that the view can fill it in without searching the tree. Build is the
 * template for the popup's path and name. The prizes sit in a fixed row of card slots, and the two
 * claim buttons lead to the view's plain and advert handlers. One theme object is shared by the
 * check mark, the gauge's fill and the popup's root.
 */
namespace Sugarloft.Game;

/// <summary>The quest info popup as it looks: the quest's picture and words, its gauge, its prizes and the ways to claim them.</summary>
internal static class UIQuestInfoPopupLayout
{
    /// <summary>
    /// Also the limit on rewards shown: the view walks these slots, so a fourth reward in a bundle
    /// gets no card.
    /// </summary>
    private const int Cards = 3;
    private const float CardWidth = 236;

    [Template(UIQuestInfoPopupParam.PopupPath + UIQuestInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        // The array needs its full length here, because each Bind in the loop writes straight into
        // its slot.
        var view = new UIQuestInfoPopupView { rewardCards = new UIRewardCard?[Cards] };
        var cards = Kit.Row().Named("Rewards").Spaced(Kit.Gap);
        for (var i = 0; i < Cards; i++)
            cards.Holding(UIRewardCard.Build(CardWidth).Named($"Reward{i + 1}").Bind(out view.rewardCards[i]));

        var theme = new UITheme();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_QuestInfo_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(
                    Kit.Stack(
                            Kit.Icon(size: 132).Named("QuestIcon").Bind(out view.imageQuestIcon),
                            Kit.Icon("Icon_Check", 64).Tinted(Palette.Go).Themed(theme, TableKeys.UITheme_Quest_color_Check_Done).Named("Done").CenteredOn(Align.BottomRight, -6, 6).Bind(out view.goCheck))
                        .Sized(150, 150),
                    Kit.Text().Aligned(Align.Left).Named("Goal").Flex().Bind(out view.textQuestDescript))
                .Spaced(28),
            Kit.Gauge(Kit.SmallCaption().Named("Progress").Bind(out view.textProgress), Palette.Go, 52).Bind(out view.sliderProgress)
                .Themed<GaugeFill>(theme, TableKeys.UITheme_Quest_color_FG_Done),
            Kit.Well(cards).Aligned(Align.Center),
            Kit.ButtonRow(
                Kit.Button(Palette.Go, view.OnRewardClick, Kit.Caption().OnOneLine().Bind(out view.textReward))
                    .Named("Claim").With(new UIGrayScaleKeepText()).With(new TutorialTargetObject()).Bind(out view.grayGroupRewardButton)
                    .Bind(out view.imageRewardButton).Bind(out view.goRewardButton),
                Kit.Button(Palette.Go, view.OnRewardAdsClick, Kit.PriceTag().Bind(out view.priceAdsReward))
                    .Named("ClaimMore").Bind(out view.goAdsRewardButton)),
            UIShopBanner.Build().Bind(out view.banner)).With(theme);
    }
}
