/*
 * Tests each filled cell of the value columns against the form its column calls for. Check skips
 * empty cells and splits list columns at commas, so a bad item is reported by itself. IsWellFormed
 * picks the test, first by the column's type and then by its name.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sugarloft.Dev;

/// <summary>The import reads a cell it doesn't understand as 0 without a word, so every cell must be well formed.</summary>
public sealed partial class CellSyntaxRule : IContentRule
{
    /// <summary>
    /// These columns are known by name because their type doesn't tell them from other text.
    /// </summary>
    private static readonly string[] BigNumberColumns =
    [
        "unlockCostDefault", "lvCostDefault", "incomeDefault", "autoManagerCostDefault", "targetValue", "currencyCap",
        "priceCurrencyValue", "amountMinList", "amountMaxList",
    ];

    public IEnumerable<Problem?> Check(ContentBook book) =>
        from row in book.Rows
        from column in row.Sheet.ValueColumns
        where row[column.name] != ""
        from item in column.isList ? row[column.name].Split(',') : [row[column.name]]
        select row.Need(IsWellFormed(column, item), column.name, $"\"{item}\" is not a valid value here");

    /// <summary>
    /// The order of the arms matters, since a name is looked at only when no type above it matched.
    /// In the last arm a single text always passes, but a list such as "a, b" fails for the space
    /// before b, and "a,,b" for its empty item.
    /// </summary>
    private static bool IsWellFormed(FieldInfo column, string item) => column.type switch
    {
        BasicFieldType.Int => int.TryParse(item, CultureInfo.InvariantCulture, out _),
        BasicFieldType.Float => IsNumber(item),
        BasicFieldType.Bool => item is "0" or "1" || bool.TryParse(item, out _),
        BasicFieldType.Enum => RowClass.FindEnum(column.enumName) is { } type && Enum.TryParse(type, item, true, out _),
        BasicFieldType.Vector2 => item.Trim('(', ')').Split(',') is [var x, var y] && IsNumber(x) && IsNumber(y),
        _ when BigNumberColumns.Contains(column.name) => BigNumber().IsMatch(item),
        _ when column.name.StartsWith("color_", StringComparison.Ordinal) => HtmlColour().IsMatch(item),
        _ => !column.isList || (item != "" && item == item.Trim()),
    };

    /// <summary>
    /// NaN and infinity can be parsed as floats, so they are turned away afterwards.
    /// </summary>
    private static bool IsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value);

    /// <summary>
    /// "12" and "1.5ab" match; "-3", ".5" and "1,000" don't.
    /// </summary>
    [GeneratedRegex(@"^\d+(\.\d+)?[a-z]*$")]
    private static partial Regex BigNumber();

    [GeneratedRegex("^#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?$")]
    private static partial Regex HtmlColour();
}
