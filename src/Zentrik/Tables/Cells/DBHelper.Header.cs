/*
 * Turns a sheet's header rows into FieldInfo records, and those records into the type names and
 * checks that a table's row class needs. CreateFieldInfos walks the rows and hands each relevant
 * one to UpdateFieldInfo, which fills in the record of each column and leaves type words to
 * ParseFieldType. The records are shared between these passes, so the names row and the types row
 * may come in either order. IsScriptColummEquls later compares the finished records with the
 * fields of a row class.
 */
namespace Zentrik.Table;

/// <summary>The syntax of a sheet: its two header rows, its type words and its cells. No getter ever throws.</summary>
public static partial class DBHelper
{
    /// <summary>Reads the header rows of a grid into one record for each column.</summary>
    public static Dictionary<int, FieldInfo> CreateFieldInfos(SerializeDictionaryInt<SerializeList<string>> rows)
    {
        var columns = new Dictionary<int, FieldInfo>();
        var hasNames = false;
        var hasTypes = false;
        // Stops as soon as both header rows have been read, so the data rows below them are not
        // examined.
        for (var index = 0; index < rows.Count && !(hasNames && hasTypes); index++)
        {
            var cells = rows[index];
            if (cells.Count == 0 || cells[0] == Reference.IgnoreToken)
            {
                continue;
            }

            if (cells[0] is Reference.FieldNameToken or Reference.FieldTypeToken)
            {
                UpdateFieldInfo(cells, columns, cells[0]);
                hasNames |= cells[0] == Reference.FieldNameToken;
                hasTypes |= cells[0] == Reference.FieldTypeToken;
            }
            else if (!hasNames && !hasTypes)
            {
                // A row with any other first cell counts only while neither header row has been
                // seen; there, an ignore token in a cell switches its column off.
                UpdateFieldInfo(cells, columns, Reference.IgnoreToken);
            }
        }

        return columns;
    }

    /// <summary>Applies one header row: the names row, the types row or an ignore row, as the token says.</summary>
    public static void UpdateFieldInfo(IList<string> colList, Dictionary<int, FieldInfo> dic, string token)
    {
        // A column gets its record the first time a row reaches it. Columns past the end of a
        // shorter row are left untouched.
        for (var index = 0; index < colList.Count; index++)
        {
            var cell = colList[index];
            if (!dic.TryGetValue(index, out var column))
            {
                dic[index] = column = new FieldInfo();
            }

            switch (token)
            {
                // Column 0 holds the row's token instead of a name or type, so it is fixed as the
                // string column "key" and cannot be skipped.
                case Reference.FieldNameToken when index == 0:
                    (column.name, column.skip) = (FieldInfo.KeyName, false);
                    break;
                case Reference.FieldTypeToken when index == 0:
                    (column.type, column.skip) = (BasicFieldType.String, false);
                    break;
                case Reference.FieldNameToken or Reference.FieldTypeToken when string.IsNullOrEmpty(cell):
                case Reference.IgnoreToken when cell == Reference.IgnoreToken:
                    // Nothing clears this again except for column 0, so a column switched off by
                    // one row stays off even if a later row gives it a name or type.
                    column.skip = true;
                    break;
                case Reference.FieldNameToken:
                    column.name = cell;
                    break;
                case Reference.FieldTypeToken:
                    ParseFieldType(cell, ref column);
                    break;
            }
        }
    }

