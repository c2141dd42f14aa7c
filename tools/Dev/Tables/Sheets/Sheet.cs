namespace Sugarloft.Dev;

/// <summary>One sheet of a workbook: its columns, the key first, and its data rows.</summary>
public sealed class Sheet
{
    private Sheet(SerializeTableSchema schema) => Schema = schema;

    public SerializeTableSchema Schema { get; }

    public string Name => Schema.sheetName;

    public List<FieldInfo> Columns => Schema.fieldInfos;

    public List<SerializeTableSheetRow> Rows => Schema.rows;

    /// <summary>The columns that become fields of a row: neither the key nor the skipped ones.</summary>
    public IEnumerable<FieldInfo> ValueColumns => Columns.Skip(1).Where(column => !column.skip);

    public static List<Sheet> ReadAll(IWorkbook workbook) => workbook.GetSheetNames().ConvertAll(name => Read(workbook, name));

    public static Sheet Read(IWorkbook workbook, string name)
    {
        var grid = workbook.GetFields(name);
        var columns = DBHelper.CreateFieldInfos(grid).OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList();
        if (columns is not [{ name: FieldInfo.KeyName, type: BasicFieldType.String }, ..])
        {
            throw new SheetException(name, $"it needs a {Reference.FieldNameToken} row and a {Reference.FieldTypeToken} row");
        }

        // Keys are trimmed as their constants are, so that a constant always finds its row.
        var rows = grid.Values.Where(IsDataRow)
            .Select(cells => new SerializeTableSheetRow { datas = [cells[0].Trim(), .. cells.Skip(1)] });
        return new Sheet(new SerializeTableSchema { sheetName = name, fieldInfos = columns, rows = [.. rows] });
    }

    public static bool IsDataRow(List<string> cells) => cells.Count > 0
        && cells[0].Trim() is not ("" or Reference.IgnoreToken or Reference.FieldNameToken or Reference.FieldTypeToken);

    public string Cell(SerializeTableSheetRow row, string column) =>
        Columns.FindIndex(info => !info.skip && info.name == column) is >= 0 and var index
            ? row.datas[index]
            : throw new SheetException(Name, $"it has no column {column}");
}
