/*
 * Pairs a row's cells with its sheet so that callers can name columns. The typed readers parse the
 * indexer's text afresh on each call, and `Need` fills a problem with this row's sheet and key.
 */
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>A data row of a sheet, read by column name.</summary>
public sealed class ContentRow(Sheet sheet, SerializeTableSheetRow row)
{
    public Sheet Sheet => sheet;

    public string Key => row.datas[0];

    public string this[string column]
    {
        get => sheet.Cell(row, column);
        set => row.datas[sheet.Columns.FindIndex(info => info.name == column)] = value;
    }

    /// <summary>
    /// Keys are not trimmed; "a,,b" gives a and b, and an empty cell gives no keys.
    /// </summary>
    public string[] List(string column) => this[column].Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Text that is no number reads as 0, so a rule asking for more than 0 rejects it too.
    /// </summary>
    public double Number(string column) => double.TryParse(this[column], CultureInfo.InvariantCulture, out var value) ? value : 0;

    public BigNum Big(string column) => BigNum.FromString(this[column]);

    public bool Flag(string column) => DBHelper.GetBool(this[column], false);

    public T Choice<T>(string column) where T : struct, Enum => DBHelper.GetEnum<T>(this[column], default);

    public bool IsScenario => Choice<ModeType>("modeType") == ModeType.Scenario;

    /// <summary>No problem when the condition holds, else one in that column.</summary>
    public Problem? Need(bool condition, string column, string message) =>
        condition ? null : new(sheet.Name, Key, column, message);
}
