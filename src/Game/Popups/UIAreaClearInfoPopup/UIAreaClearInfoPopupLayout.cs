/*
 * Builds the area-clear popup around a new view. The reward cards are made first in a loop and
 * placed in the well later, while Income makes the two income cards and gives each one's image and
 * text back to the view. Captions that differ in the park carry a second key through InPark.
 */
namespace Sugarloft.Game;

/// <summary>The area-clear popup as it looks: the income now and next, the prizes under rays of light, and the way on.</summary>
internal static class UIAreaClearInfoPopupLayout
{
    /// <summary>
    /// Sets both the length of the view's array and the number of cards built, so no slot stays
    /// empty. Four cards of 188 with three gaps of 18 take 806 across, so a higher count needs a
    /// narrower card.
    /// </summary>
    private const int Cards = 4;
    private const float CardWidth = 188;

    [Template(UIAreaClearInfoPopupParam.PopupPath + UIAreaClearInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        // The array needs its full length before the loop, because each Bind writes straight into
        // a slot. Slots count from 0 and names from 1, so slot 0 holds Reward1.
        var view = new UIAreaClearInfoPopupView { rewardItemCards = new UIRewardCard?[Cards] };
        var cards = Kit.Row().Named("Rewards").Spaced(18);
        for (var i = 0; i < Cards; i++)
            cards.Holding(UIRewardCard.Build(CardWidth).Named($"Reward{i + 1}").Bind(out view.rewardItemCards[i]));

        // The arguments follow the popup's order from top to bottom: the description, the two
        // incomes with the arrow between them, the prizes, then the button.
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_AreaClear_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_AreaClear_Desc).InPark(TableKeys.LOC_Popup_AreaClear_Desc_Park).Aligned(Align.Center),
            Kit.Row(
                    Income(TableKeys.LOC_Popup_AreaClear_Now, Palette.Second, "IncomeNow", out view.uiITCurrentIncome),
                    Kit.Icon("Icon_ArrowRight", 84).Named("Arrow").Moving(new Idle { Bob = 0, Pulse = 0.1f, Seconds = 1.2f }),
                    Income(TableKeys.LOC_Popup_AreaClear_Next, Palette.Go, "IncomeNext", out view.uiITNextIncome, TableKeys.LOC_Popup_AreaClear_Next_Park))
                .Aligned(Align.Center).Spaced(20),
            Kit.Note(TableKeys.LOC_Popup_AreaClear_Rewards).Aligned(Align.Center),
            Kit.Well(
                    Kit.Rays(560, Palette.Gold.WithAlpha(0.45f)),
                    cards)
                .Aligned(Align.Center),
            Kit.ButtonRow(
                Kit.Button(Palette.Go, view.OnNextClick,
                        Kit.Icon(size: 64).Named("UpgradeIcon").Bind(out view.imageUpgradeCurrency),
                        Kit.Caption(TableKeys.LOC_Popup_AreaClear_Go).InPark(TableKeys.LOC_Popup_AreaClear_Go_Park).OnOneLine())
                    .Named("Next")));
    }

    /// <summary>A card with what it stands for above, and the income factor beside the upgrade currency below.</summary>
    private static SceneObject Income(string captionKey, Color color, string name, out UIImageWithText? income, string? parkKey = null)
    {
        // Made before the card because the Bind calls below fill its image and text; With then
        // attaches it to the finished card. The caller's field receives the same object, so what
        // the view sets on it appears on this card.
        var shown = new UIImageWithText();
        income = shown;
        var caption = Kit.SmallCaption(captionKey);
        // Without a park key the caption keeps its one text, as the current income does.
        return Kit.Card(color,
                (parkKey is null ? caption : caption.InPark(parkKey)).OnOneLine().Aligned(Align.Center),
                Kit.Row(
                        Kit.Icon(size: 64).Bind(out shown.image),
                        Kit.Label(TextStyles.Title).OnOneLine().Named("Rate").Bind(out shown.text))
                    .Spaced(10).Aligned(Align.Center))
            .Named(name).Sized(300).With(shown);
    }
}
