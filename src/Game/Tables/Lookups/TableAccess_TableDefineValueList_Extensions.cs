/*
 * Finds a number list by key, null when no row matches.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class DefineValueList
    {
        public static List<float>? GetValueList(string? key) => GetData(key)?.list;
    }
}