    /// <summary>Reads a type word such as "int" or "list_enum_ModeType"; false when it names no type.</summary>
    public static bool ParseFieldType(string type, ref FieldInfo fieldInfo)
    {
        // The list prefix has to go before the enum test, because what is left becomes the enum's
        // name: "list_enum_ModeType" sets isList, then enumName to "ModeType", and is finally
        // parsed as "Enum".
        if (type.StartsWith(Reference.LIST_PREFIX, StringComparison.Ordinal))
        {
            type = type.Replace(Reference.LIST_PREFIX, "");
            fieldInfo.isList = true;
        }
        else if (type.StartsWith(Reference.LIST2D_PREFIX, StringComparison.Ordinal))
        {
            type = type.Replace(Reference.LIST2D_PREFIX, "");
            fieldInfo.is2DList = true;
        }

        if (type.Contains(Reference.ENUM_PREFIX))
        {
            fieldInfo.enumName = type.Replace(Reference.ENUM_PREFIX, "");
            type = nameof(BasicFieldType.Enum);
        }

        // On an unknown word TryParse leaves the type at Undefined, and isCustom records the
        // failure, since UpdateFieldInfo does not look at the result.
        var isKnown = Enum.TryParse(type, ignoreCase: true, out fieldInfo.type);
        fieldInfo.isCustom |= !isKnown;
        return isKnown;
    }

    /// <summary>
    /// Lowercasing yields the C# keywords, such as "ulong" for ULong, while Vector2 keeps its
    /// spelling. Enum becomes "enum", which names no type, so the overload for a FieldInfo uses
    /// enumName instead.
    /// </summary>
    public static string GetVariableTypeFor(BasicFieldType type) => type
        is BasicFieldType.Bool or BasicFieldType.Int or BasicFieldType.Float or BasicFieldType.Double
        or BasicFieldType.Long or BasicFieldType.String or BasicFieldType.ULong or BasicFieldType.Enum
        ? type.ToString().ToLowerInvariant()
        : type.ToString();

    /// <summary>The type with which a column's field is declared.</summary>
    public static string GetVariableTypeFor(FieldInfo info)
    {
        var element = info.type == BasicFieldType.Enum ? info.enumName : GetVariableTypeFor(info.type);
        return info switch
        {
            { isList: true } => $"List<{element}>",
            { is2DList: true } => $"List<List<{element}>>",
            _ => element,
        };
    }

    public static string GetDefaultValueForType(BasicFieldType type) => type switch
    {
        _ when type.IsSet(BasicFieldType.Vector2) => "(0,0)",
        _ when type.IsSet(BasicFieldType.Vector3) => "(0,0,0)",
        _ when type.IsSet(BasicFieldType.Vector4) => "(0,0,0,0)",
        _ when type.IsSet(BasicFieldType.String) => "",
        _ when type.IsSet(BasicFieldType.Color) => "(0,0,0,0)",
        _ when IsOrvelType(type) => "",
        _ => "0",
    };

    /// <summary>Whether a column of this type names a resource.</summary>
    public static bool IsOrvelType(BasicFieldType type) =>
        type is BasicFieldType.SceneObject or BasicFieldType.Texture2D or BasicFieldType.Material or BasicFieldType.AudioClip;

    /// <summary>
    /// Matches the exact member names, so unlike ParseFieldType it is case-sensitive.
    /// </summary>
    public static bool IsOrvelType(string type) => type is nameof(BasicFieldType.SceneObject)
        or nameof(BasicFieldType.Texture2D) or nameof(BasicFieldType.Material) or nameof(BasicFieldType.AudioClip);

    /// <summary>Whether the generated base of <typeparamref name="T"/> still has the header's columns, in its order.</summary>
    public static bool IsScriptColummEquls<T>(Dictionary<int, FieldInfo> fieldDic)
    {
        var fields = TableColumns.FieldsOf(typeof(T));
        // Sorted by column index because a Dictionary promises no order, and the comparison below
        // goes by position.
        var used = fieldDic.OrderBy(pair => pair.Key).Select(pair => pair.Value).Where(column => !column.skip).ToList();
        var columns = used.FindAll(column => column.name != FieldInfo.KeyName);
        // The extra one is the key column, which has no field: key, hp and name need two fields.
        // The counts are tested first because Zip stops at the shorter list. Contains lets a field
        // "_hp" match the column "hp".
        return used.Count == fields.Length + 1
            && columns.Count <= fields.Length
            && columns.Zip(fields).All(pair => pair.Second.Name.Contains(pair.First.name) && pair.Second.HasTypeOf(pair.First));
    }
}
