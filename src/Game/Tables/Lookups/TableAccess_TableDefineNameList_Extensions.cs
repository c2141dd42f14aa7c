/*
 * Finds a name list by key, null when no row matches.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class DefineNameList
    {
        public static List<string>? GetNameList(string? key) => GetData(key)?.list;
    }
}
