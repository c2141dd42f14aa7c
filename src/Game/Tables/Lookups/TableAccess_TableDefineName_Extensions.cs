/*
 * Finds a name by key, an empty string when there is none.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class DefineName
    {
        public static string GetName(string? key) => GetData(key)?.name ?? "";
    }
}
