using System.Globalization;

namespace Zentrik.Table;

public static partial class Table
{
    public static partial class CardLevel
    {
        public const string TableCardLevelSchemaName = "CardLevel";

        public static TableCardLevelData? GetData(int level, CardGradeType gradeType)
        {
            // Every income sum comes through here, so the key is built on the stack.
            Span<char> key = stackalloc char[40];
            return key.TryWrite(CultureInfo.InvariantCulture, $"{TableCardLevelSchemaName}_{gradeType}_{level}", out var length)
                && Dictionary is { } rows
                && rows.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key[..length], out var row)
                ? row
                : null;
        }
    }
}
