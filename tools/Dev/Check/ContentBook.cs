namespace Sugarloft.Dev;

/// <summary>All sheets as they are written, with their rows reachable by sheet and by key.</summary>
public sealed class ContentBook
{
    private readonly ILookup<string, ContentRow> bySheet;
    private readonly ILookup<string, ContentRow> byKey;

    public ContentBook(string root)
    {
        Root = root;
        Rows = [.. TablesCommand.ReadSheets(root).SelectMany(sheet => sheet.Rows.Select(row => new ContentRow(sheet, row)))];
        bySheet = Rows.ToLookup(row => row.Sheet.Name);
        byKey = Rows.ToLookup(row => row.Key);
    }

    /// <summary>The checkout that holds the sheets.</summary>
    public string Root { get; }

    public IReadOnlyList<ContentRow> Rows { get; }

    public IEnumerable<ContentRow> this[string sheet] => bySheet[sheet];

    public ContentRow? Find(string key) => byKey[key].FirstOrDefault();

    public ContentRow? Find(string sheet, string key) => byKey[key].FirstOrDefault(row => row.Sheet.Name == sheet);

    public ContentRow Row(string key) => Find(key) ?? throw new KeyNotFoundException($"No sheet has a row {key}.");

    public double Define(string key) => Row(key).Number("value");

    /// <summary>The rows of a sheet whose cell in a column holds a text.</summary>
    public IEnumerable<ContentRow> Where(string sheet, string column, string text) => this[sheet].Where(row => row[column] == text);
}
