/*
 * Serves the CSV files of a folder as sheets of text, and formats rows as CSV in the same dialect.
 * GetFields takes the files of a sheet from FilesOf, parses each with Read, checks it against the
 * rows gathered so far, and hands the joined rows to Grid.Of, which pads them to one width. Write
 * and Format are static and need no folder; Quote escapes what Read later unescapes.
 */
using nietras.SeparatedValues;

namespace Sugarloft.Dev;

/// <summary>A folder of sheets. A sheet is NAME.csv, or a folder NAME of files with one header, joined in name order.</summary>
public sealed class CsvWorkbook(string folder) : IWorkbook
{
    private static readonly Sep Comma = new(',');

    public static void Write(string path, IEnumerable<IEnumerable<string>> rows)
    {
        // The full path is needed because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, Format(rows));
    }

    public static string Format(IEnumerable<IEnumerable<string>> rows) =>
        string.Concat(rows.Select(row => string.Join(',', row.Select(Quote)) + "\n"));

    /// <summary>
    /// The union lists a name once even if it is both a file and a folder; FilesOf reports that
    /// clash when the sheet is read.
    /// </summary>
    public List<string> GetSheetNames() =>
    [
        .. Directory.GetFiles(folder, "*.csv").Select(file => Path.GetFileNameWithoutExtension(file))
            .Union(Directory.GetDirectories(folder).Select(path => Path.GetFileName(path)))
            .Where(name => !name.Contains(Reference.SheetIgnoreToken))
            .Order(StringComparer.Ordinal),
    ];

    public SerializeDictionaryInt<SerializeList<string>> GetFields(string sheetName)
    {
        var rows = new List<List<string>>();
        foreach (var file in FilesOf(sheetName))
        {
            var fileRows = Read(file);
            // The first file has nothing to be compared with, and its header becomes the reference
            // for the rest.
            if (rows.Count > 0 && !HeaderOf(fileRows).SequenceEqual(HeaderOf(rows)))
            {
                throw new SheetException(sheetName, $"the header rows of {Path.GetFileName(file)} differ from the first file's");
            }

            // A surplus cell is nearly always a comma that should have been quoted, and has shifted the cells after it.
            var width = fileRows.Find(row => row[0] == Reference.FieldNameToken)?.Count;
            // Without a field name row the width is null, the comparison is false and no row is
            // refused. With 3 columns, a data row of 4 cells is refused; shorter rows pass and are
            // padded later.
            if (fileRows.Find(row => row.Count > width && Sheet.IsDataRow(row)) is { } tooLong)
            {
                throw new SheetException(sheetName, $"row {tooLong[0]} has more cells than there are columns");
            }

            // Repeated header rows are joined too; Sheet.IsDataRow keeps them out of the data.
            rows.AddRange(fileRows);
        }

        return Grid.Of(rows);
    }

    /// <summary>
    /// If neither form exists, the file path is returned anyway and reading it throws an
    /// IOException, which TablesCommand.Run reports.
    /// </summary>
    private IEnumerable<string> FilesOf(string sheetName)
    {
        var path = Path.Combine(folder, sheetName);
        return (Directory.Exists(path), File.Exists(path + ".csv")) switch
        {
            (true, true) => throw new SheetException(sheetName, "it is both a file and a folder"),
            (true, false) => Directory.GetFiles(path, "*.csv").Order(StringComparer.Ordinal),
            _ => [path + ".csv"],
        };
    }

    private static IEnumerable<string> HeaderOf(List<List<string>> rows) =>
        rows.Where(row => row[0] is Reference.FieldNameToken or Reference.FieldTypeToken).Take(2).SelectMany(row => row);

    private static List<List<string>> Read(string file)
    {
        // Header rows are read as ordinary rows, and uneven rows are let through so that GetFields
        // can name the faulty one.
        using var reader = Comma
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(File.ReadAllText(file));
        var rows = new List<List<string>>();
        foreach (var row in reader)
        {
            rows.Add([.. row[..].ToStringsArray()]);
        }

        return rows;
    }

    /// <summary>
    /// A cell a"b is written as "a""b"; a cell without comma, quote or line break stays bare.
    /// </summary>
    private static string Quote(string cell) =>
        cell.AsSpan().ContainsAny(",\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
