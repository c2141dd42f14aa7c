namespace Sugarloft.Dev;

/// <summary>The lines that one column contributes to a generated row base.</summary>
internal sealed class ColumnSource(FieldInfo column)
{
    private readonly string name = Identifier.Checked(column.name);

    public bool IsKey => name == FieldInfo.KeyName;

    private bool IsList => column.isList || column.is2DList;

    public IEnumerable<string> Declaration(bool inJson)
    {
        if (column.type == BasicFieldType.Enum)
        {
            Identifier.CheckedType(column.enumName);
        }

        var type = DBHelper.GetVariableTypeFor(column);
        var resource = ResourceCells.ClassOf(column.type);
        if (resource != null)
        {
            type = type.Replace(column.type.ToString(), resource.Name + "?");
        }

        // A patched row may lack a column; its readers then see an empty text or list.
        var orEmpty = IsList ? " ?? []" : column.type == BasicFieldType.String ? " ?? \"\"" : "";
        return
        [
            inJson ? "[StoredField, Newtonsoft.Json.JsonProperty]" : "[StoredField]",
            $"private {type}{(orEmpty == "" ? "" : "?")} _{name};",
            "",
            $"{(inJson ? "[Newtonsoft.Json.JsonIgnore] " : "")}public {type} {name} => _{name}{orEmpty};",
            "",
        ];
    }

    public string Assignment(int cell)
    {
        var word = DBHelper.IsOrvelType(column.type) ? "OrvelObject" : column.type.ToString();
        var shape = column.isList ? "List" : column.is2DList ? "TwoDList" : "";
        return $"_{name} = DBHelper.Get{word}{shape}(list[{cell}], _{name});";
    }
}
