/*
 * Counts the LockContents rows that apply to each mode, feature by feature, and then checks the
 * income rows of Property. The two lists below name the features that must have no row in one kind
 * of mode; other features need exactly one.
 */
namespace Sugarloft.Dev;

/// <summary>A feature without a lock row stays locked, and an unowned income property must leave income alone.</summary>
public sealed class FeatureRule : IContentRule
{
    private static readonly LockContentsType[] TowerOnly =
        [LockContentsType.Event, LockContentsType.Attendance, LockContentsType.LevelPass];

    private static readonly LockContentsType[] ParkOnly = [LockContentsType.EventExit, LockContentsType.Roulette];

    public IEnumerable<Problem?> Check(ContentBook book)
    {
        foreach (var mode in book["Mode"])
        {
            var mask = mode.Choice<ModeType>("modeType");
            // Mode types are bit flags, so one lock row can serve several modes and is counted for
            // each whose bits it shares.
            var rows = book["LockContents"].Where(row => (row.Choice<ModeType>("modeType") & mask) != 0);
            foreach (var feature in Enum.GetValues<LockContentsType>().Where(type => type != LockContentsType.None))
            {
                // Roulette, for example, needs 0 rows in a scenario mode and 1 in an event mode.
                var wanted = (mode.IsScenario ? ParkOnly : TowerOnly).Contains(feature) ? 0 : 1;
                yield return mode.Need(rows.Count(row => row.Choice<LockContentsType>("contentsType") == feature) == wanted,
                    "modeType", $"LockContents must have {wanted} {feature} rows for this mode");
            }
        }

        foreach (var property in book["Property"].Where(row => row.Key.Contains("Income_")))
        {
            yield return property.Need(property.Number("nonValue") == 1, "nonValue", "multiplies income, so it must be 1");
        }
    }
}
