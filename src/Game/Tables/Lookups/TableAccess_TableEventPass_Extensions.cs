/*
 * Collects the pass steps whose group equals the given one. The public cachTableEventPassList is
 * that same list, holding whatever the last GetList call left.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class EventPass
    {
        private static readonly RunLocal<List<TableEventPassData>> result = new(() => []);

        public static List<TableEventPassData> cachTableEventPassList => result.Value;

        public static List<TableEventPassData> GetList(string? group) =>
            GetTable().Refill(cachTableEventPassList, group, static (row, group) => row.group == group);
    }
}
