/*
 * Runs the whole import in its constructor and leaves the result in Files, which TablesCommand.Run
 * commits. For each family, AddTable checks a sheet, matches it to its compiled row class, imports
 * its rows into the manager and generates its classes; AddCatalogues then generates the key
 * constants. AddAssets comes last, since it needs the tables of every family, and is skipped when
 * any sheet lacks a usable row class. In that case only code is produced, and Run returns the exit
 * code that asks for a rebuild.
 */
namespace Sugarloft.Dev;

/// <summary>Works out the table assets and the generated code of a set of sheets. It writes nothing by itself.</summary>
public sealed class TableImport
{
    /// <summary>
    /// AddTable fills its tables and AddAssets turns them into files.
    /// </summary>
    private readonly TableManager manager = new();
    private readonly CodeGen codeGen;
    private readonly bool acceptNewColumns;

    /// <param name="acceptNewColumns">Takes the row classes from the headers instead of holding the headers to them.</param>
    /// <exception cref="SheetException">A sheet cannot be imported.</exception>
    public TableImport(string root, IReadOnlyList<Sheet> sheets, bool acceptNewColumns = false)
    {
        this.acceptNewColumns = acceptNewColumns;
        // The code generator shares this collection, so it must exist before the generator is
        // made.
        Files = new OutputFiles(root);
        codeGen = new CodeGen(Files);
        foreach (var family in TableFamily.All)
        {
            // Pick takes the sheets whose first matching prefix is this family's, so a sheet named
            // ExampleUnit goes to Example and not to the game, whose empty prefix matches any
            // name.
            var members = family.Pick(sheets);
            members.ForEach(sheet => AddTable(family, sheet));
            AddCatalogues(family, members);
            Files.Own(family.Generated);
        }

        // One sheet without a row class holds back the assets of all sheets, not just its own.
        if (!NeedsRebuild)
        {
            AddAssets();
        }
    }

    public OutputFiles Files { get; }

    /// <summary>
    /// Holds keys found more than once; they do not stop the import.
    /// </summary>
    public List<string> Warnings { get; } = [];

    /// <summary>A row base is new or has changed, so the assets can be made only once it has been compiled.</summary>
    public bool NeedsRebuild { get; private set; }

    /// <summary>
    /// Names are checked first, because they go into the generated code as identifiers.
    /// </summary>
    private void AddTable(TableFamily family, Sheet sheet)
    {
        CheckNames(sheet);
        // Accepting new columns treats each sheet as if it had no row class, so the columns come
        // from its header and any sheet at all leads to a rebuild.
        var rowClass = acceptNewColumns ? null : RowClass.Find(sheet.Name);
        var columns = rowClass?.Match(sheet) ?? sheet.Columns;
        if (rowClass == null)
        {
            NeedsRebuild = true;
        }
        else
        {
            manager.tables[sheet.Name] = rowClass.Import(sheet);
        }

        // A sheet named Unit gives TableUnit, TableUnitData and the base class BaseTableUnitData.
        var (asset, row) = ($"Table{sheet.Name}", $"Table{sheet.Name}Data");
        var isGame = family == TableFamily.Game;
        codeGen.CodeGenDBAssetData(family.Generated + "/Assets", asset, row);
        codeGen.CodeGenBaseDBData(family.Generated + "/RowBases", "Base" + row, columns, inJson: isGame);
        if (isGame)
        {
            codeGen.CodeGenTableAccess(family.Generated + "/Access", asset, row, family.Prefix);
        }
        else
        {
            codeGen.CodeGenFlatTableAccess(family.Generated + "/Access", asset, row, family.Prefix);
        }

        // The files that are finished by hand are started once, for a new table; one without lookups drops that file.
        if (!Files.Exists($"{family.Folder}/Rows/{row}.cs"))
        {
            codeGen.CodeGenDBData(family.Folder + "/Rows", row);
            // Keeps a lookups file that is already there when only the row file is missing.
            if (isGame && !Files.Exists($"{family.Folder}/Lookups/TableAccess_{asset}_Extensions.cs"))
            {
                codeGen.CodeGenTableAccessExtensions(family.Folder + "/Lookups", asset, row, family.Prefix);
            }
        }
    }

    private void AddCatalogues(TableFamily family, List<Sheet> sheets)
    {
        // Maps each key to the sheet that had it first. Sheets come in catalogue order, so a key
        // in both Currency and Shop belongs to Currency, and the row in Shop only causes a
        // warning. A key repeated within one sheet is reported the same way.
        var owners = new Dictionary<string, string>();
        // Gathers the first row of each key from all sheets, so that one constants class per
        // family holds no duplicates.
        var firstRows = new SerializeTableSchema();
        foreach (var sheet in sheets.Where(TableFamily.HasKeyConstants))
        {
            foreach (var row in sheet.Rows)
            {
                if (owners.TryAdd(row.datas[0], sheet.Name))
                {
                    firstRows.rows.Add(row);
                }
                else
                {
                    Warnings.Add($"Sheet {sheet.Name}: the key {row.datas[0]} already stands in {owners[row.datas[0]]}.");
                }
            }
        }

        codeGen.CodeGenDBKeys(family.Generated, family.Prefix + "TableKeys", [firstRows]);
        if (family == TableFamily.Game)
        {
            // This filter is wider than the one above: ShopDailyCard is listed as a schema
            // although its keys get no constants.
            var schemas = sheets.Where(TableFamily.IsCatalogued).Select(sheet => sheet.Schema);
            codeGen.CodeGenDBSchemaKeys(family.Generated, "TableSchemaKeys", schemas);
        }
    }

    /// <summary>
    /// Called only when each sheet found its row class, so the manager holds a table for each of
    /// them.
    /// </summary>
    private void AddAssets()
    {
        Files.Own(manager.assetFolder.path);
        foreach (var (name, table) in manager.GetSchemaAll())
        {
            Files.Add($"{manager.assetFolder.path}/Table{name}.json", TableAssets.Write(table));
        }
    }

    private static void CheckNames(Sheet sheet)
    {
        // Keys must be identifiers only where they become constants; elsewhere, as in UISkin, they
        // may be any text.
        var keys = TableFamily.HasKeyConstants(sheet) ? sheet.Rows.Select(row => row.datas[0]) : [];
        // The key's name is added so that a value column of the same name counts twice and is
        // refused below.
        var columnNames = sheet.ValueColumns.Select(column => column.name).Append(FieldInfo.KeyName).ToList();
        if (keys.Concat(columnNames).Append(sheet.Name).FirstOrDefault(name => !Identifier.IsValid(name)) is { } invalid)
        {
            throw new SheetException(sheet.Name, $"\"{invalid}\" is not an identifier");
        }

        foreach (var column in sheet.ValueColumns)
        {
            // The first matching case wins, so a column with several problems is reported with
            // one. Skipped columns are not examined, as ValueColumns leaves them out.
            var problem = column switch
            {
                _ when columnNames.Count(name => name == column.name) > 1 => "stands twice",
                _ when column.isCustom || column.type == BasicFieldType.Undefined || !Enum.IsDefined(column.type) =>
                    "has an unknown type",
                { type: BasicFieldType.Enum } when !RowClass.IsKnownEnum(column.enumName) =>
                    $"needs the enumeration {column.enumName}, which TableTool.csproj does not compile",
                _ when DBHelper.IsOrvelType(column.type) => "must hold its resource's path as a string, to be stored in an asset",
                _ => null,
            };
            if (problem != null)
            {
                throw new SheetException(sheet.Name, $"column {column.name} {problem}");
            }
        }
    }
}
