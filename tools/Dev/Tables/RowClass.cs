using System.Reflection;
using System.Reflection.Emit;
using FieldInfo = Zentrik.Table.FieldInfo;

namespace Sugarloft.Dev;

/// <summary>
/// A table's compiled row base, made usable without its hand-finished row class. The import therefore needs only the
/// generated bases and the column enumerations, and runs while the rest of the game does not compile.
/// </summary>
public sealed class RowClass
{
    private static readonly Assembly[] Assemblies = [typeof(ModeType).Assembly, typeof(ITable).Assembly];

    private readonly Type rowType;

    private RowClass(Type rowBase)
    {
        var name = rowBase.Name + "Row";
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName(name), AssemblyBuilderAccess.Run);
        var builder = assembly.DefineDynamicModule(name).DefineType(name, TypeAttributes.Public, rowBase);
        builder.DefineDefaultConstructor(MethodAttributes.Public);
        rowType = builder.CreateType();
    }

    /// <summary>Null for a sheet whose row base has not been generated and compiled yet.</summary>
    public static RowClass? Find(string sheetName) =>
        FindType($"Zentrik.Table.BaseTable{sheetName}Data") is { } rowBase ? new RowClass(rowBase) : null;

    public static bool IsKnownEnum(string name) => FindEnum(name)?.IsEnum == true;

    public static Type? FindEnum(string name) =>
        FindType("Sugarloft.Game." + name) ?? FindType("Zentrik." + name) ?? FindType("Zentrik.UI." + name);

    /// <summary>The key and the sheet's columns in the order of the class; throws at the first that does not fit it.</summary>
    public List<FieldInfo> Match(Sheet sheet)
    {
        var matched = new List<FieldInfo> { sheet.Columns[0] };
        foreach (var field in TableColumns.FieldsOf(rowType))
        {
            var name = field.Name[1..];
            var column = sheet.ValueColumns.FirstOrDefault(column => column.name == name)
                ?? throw new SheetException(sheet.Name, $"column {name} is missing");
            if (!field.HasTypeOf(column) || field.FieldType.IsGenericType != (column.isList || column.is2DList))
            {
                throw new SheetException(sheet.Name, $"column {name} has changed its type");
            }

            matched.Add(column);
        }

        return sheet.ValueColumns.Except(matched).FirstOrDefault() is { } unknown
            ? throw new SheetException(sheet.Name, $"column {unknown.name} is unknown")
            : matched;
    }

    public ITable Import(Sheet sheet)
    {
        var table = (ITable)Activator.CreateInstance(typeof(ImportedTable<>).MakeGenericType(rowType))!;
        table.sheetName = sheet.Name;
        return table.Import(sheet.Schema) ? table : throw new SheetException(sheet.Name, "it does not fit its row class");
    }

    private static Type? FindType(string name) =>
        Assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null);

    private sealed class ImportedTable<T> : ITable<T>
        where T : ITableData, new()
    {
        public override SerializableDictionary<string, T> tableDatas { get; } = new();
    }
}
