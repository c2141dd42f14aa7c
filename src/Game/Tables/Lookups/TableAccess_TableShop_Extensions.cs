/*
 * Finds shop rows by shelf, mode, global type, controller or store key. The GetList overloads and
 * GetAgentList refill the same cachShopList, so a call to one replaces what another returned.
 * GetData and GetDataFromInAppKey return a single row, or null, and do not use that list.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Shop
    {
        private static readonly RunLocal<List<TableShopData>> cachShopList = new(() => []);

        /// <summary>
        /// The mode is a bit test, so a row for two modes is listed under each of them, while tab
        /// and section must be equal.
        /// </summary>
        public static List<TableShopData> GetList(ModeType modeType, ShopTab tab, ShopSection section) =>
            GetTable().Refill(cachShopList.Value, (modeType, tab, section), static (row, wanted) =>
                Util.HasBit(row.modeType, wanted.modeType) && row.tab == wanted.tab && row.section == wanted.section);

        public static List<TableShopData> GetList(ModeType modeType) =>
            GetTable().Refill(cachShopList.Value, modeType, static (row, modeType) => Util.HasBit(row.modeType, modeType));

        /// <summary>
        /// The mode is not looked at here; the next overload also requires its bit.
        /// </summary>
        public static List<TableShopData> GetList(ShopGlobalType globalType) =>
            GetTable().Refill(cachShopList.Value, globalType, static (row, globalType) => row.globalType == globalType);

        public static List<TableShopData> GetList(ShopGlobalType globalType, ModeType modeType) =>
            GetTable().Refill(cachShopList.Value, (globalType, modeType), static (row, wanted) =>
                row.globalType == wanted.globalType && Util.HasBit(row.modeType, wanted.modeType));

        /// <summary>The packages in the chain of a controller.</summary>
        public static List<TableShopData> GetAgentList(string? key) =>
            GetTable().Refill(cachShopList.Value, key, static (row, key) => row.controllerKey == key);

        /// <summary>Unlike the lists, this compares the mode exactly: a row of the event mask is not found.</summary>
        public static TableShopData? GetData(ModeType modeType, ShopProductType type) =>
            GetTable().FirstRow((modeType, type), static (row, wanted) =>
                row.productType == wanted.type
                && (row.globalType == ShopGlobalType.Global || row.modeType == ModeType.All || row.modeType == wanted.modeType));

        /// <summary>
        /// The match is case-sensitive, and the first row wins when several share a store key.
        /// </summary>
        public static TableShopData? GetDataFromInAppKey(string? inappKey) =>
            GetTable().FirstRow(inappKey, static (row, inappKey) => row.inappKey == inappKey);
    }
}
