/*
 * Compares the level bonus defines of the two modes, then checks that the thresholds fit the steps
 * between milestones. Both loops build their keys from Stem, so renaming a define means changing
 * it here too.
 */
namespace Sugarloft.Dev;

/// <summary>The game places milestones by the scenario's defines but snaps levels by the mode's, so they must agree.</summary>
public sealed class MilestoneRule : IContentRule
{
    private const string Stem = "BUSSINESS_LEVEL_BONUS_";

    public IEnumerable<Problem?> Check(ContentBook book)
    {
        foreach (var name in new[] { "LESS_CONDITION_1", "LESS_CONDITION_2", "UNIT_1", "UNIT_2", "UNIT_3" })
        {
            var twin = book.Row("DefineValue", $"DV_EVENT_{Stem}{name}");
            yield return twin.Need(twin.Number("value") == book.Define($"DV_{Stem}{name}"), "value",
                "must be the same in both modes");
        }

        for (var band = 1; band <= 2; band++)
        {
            var threshold = book.Row("DefineValue", $"DV_{Stem}LESS_CONDITION_{band}");
            // Band 1 lies between UNIT_1 and UNIT_2, band 2 between UNIT_2 and UNIT_3. A threshold
            // of 100 suits steps of 10 and 25, but not 30, which leaves 10.
            double[] steps = [book.Define($"DV_{Stem}UNIT_{band}"), book.Define($"DV_{Stem}UNIT_{band + 1}")];
            yield return threshold.Need(steps.All(step => step >= 1 && threshold.Number("value") % step == 0), "value",
                "must be a multiple of the steps on both sides, or a level-up lowers the multiplier");
        }
    }
}
