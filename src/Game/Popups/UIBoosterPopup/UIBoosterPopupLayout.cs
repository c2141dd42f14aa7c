/*
 * Builds the booster popup with a fixed row of step cards and binds the parts that the view and
 * the step elements fill in later. Each card's element goes into the view's array at its own
 * index, the position by which the view hands out rates and minutes.
 */
namespace Sugarloft.Game;

/// <summary>The booster popup as it looks: a card for each step in a row, and the advert that climbs them.</summary>
internal static class UIBoosterPopupLayout
{
    /// <summary>
    /// The view hides cards beyond the end of the rate list, but a fifth rate would get no card
    /// unless this grows.
    /// </summary>
    private const int Steps = 4;
    private const float StepWidth = 186;

    [Template(UIBoosterPopupParam.DefaultPopupPath + UIBoosterPopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UIBoosterPopupView { elements = new UIBoosterPopupElement?[Steps] };
        // Four cards of 186 with three gaps of 14 come to 786 across.
        var steps = Kit.Row().Named("Steps").Spaced(14);
        for (var i = 0; i < Steps; i++)
            steps.Holding(Step(i, out view.elements[i]));

        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Contents_Booster), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_Booster_Desc).Aligned(Align.Center),
            Kit.Well(steps).Aligned(Align.Center),
            Kit.ButtonRow(Kit.Button(Palette.Go, view.OnAdsClick, Kit.PriceTag().Bind(out view.price)).Named("Watch")),
            UIShopBanner.Build().Bind(out view.banner));
    }

    private static SceneObject Step(int index, out UIBoosterPopupElement? element)
    {
        var step = new UIBoosterPopupElement { index = index };
        element = step;
        // Minutes and gauge are stacked in one box, and the element shows one at a time. The box
        // is 186 - 28 = 158 wide, the card less 14 on either side.
        return Kit.Card(Palette.Well,
                Kit.Icon("Icon_Area_Booster", 110).Named("Icon").Bind(out step.imageIcon),
                Kit.Heading().OnOneLine().Named("Bonus").Bind(out step.textBonus),
                Kit.Stack(
                        Kit.Text().OnOneLine().Named("Minutes").Bind(out step.textTime),
                        Kit.Gauge(Kit.SmallCaption().OnOneLine().Named("Left").Bind(out step.sliderTextTime), Palette.Go, 44)
                            .Named("TimeLeft").Bind(out step.slider))
                    .Sized(StepWidth - 28, 48))
            .Named($"Step{index + 1}").Spaced(8).Padded(new Insets(14, 18, 14, 22)).Aligned(Align.Center)
            .Sized(StepWidth).Bind(out step.imageBG).With(step);
    }
}
