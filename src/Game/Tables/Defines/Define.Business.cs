/*
 * Works out the bonus milestones of a business and picks the camera framing for a business type.
 * Milestones sit in a list that lasts for the run and grows on demand: GetBonusLevelFromIndex
 * appends through NextBonusLevel until the index exists, and GetIndexFromBonusLevel walks the same
 * list. The steps come from the define tables, the framings are constants.
 */
namespace Sugarloft.Game;

public static partial class Define
{
    /// <summary>The levels at which a business earns a bonus, and how the camera frames each kind of business.</summary>
    public static class Business
    {
        // A milestone stays as it was first computed, also after a patch.
        private static readonly RunLocal<List<int>> bonusLevels = new(() => []);
        private static readonly RunLocal<Framings> framings = new(() => new Framings());

        /// <summary>
        /// Counts from 0. An entry is computed from the one before it, so asking for index 2 first
        /// also fills 0 and 1.
        /// </summary>
        public static int GetBonusLevelFromIndex(int index)
        {
            var levels = bonusLevels.Value;
            while (levels.Count <= index)
            {
                levels.Add(NextBonusLevel(levels.Count == 0 ? 0 : levels[^1]));
            }

            return levels[index];
        }

        /// <summary>The number of milestones at or below a level.</summary>
        public static int GetIndexFromBonusLevel(int level)
        {
            var index = 0;
            // Ends because milestones strictly rise. With milestones 10, 20 and 30, level 20 gives
            // 2 and level 9 gives 0.
            while (GetBonusLevelFromIndex(index) <= level)
            {
                index++;
            }

            return index;
        }

        /// <summary>
        /// The guarded cases must stay above the plain ones of their type; a depository outside the
        /// event mode falls to the default.
        /// </summary>
        public static BusinessFocusInfo GetBusinessFocusInfo(BusinessType businessType) => businessType switch
        {
            BusinessType.EventStore => framings.Value.EventStore,
            BusinessType.Transport when Util.HasBit(ICurrentMode.Type, ModeType.Scenario) => framings.Value.ScenarioTransport,
            BusinessType.Transport => framings.Value.EventTransport,
            BusinessType.Depository when Util.HasBit(ICurrentMode.Type, ModeType.Event) => framings.Value.EventDepository,
            _ => framings.Value.Default,
        };

        // The scenario's steps hold in every mode.
        private static int NextBonusLevel(int level)
        {
            // A level equal to a condition already takes the next unit.
            var unitKey = level switch
            {
                _ when Value(TableKeys.DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_1) > level =>
                    TableKeys.DV_BUSSINESS_LEVEL_BONUS_UNIT_1,
                _ when Value(TableKeys.DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_2) > level =>
                    TableKeys.DV_BUSSINESS_LEVEL_BONUS_UNIT_2,
                _ => TableKeys.DV_BUSSINESS_LEVEL_BONUS_UNIT_3,
            };
            // A missing row reads as 0, which would divide by zero below.
            var step = Math.Max(1, (int)Value(unitKey));
            // The next multiple strictly above the level: with step 25, level 30 gives 25 * (55 /
            // 25) = 50, and level 50 gives 75.
            return step * ((level + step) / step);
        }

        private sealed class Framings
        {
            public BusinessFocusInfo ScenarioTransport { get; } = new(new Vector2(2.33f, -2.13f), eulerY: 23, zoom: 2.74f);
            public BusinessFocusInfo EventTransport { get; } = new(new Vector2(3.87f, -2.13f), eulerY: 24.73f, zoom: 4.8f);
            public BusinessFocusInfo EventStore { get; } = new(new Vector2(0.24f, -4.2f), eulerY: 5.6f, zoom: 3);
            public BusinessFocusInfo EventDepository { get; } = new(new Vector2(0.51f, 0), eulerY: 21.861f, zoom: 2.6f);
            public BusinessFocusInfo Default { get; } = new(new Vector2(0.21f, 0), eulerY: 21.7f, zoom: 1.9f);
        }
    }
}
