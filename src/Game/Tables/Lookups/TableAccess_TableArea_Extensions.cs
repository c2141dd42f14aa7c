/*
 * Finds areas by group key and index, counts a group, and lists the areas of a mode type. GetList
 * hands Refill the one list that cachTableAreaList exposes, so a caller should copy a result it
 * means to keep.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Area
    {
        private static readonly RunLocal<List<TableAreaData>> result = new(() => []);

        public static List<TableAreaData> cachTableAreaList => result.Value;

        /// <summary>
        /// Both parts must match; the index alone repeats between groups.
        /// </summary>
        public static TableAreaData? GetData(string? modeKey, int areaIndex) =>
            GetTable().FirstRow((modeKey, areaIndex), static (row, wanted) => (row.modeGroupKey, row.areaIndex) == wanted);

        public static int GetCountFromModeKey(string? modeKey) =>
            GetTable().CountRows(modeKey, static (row, modeKey) => row.modeGroupKey == modeKey);

        /// <summary>The areas of exactly this mode type; a mask matches none of them.</summary>
        public static List<TableAreaData> GetList(ModeType modeType) =>
            GetTable().Refill(cachTableAreaList, modeType, static (row, modeType) => row.modeType == modeType);
    }
}
