/*
 * Gathers the special properties of a mode into one reused list; a row that has the mode's bit but
 * is not special is left out.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Property
    {
        private static readonly RunLocal<List<TablePropertyData>> cachList = new(() => []);

        /// <summary>The special properties whose mask includes the mode.</summary>
        public static List<TablePropertyData> GetSpecialList(ModeType modeType) =>
            GetTable().Refill(cachList.Value, modeType, static (row, modeType) =>
                row.isSpecial && Util.HasBit(row.modeType, modeType));
    }
}
