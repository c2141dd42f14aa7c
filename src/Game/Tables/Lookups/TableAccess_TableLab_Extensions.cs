/*
 * Lists research lines through one reused list. The mode is compared by equality, not by bit, so a
 * mask of several modes matches only an identical mask.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Lab
    {
        private static readonly RunLocal<List<TableLabData>> result = new(() => []);

        public static List<TableLabData> cachList => result.Value;

        /// <summary>The research lines of exactly this mode type.</summary>
        public static List<TableLabData> GetList(ModeType modeType) =>
            GetTable().Refill(cachList, modeType, static (row, modeType) => row.modeType == modeType);
    }
}
