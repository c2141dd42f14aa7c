/*
 * Draws the header of a season pass from its record. Build binds the badge, the gauge and the
 * star, and the popup view calls OnRefresh on each redraw; nothing is kept between calls.
 */
using System.Globalization;

namespace Sugarloft.Samples.Examples;

/// <summary>The current tier and the stars gathered towards the next one, or "MAX" once no more can be gathered.</summary>
public sealed class ExampleUIBattlePassProgress : Component
{
    public Label? textTier;
    public Label? textStarRange;
    public FillBar? tmageFill;
    public SceneObject? goStar;

    public void OnRefresh(ExampleUserBaseBattlePassData data)
    {
        goStar.OrNull()?.SetActive(data.GetRewardTireMinIndex() < data.GetBattlePassCount());
        textTier.OrNull()?.Text = data.Tier.ToString(CultureInfo.InvariantCulture);
        // Gathering ends one tier's worth of stars below the full total. If there were 10 tiers of
        // 5 stars, the limit would be 50 - 5 = 45: 44 stars still show a count, 45 show MAX.
        var gathering = data.Star < (data.MaxTier * ExampleUserBaseBattlePassData.StarsPerTier) - ExampleUserBaseBattlePassData.StarsPerTier;
        textStarRange.OrNull()?.Text = gathering
            ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.ViewStar, ExampleUserBaseBattlePassData.StarsPerTier)
            : "MAX";
        // With 3 stars of 5 the bar stands at 0.6; at MAX it is emptied, not filled.
        tmageFill.OrNull()?.Value = gathering ? data.ViewStar / (float)ExampleUserBaseBattlePassData.StarsPerTier : 0;
    }

    public static SceneObject Build(out ExampleUIBattlePassProgress progress)
    {
        var built = progress = new ExampleUIBattlePassProgress();
        return Kit.Row(
                Kit.Stack(Kit.Icon("Icon_Star", 120), Kit.Caption().Named("Tier").Bind(out built.textTier)).Named("TierBadge"),
                Kit.Gauge(Kit.SmallCaption().Named("Stars").Bind(out built.textStarRange)).Flex().Bind(out built.tmageFill),
                Kit.Icon("Icon_Star", 72).Named("NextStar").Bind(out built.goStar))
            .Named("Progress").Spaced(20).With(built);
    }
}
