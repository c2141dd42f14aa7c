/*
 * Loads the sheets of an xlsx file in the constructor and answers later calls from memory, so a
 * change to the file after that is not seen. Cells are kept as the raw values of the reader;
 * TextOf turns them into text, independent of the machine's culture, when a key is searched or
 * GetFields builds a grid through Grid.Of.
 */
using System.Globalization;
using MiniExcelLibs;

namespace Sugarloft.Dev;

/// <summary>An xlsx workbook, read into memory. Without a file it is an empty workbook.</summary>
public sealed class DBExcelDataHelper : IWorkbook
{
    public const string KEYS_RANGE = "a:a";

    public UpdateProgressAction? OnUpdateProgress;
    public string progressMessage = "";
    public int processedItems;
    public int totalItems = 1;

    /// <summary>
    /// Keeps insertion order, so sheet names come out in the order of the workbook.
    /// </summary>
    private readonly OrderedDictionary<string, object?[][]> _excelPackage = [];

    public DBExcelDataHelper(string filePath, bool useNewWorkbook = false)
    {
        // This deletes the file on disk; the loop below then finds none and the workbook starts
        // empty.
        if (useNewWorkbook && File.Exists(filePath))
        {
            File.Delete(filePath);
        }

        foreach (var name in File.Exists(filePath) ? MiniExcel.GetSheetNames(filePath) : [])
        {
            // Each row arrives as a dictionary by column; only the values are kept, and their
            // position stands for the column.
            var rows = MiniExcel.Query(filePath, sheetName: name, excelType: ExcelType.XLSX);
            _excelPackage[name] = [.. rows.Cast<IDictionary<string, object?>>().Select(row => row.Values.ToArray())];
        }
    }

    public delegate void UpdateProgressAction(string title, string msg, float progress);

    public List<string> GetSheetNames() => [.. _excelPackage.Keys.Where(name => !name.Contains(Reference.SheetIgnoreToken))];

    /// <summary>
    /// Sheets with the ignore token are left out of GetSheetNames but can still be fetched here by
    /// name. An unknown name gives null.
    /// </summary>
    public object?[][]? GetSheetData(string name) => _excelPackage.GetValueOrDefault(name);

    /// <summary>
    /// Null means that the sheet does not exist. A token in the third row gives (3, 1).
    /// </summary>
    public (int Row, int Column)? GetFieldNameRowForSheet(string name) => GetRowForSheet(name, Reference.FieldNameToken);

    public (int Row, int Column)? GetFieldTypeRowForSheet(string name) => GetRowForSheet(name, Reference.FieldTypeToken);

    /// <summary>The address, from 1, of the first key cell that holds the token; throws when the sheet has none.</summary>
    public (int Row, int Column)? GetRowForSheet(string name, string rowToken) => GetSheetData(name)?
        .Select((cells, index) => (Key: TextOf(cells.FirstOrDefault()).Trim(), Address: (index + 1, 1)))
        .First(row => row.Key.Equals(rowToken, StringComparison.OrdinalIgnoreCase))
        .Address;

    /// <summary>
    /// An unknown sheet gives an empty grid, not an error.
    /// </summary>
    public SerializeDictionaryInt<SerializeList<string>> GetFields(string sheetName) =>
        GetFields(sheetName, GetSheetData(sheetName) ?? []);

    public SerializeDictionaryInt<SerializeList<string>> GetFields(string sheetName, object?[][] sheetCells) =>
        Grid.Of([.. sheetCells.Select(cells => cells.Select(TextOf).ToList())]);

    /// <summary>Has no effect: the sheets are read when the workbook is opened.</summary>
    public void ProcessSheet()
    {
    }

    /// <summary>
    /// Fifteen digits hide binary rounding: 0.30000000000000004 becomes 0.3. An empty cell becomes
    /// an empty string.
    /// </summary>
    private static string TextOf(object? cell) => cell switch
    {
        DateTime date => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "",
    };
}
