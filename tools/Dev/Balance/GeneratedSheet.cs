namespace Sugarloft.Dev;

/// <summary>The computed rows of one CSV file.</summary>
/// <param name="Name">The file below content/sheets, without its extension.</param>
public sealed record GeneratedSheet(string Name, IEnumerable<object[]> Rows)
{
    private const string Notice = "Written by ./dev curves; change tools/Dev/Balance instead.";

    public string PathIn(string root) => Path.Combine(root, "content", "sheets", Name + ".csv");

    /// <summary>The whole file. Its two header rows belong to the table and stay as they are.</summary>
    public string TextIn(string root) =>
        string.Concat(File.ReadLines(PathIn(root)).Take(2).Select(line => line + "\n"))
        + CsvWorkbook.Format([[Reference.IgnoreToken, Notice], .. Rows.Select(row => row.Select(Tidy.Cell))]);
}
