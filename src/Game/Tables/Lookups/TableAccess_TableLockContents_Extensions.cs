/*
 * Filters the lock table by mode into one reused list, which is private here, so callers reach it
 * only as the result of GetList.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class LockContents
    {
        private static readonly RunLocal<List<TableLockContentsData>> cachTableList = new(() => []);

        /// <summary>The locks whose mask includes the mode.</summary>
        public static List<TableLockContentsData> GetList(ModeType modeType) =>
            GetTable().Refill(cachTableList.Value, modeType, static (row, modeType) => Util.HasBit(modeType, row.modeType));
    }
}
