/*
 * Lists the daily card offers through one reused list. A row whose modeType combines several modes
 * is found only by asking for that same combination.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class ShopDailyCard
    {
        private static readonly RunLocal<List<TableShopDailyCardData>> cachShopDailyCardList = new(() => []);

        /// <summary>The offers of exactly this mode type.</summary>
        public static List<TableShopDailyCardData> GetList(ModeType modeType) =>
            GetTable().Refill(cachShopDailyCardList.Value, modeType, static (row, modeType) => row.modeType == modeType);
    }
}
