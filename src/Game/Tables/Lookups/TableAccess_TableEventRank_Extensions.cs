/*
 * Collects the ranking rows whose group equals the given one; cachList exposes the list that
 * GetList fills, so it shows the last group asked for.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class EventRank
    {
        private static readonly RunLocal<List<TableEventRankData>> result = new(() => []);

        public static List<TableEventRankData> cachList => result.Value;

        public static List<TableEventRankData> GetList(string? group) =>
            GetTable().Refill(cachList, group, static (row, group) => row.group == group);
    }
}
