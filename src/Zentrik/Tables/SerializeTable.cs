namespace Zentrik.Table;

/// <summary>A workbook on its way into the table assets.</summary>
[Serializable]
public class SerializeTable
{
    public List<SerializeTableSchema> sheets = [];
}

/// <summary>One sheet: a record for each column, the key included, and the cells of its rows.</summary>
[Serializable]
public class SerializeTableSchema
{
    public string sheetName = "";
    public List<FieldInfo> fieldInfos = [];
    public List<SerializeTableSheetRow> rows = [];
}

/// <summary>The cells of one sheet row, in column order.</summary>
[Serializable]
public class SerializeTableSheetRow
{
    public List<string> datas = [];
}
