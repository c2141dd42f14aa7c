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

    public ContentRow? Find(string sheet, string key) => byKey[key].FirstOrDefault(row => row.Sheet.Name == sheet);

    public ContentRow Row(string sheet, string key) =>
        Find(sheet, key) ?? throw new SheetException(sheet, $"it has no row {key}");

    /// <summary>A define value; 0 without a row, as in the game.</summary>
    public double Define(string key) => Find("DefineValue", key)?.Number("value") ?? 0;

    /// <summary>The rewards of a bundle or a draw that exist.</summary>
    public IEnumerable<ContentRow> Rewards(string bundleKey) =>
        (Find("RewardBundle", bundleKey) ?? Find("Gacha", bundleKey))?.List("rewardKeyList")
            .Select(key => Find("Reward", key)).OfType<ContentRow>() ?? [];

    /// <summary>The rows of a sheet whose cell in a column holds a text.</summary>
    public IEnumerable<ContentRow> Where(string sheet, string column, string text) =>
        this[sheet].Where(row => row[column] == text);
}
