using System.Text;
using static Sugarloft.Dev.CodeGenConstants;

namespace Sugarloft.Dev;

/// <summary>Turns the headers and keys of sheets into the source of the table classes, one class a file.</summary>
public sealed class CodeGen(OutputFiles output)
{
    private readonly StringBuilder builder = new();

    public void CodeGenDBAssetData(string path, string className, string dataTypeName) =>
        CodeGenBase(path, className, Fill(TableAsset, ("CLASS", className), ("ROW", dataTypeName)));

    public void CodeGenSampleBaseDBData(string path, string className) => CodeGenBaseDBData(path, className, []);

    /// <param name="inJson">False for the tables that are never written as JSON, whose columns need no markings.</param>
    public void CodeGenBaseDBData(string path, string className, IEnumerable<FieldInfo?> fields, bool inJson = true)
    {
        var used = fields.OfType<FieldInfo>().Where(field => !field.skip).Select(field => new ColumnSource(field)).ToList();
        var source = Fill(RowBase, ("CLASS", className));
        source = FillLines(source, "COLUMNS", IndentLevel1, used.Where(c => !c.IsKey).SelectMany(c => c.Declaration(inJson)));
        source = FillLines(source, "ASSIGNMENTS", IndentLevel2, used.Select((column, cell) => column.Assignment(cell)));
        CodeGenBase(path, className, source);
    }

    public void CodeGenDBData(string path, string className) => CodeGenBase(path, className, Fill(Row, ("CLASS", className)));

    public void CodeGenDBSchemaKeys(string path, string className, IEnumerable<SerializeTableSchema> schemaList) =>
        WriteConstants(path, className, schemaList.Select(schema => schema.sheetName));

    public void CodeGenDBKeys(string path, string className, IEnumerable<SerializeTableSchema> schemaList) => WriteConstants(
        path,
        className,
        schemaList.SelectMany(schema => schema.rows).Select(row => row.datas).Where(Sheet.IsDataRow).Select(c => c[0].Trim()));

    public void CodeGenTableAccess(string path, string schemaName, string dataClassName, string prefix) =>
        CodeGenBase(path, $"{prefix}TableAccess_{schemaName}", FillAccessor(Accessor, schemaName, dataClassName, prefix));

    public void CodeGenTableAccessExtensions(string path, string schemaName, string className, string prefix) => CodeGenBase(
        path, $"{prefix}TableAccess_{schemaName}_Extensions", FillAccessor(AccessorExtensions, schemaName, className, prefix));

    /// <summary>The members of one table in an access class that holds several tables side by side.</summary>
    public void CodeGenFlatTableAccess(string path, string schemaName, string dataClassName, string prefix) =>
        CodeGenBase(path, $"{prefix}TableAccess_{schemaName}", FillAccessor(FlatAccessor, schemaName, dataClassName, prefix));

    public void CodeGenZentrikUserContextClient(string path) => CodeGenBase(path, "ZentrikUserContextClient", UserContextClient);

    public void CodeGenPopup(string path, string name) => CodeGenBase(path, name, Fill(Popup, ("NAME", name)));

    public void CodeGenPopupState(string path, string name) =>
        CodeGenBase(path, name + "State", Fill(PopupState, ("NAME", name)));

    public void CodeGenSub(string path, string name) => CodeGenBase(path, name, Fill(Sub, ("NAME", name)));

    public void CodeGenSubState(string path, string name) => CodeGenBase(path, name + "State", Fill(SubState, ("NAME", name)));

    /// <summary>Writes a class inside the tables' namespace.</summary>
    public void CodeGenBase(string path, string fileName, string source)
    {
        builder.Clear();
        if (OutputFiles.IsGenerated(path))
        {
            builder.Append(GeneratedHeader).Append("\n\n");
        }

        builder.Append("namespace Zentrik.Table\n{\n").Append(Indent(IndentLevel1, source.Split('\n'))).Append("}\n");
        WriteFile(path, fileName, builder.ToString());
    }

    public void WriteFile(string path, string fileName, string text) =>
        WriteFile($"{path}/{Identifier.Checked(fileName)}.cs", text);

    public void WriteFile(string filePath, string text) => output.Add(filePath, text);

    private void WriteConstants(string path, string className, IEnumerable<string> names)
    {
        var constants = names.Select(name => $"public const string {Identifier.Checked(name)} = \"{name}\";");
        CodeGenBase(path, className, FillLines(Fill(Constants, ("CLASS", className)), "CONSTANTS", IndentLevel1, constants));
    }

    private static string FillAccessor(string skeleton, string schemaName, string dataClassName, string prefix) => Fill(
        skeleton.Replace("$PREFIX", prefix == "" ? "" : Identifier.Checked(prefix)),
        ("NESTED", schemaName.Replace("Table", "")),
        ("ASSET", schemaName),
        ("ROW", dataClassName));

    private static string Fill(string skeleton, params (string Gap, string Name)[] names) =>
        names.Aggregate(skeleton, (text, name) => text.Replace("$" + name.Gap, Identifier.Checked(name.Name)));

    private static string FillLines(string skeleton, string gap, int indent, IEnumerable<string> lines) =>
        skeleton.Replace($"${gap}\n", Indent(indent, lines));

    private static string Indent(int width, IEnumerable<string> lines) =>
        string.Concat(lines.Select(line => line == "" ? "\n" : $"{new string(' ', width)}{line}\n"));
}
