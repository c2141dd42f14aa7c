/*
 * Lists rank-up rows by equality of mode type, not by bits. One run-long list serves every call,
 * so copy a result before keeping it.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class BusinessRankup
    {
        private static readonly RunLocal<List<TableBusinessRankupData>> cachList = new(() => []);

        /// <summary>The rank-up rewards of exactly this mode type.</summary>
        public static List<TableBusinessRankupData> GetList(ModeType modeType) =>
            GetTable().Refill(cachList.Value, modeType, static (row, modeType) => row.modeType == modeType);
    }
}
