namespace Sugarloft.Game;

/// <summary>
/// The purchase-missing popup as it looks: what is missing, each with its amount, and the button that levels the cat up for
/// the gem price of all of it.
/// </summary>
internal static class UIPurchaseMissingPopupLayout
{
    private const int Rows = 3;
    private const float TileSize = 190;

    [Template(UIPurchaseMissingPopupParam.PopupPath + UIPurchaseMissingPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIPurchaseMissingPopupView
        {
            goMissingFrames = new SceneObject?[Rows],
            rewardSmallCards = new UIRewardSmallCard?[Rows],
            textAmounts = new Label?[Rows],
        };
        var rows = Kit.Row().Named("Missing").Spaced(Kit.Gap * 2);
        for (var i = 0; i < Rows; i++)
        {
            rows.Holding(Kit.Column(
                    UIRewardSmallCard.Build(TileSize).Bind(out view.rewardSmallCards[i]),
                    Kit.Heading().OnOneLine().Named("Amount").Bind(out view.textAmounts[i]))
                .Spaced(8).Named($"Missing{i + 1}").Bind(out view.goMissingFrames[i]));
        }

        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Missing_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_Missing_Desc).Aligned(Align.Center),
            Kit.Well(rows).Aligned(Align.Center),
            Kit.ButtonRow(Kit.Button(Palette.Go, view.OnConfirmClick, Kit.Caption(TableKeys.LOC_Card_LevelUp).OnOneLine(), Kit.PriceTag().Bind(out view.price))
                .Named("Buy")));
    }
}
