/*
 * Lists the business rows whose group key equals the area's. Refill gets the same run-long list at
 * every call, so copy a result before keeping it.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class BusinessLevel
    {
        private static readonly RunLocal<List<TableBusinessLevelData>> cachBusinessLevelList = new(() => []);

        /// <summary>An area's businesses, from the ground up.</summary>
        public static List<TableBusinessLevelData> GetList(string? areaKey) =>
            GetTable().Refill(cachBusinessLevelList.Value, areaKey, static (row, areaKey) => row.areaGroupKey == areaKey);
    }
}
