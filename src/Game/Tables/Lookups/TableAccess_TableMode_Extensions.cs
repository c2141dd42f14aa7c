/*
 * Finds a mode row by type and index together, null when no row has that pair; both lookups
 * compare the type by equality, not by bit.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Mode
    {
        public static TableModeData? GetData(ModeType modeType, int index) =>
            GetTable().FirstRow((modeType, index), static (row, wanted) => (row.modeType, row.index) == wanted);

        public static int GetCount(ModeType modeType) =>
            GetTable().CountRows(modeType, static (row, modeType) => row.modeType == modeType);
    }
}
