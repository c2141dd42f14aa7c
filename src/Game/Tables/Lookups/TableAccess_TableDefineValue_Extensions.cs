/*
 * Finds a number by key, 0 when no row matches.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class DefineValue
    {
        public static float GetValue(string? key) => GetData(key)?.value ?? 0;
    }
}
