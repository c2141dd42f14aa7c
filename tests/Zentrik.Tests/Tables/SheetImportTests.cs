/*
 * Follows a sheet from header rows to table data. Header turns rows of text into column
 * descriptions, which are either compared with a data class or passed with the rows to a table's
 * Import. DB_FIELD_NAMES and DB_FIELD_TYPES in the first cell mark the header rows, and the first
 * column is the key. Small Tag and Pet classes stand in for real table data.
 */
using Zentrik.Table;

namespace Zentrik.Tests;

public sealed class SheetImportTests
{
    /// <summary>
    /// Type words match in any case, and a number is accepted as well. In list_enum_ModeType the
    /// last part names the enumeration for the declaration.
    /// </summary>
    [Theory]
    [InlineData("Float", "float", "0")]
    [InlineData("2", "int", "0")]
    [InlineData("ulong", "ulong", "")]
    [InlineData("vector3", "Vector3", "(0,0,0)")]
    [InlineData("list_enum_ModeType", "List<ModeType>", "")]
    [InlineData("list2d_color", "List<List<Color>>", "(0,0,0,0)")]
    [InlineData("texture2d", "Texture2D", "")]
    [InlineData("money", "Undefined", "0")]
    public void A_type_word_gives_a_declaration_and_a_default_cell(string word, string declaration, string defaultCell)
    {
        var column = new FieldInfo();

        // An unknown word makes the parse return false and marks the column as custom, but it
        // still has a declaration and a default cell.
        Assert.Equal(word != "money", DBHelper.ParseFieldType(word, ref column));
        Assert.Equal(word == "money", column.isCustom);
        Assert.Equal(declaration, DBHelper.GetVariableTypeFor(column));
        Assert.Equal(defaultCell, DBHelper.GetDefaultValueForType(column.type));
    }

    [Fact]
    public void Columns_are_skipped_by_an_ignore_row_above_the_header_or_an_empty_header_cell()
    {
        // Column 3 falls to the ignore row above the names, column 2 to its empty name, and note
        // to its missing type. Column 1 stays: the first row is itself marked ignored, and the row
        // "between" comes after the names. The second names row is too late to rename it.
        var columns = Header(
            "DB_IGNORE|DB_IGNORE",
            "|||DB_IGNORE",
            "DB_FIELD_NAMES|name||old|note",
            "between|DB_IGNORE",
            "DB_FIELD_TYPES|string|int|int|",
            "DB_FIELD_NAMES|late");

        Assert.Equal(["key", "name"], columns.Values.Where(column => !column.skip).Select(column => column.name));
    }

    [Fact]
    public void Cells_reach_their_fields_by_name_and_the_first_row_of_a_key_wins()
    {
        var table = new TablePet();

        // The columns are in another order than SetData reads them, and the untyped note lies
        // between. For B the values must still arrive as key, Mochi, 3. The short row A leaves its
        // name empty, and the second B is dropped.
        Assert.True(Import(table, "DB_FIELD_NAMES|age|note|name", "DB_FIELD_TYPES|int||string", "B|3|x|Mochi", "A|5", "B|9"));
        Assert.Equal([("B", "Mochi", 3), ("A", "", 5)], table.tableDatas.Values.Select(pet => (pet.Key, pet.name, pet.age)));
        // Keys are case-sensitive.
        Assert.Null(table.GetData("b"));
    }

    /// <summary>
    /// The first header lacks age and the second has an extra colour. Either mismatch refuses the
    /// whole sheet, even for rows that could be read.
    /// </summary>
    [Theory]
    [InlineData("DB_FIELD_NAMES|name", "DB_FIELD_TYPES|string")]
    [InlineData("DB_FIELD_NAMES|name|age|colour", "DB_FIELD_TYPES|string|int|string")]
    public void A_sheet_with_a_missing_or_unknown_column_gives_no_rows(string names, string types)
    {
        var table = new TablePet();

        Assert.False(Import(table, names, types, "A|Mochi|3|grey"));
        Assert.Equal(0, table.Count);
    }

    /// <summary>
    /// Untyped columns are ignored, but names, types and order must agree with the class. Order
    /// matters here although Import matches columns by name.
    /// </summary>
    [Theory]
    [InlineData("|name|note|age", "|string||int", true)]
    [InlineData("|age|name", "|int|string", false)]
    [InlineData("|name|age", "|string|float", false)]
    [InlineData("|name|age", "|string|list_int", false)]
    [InlineData("|name", "|string", false)]
    public void The_header_check_tells_whether_the_class_still_fits(string names, string types, bool fits) =>
        Assert.Equal(fits, DBHelper.IsScriptColummEquls<Pet>(Header("DB_FIELD_NAMES" + names, "DB_FIELD_TYPES" + types)));

    [Fact]
    public void A_table_of_keys_alone_fits_its_header() =>
        Assert.True(DBHelper.IsScriptColummEquls<Tag>(Header("DB_FIELD_NAMES", "DB_FIELD_TYPES")));

    /// <summary>
    /// Splits each row at the bars and numbers rows from 0, since the grid's count before adding is
    /// the next free index.
    /// </summary>
    private static Dictionary<int, FieldInfo> Header(params string[] rows)
    {
        var grid = new SerializeDictionaryInt<SerializeList<string>>();
        foreach (var row in rows)
        {
            grid.Add(grid.Count, [.. row.Split('|')]);
        }

        return DBHelper.CreateFieldInfos(grid);
    }

    /// <summary>
    /// Skipped columns are passed along too, so that each description keeps the same index as its
    /// cells.
    /// </summary>
    private static bool Import(ITable table, string names, string types, params string[] rows) => table.Import(new()
    {
        fieldInfos = [.. Header(names, types).Values],
        rows = [.. rows.Select(row => new SerializeTableSheetRow { datas = [.. row.Split('|')] })],
    });

    private abstract class BaseTag : ITableData
    {
        public override void SetData(IList<object> list) => _key = DBHelper.GetString(list[0], _key);

        public override void Initialize() { }
    }

    private sealed class Tag : BaseTag;

    private abstract class BasePet : BaseTag
    {
        private string _name = "";
        private int _age;

        public string name => _name;

        public int age => _age;

        /// <summary>
        /// Reads by position: 0 is the key, 1 the name, 2 the age. A new column has to be added
        /// here in the same order as the properties, which the header check compares.
        /// </summary>
        public override void SetData(IList<object> list)
        {
            base.SetData(list);
            _name = DBHelper.GetString(list[1], _name);
            _age = DBHelper.GetInt(list[2], _age);
        }
    }

    private sealed class Pet : BasePet;

    private sealed class TablePet : ITable<Pet>
    {
        public override SerializableDictionary<string, Pet> tableDatas { get; } = new();
    }
}
