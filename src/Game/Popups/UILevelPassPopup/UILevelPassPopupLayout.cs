/*
 * Builds the level pass popup around a new UILevelPassPopupView: a header with the total, the list
 * of entries and the premium area. The view then acts as the list's source and fills the bound
 * fields when the popup is entered or refreshed.
 */
namespace Sugarloft.Game;

/// <summary>The level pass as it looks: the pass's total in a lit band, the entries, and the premium purchase.</summary>
internal static class UILevelPassPopupLayout
{
    [Template(UILevelPassPopupParam.DefaultPopupPath + UILevelPassPopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UILevelPassPopupView();
        // Both the buy button and the owned pill are built; the view's OnSubRefresh shows one of
        // them, depending on whether the pass is owned.
        var premium = Kit.Stack(
                Kit.Button(Palette.Special, view.OnPurchaseClick, Kit.PriceTag().Bind(out view.price)).Named("BuyPass")
                    .Bind(out view.goPremiumButton),
                Kit.Pill(Palette.Go, Kit.Icon("Icon_Check", 56), Kit.Caption(TableKeys.LOC_Popup_Premium_Owned).OnOneLine())
                    .Named("PassOwned").Sized(height: Kit.ButtonHeight).Bind(out view.goPremiumUse))
            .Named("Premium");

        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Contents_LevelPass), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(
                    Kit.Icon("Icon_Area_LevelPass", 120),
                    Kit.Column(
                            Kit.Heading().OnOneLine().Named("Total").Bind(out view.textTotalGem),
                            Kit.Note(TableKeys.LOC_Popup_LevelPass_Desc).Named("PassNote").Bind(out view.goPremiumLabel))
                        .Spaced(6).Flex().Aligned(Align.Left))
                .Spaced(24),
            Kit.List(view, UILevelPassPopupView.ListHeight, out view.list),
            premium);
    }
}
