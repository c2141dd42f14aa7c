using System.Reflection;
using Field = System.Reflection.FieldInfo;

namespace Zentrik.Table;

/// <summary>Finds the fields in which a row class keeps its cells.</summary>
public static class TableColumns
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Field KeyField => typeof(ITableData).GetField("_key", OwnFields)!;

    /// <summary>The columns after the key, as the generated base of <paramref name="rowType"/> declares them.</summary>
    public static Field[] FieldsOf(Type rowType) => [.. rowType.BaseType!.GetFields(OwnFields).OrderBy(f => f.MetadataToken)];

    /// <summary>Whether a field's type is the one that a sheet's column declares.</summary>
    public static bool HasTypeOf(this Field field, FieldInfo column)
    {
        var typeName = field.FieldType.ToString();
        var word = column.type switch
        {
            BasicFieldType.Bool => nameof(Boolean),
            BasicFieldType.Int => nameof(Int32),
            BasicFieldType.Float => nameof(Single),
            BasicFieldType.Long => nameof(Int64),
            BasicFieldType.ULong => nameof(UInt64),
            BasicFieldType.Enum => column.enumName,
            _ => ResourceCells.ClassOf(column.type)?.Name ?? column.type.ToString(),
        };
        return typeName.Contains(word) && (!(column.isList || column.is2DList) || typeName.Contains("List"));
    }
}
