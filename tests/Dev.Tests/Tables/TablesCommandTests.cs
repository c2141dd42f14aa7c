/*
 * Runs the table import on a temporary root folder and checks what it writes, what it refuses and
 * which exit code it returns. A test puts sheets under content/sheets with Write, runs the
 * command, mostly through Import, and then reads the assets, the generated source or the console
 * text. xUnit builds a new instance for each case, so root and console start empty. Workbooks
 * makes the xlsx file for the test that takes its sheets from a workbook.
 */
using MiniExcelLibs;

namespace Sugarloft.Dev.Tests;

public sealed class TablesCommandTests : IDisposable
{
    /// <summary>
    /// The import checks a header against the compiled Log row class, which has enabled as bool and
    /// name as string. The refused headers further down depart from this one.
    /// </summary>
    private const string LogHeader = "DB_FIELD_NAMES,enabled,name\nDB_FIELD_TYPES,bool,string\n";
    private const string LogAsset = "content/tables/TableLog.json";
    private const string Keys = "src/Game/Tables/Generated/TableKeys.cs";

    private readonly TempFolder root = new();
    private readonly StringWriter console = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void A_folder_of_files_is_one_sheet_without_its_headers_comments_and_repeats()
    {
        // The folder's name becomes the sheet's. 2.csv is written first, yet LOG_A must come from
        // 1.csv, so file names decide the order and the first row of a key wins. The spaces around
        // LOG_B are trimmed, and its missing last cell reads as an empty name.
        Write("content/sheets/Log/2.csv", LogHeader + "LOG_A,0,again\n LOG_B ,0\n");
        // The DB_IGNORE row has more cells than the header and would be refused if it were read as
        // data. The quoted cell runs over a line break and doubles its quotes, giving a, then a
        // new line, then "é".
        Write("content/sheets/Log/1.csv", LogHeader + "DB_IGNORE,a, note, with commas\n\nLOG_A,1,\"a,\n\"\"é\"\"\"\n");
        // This text has no header row, which is an error in an ordinary sheet, yet the import
        // returns 0: a name with & in it is not imported.
        Write("content/sheets/Log&Old.csv", "anything");

        Assert.Equal(0, Import());
        Assert.Equal(
            """
            {"sheetName":"Log","rows":{
            "LOG_A":{"_key":"LOG_A","_enabled":true,"_name":"a,\n\"é\""},
            "LOG_B":{"_key":"LOG_B","_enabled":false,"_name":""}
            }}

            """,
            Read(LogAsset));
        var constants = Read(Keys).Split('\n').Where(line => line.Contains("const")).Select(line => line.Trim());
        Assert.Equal(["public const string LOG_A = \"LOG_A\";", "public const string LOG_B = \"LOG_B\";"], constants);
        Assert.Contains("LOG_A already", console.ToString());
    }

    /// <summary>
    /// A message is matched from its start, so it must name the sheet and the first problem. Keys
    /// turn into C# constants, which is why a keyword such as class or a piece of code is refused.
    /// "Hello, world" without quotes splits in two and gives four cells under three columns.
    /// </summary>
    [Theory]
    [InlineData("DB_FIELD_NAMES,enabled\nDB_FIELD_TYPES,bool\n", "column name is missing")]
    [InlineData("DB_FIELD_NAMES,enabled,name,size\nDB_FIELD_TYPES,bool,string,int\n", "column size is unknown")]
    [InlineData("DB_FIELD_NAMES,enabled,name\nDB_FIELD_TYPES,int,string\n", "column enabled has changed its type")]
    [InlineData("DB_FIELD_NAMES,enabled,name\nDB_FIELD_TYPES,bool,money\n", "column name has an unknown type")]
    [InlineData("DB_FIELD_NAMES,enabled,name\nDB_FIELD_TYPES,bool,enum_int x;\n", "column name needs the enumeration")]
    [InlineData("DB_FIELD_NAMES,enabled,../name\nDB_FIELD_TYPES,bool,string\n", "\"../name\" is not an identifier")]
    [InlineData(LogHeader + "A = 1; //,1,x\n", "\"A = 1; //\" is not an identifier")]
    [InlineData(LogHeader + "class,1,x\n", "\"class\" is not an identifier")]
    [InlineData(LogHeader + "LOG_A,1,Hello, world\n", "row LOG_A has more cells")]
    [InlineData("LOG_A,1,x\n", "it needs a DB_FIELD_NAMES row")]
    public void A_bad_sheet_is_named_and_nothing_is_written(string sheet, string problem)
    {
        // This sheet is good and would produce output by itself, so finding none shows that one
        // bad sheet stops the whole import before its first write.
        Write("content/sheets/DefineValue.csv", "DB_FIELD_NAMES,value\nDB_FIELD_TYPES,float\nDV_A,1\n");
        Write("content/sheets/Log.csv", sheet);
        Write(LogAsset, "as shipped");

        Assert.Equal(1, Import());
        Assert.StartsWith("Sheet Log: " + problem, console.ToString());
        Assert.Equal("as shipped", Read(LogAsset));
        // The three files are the two sheets and the old asset; a fourth would be something the
        // import wrote.
        Assert.Equal(3, Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void Another_import_mends_generated_files_and_leaves_hand_finished_ones_alone()
    {
        Write("content/sheets/Log.csv", LogHeader + "LOG_A,1,x\n");
        Import();
        var keys = Read(Keys);
        Write(Keys, "<<<<<<< a conflict");
        Write("content/tables/TableGone.json", "{}");
        // The row class is a hand-finished file: its changed text is neither listed as stale nor
        // overwritten, unlike the generated keys and the asset that has no sheet.
        Write("src/Game/Tables/Rows/TableLogData.cs", "mine");

        var stale = new TableImport(root.Path, TablesCommand.ReadSheets(root.Path)).Files.Stale();
        Assert.Equal([Keys, "content/tables/TableGone.json"], stale);
        Import();

        Assert.Equal(keys, Read(Keys));
        Assert.False(File.Exists(root["content/tables/TableGone.json"]));
        Assert.Equal("mine", Read("src/Game/Tables/Rows/TableLogData.cs"));
    }

    [Fact]
    public void New_columns_give_a_new_row_base_that_must_be_compiled_before_the_assets_follow()
    {
        // The note column has no type, so it gets no field, but it still takes up an index: after
        // the key, note is 0, name is 1 and modes is 2, hence list[1] and list[2] below.
        Write("content/sheets/Log.csv", "DB_FIELD_NAMES,note,name,modes\nDB_FIELD_TYPES,,string,list_enum_ModeType\n");
        Write(LogAsset, "as shipped");

        // Assets are written through the compiled row class, which does not have the new columns
        // yet. The run therefore writes the source, leaves the asset as it was and asks for a
        // rebuild by its exit code.
        Assert.Equal(TablesCommand.RebuildExitCode, TablesCommand.Run(root.Path, () => null, acceptNewColumns: true, console));

        var source = Read("src/Game/Tables/Generated/RowBases/BaseTableLogData.cs");
        Assert.Contains("_name = DBHelper.GetString(list[1], _name);", source);
        Assert.Contains("_modes = DBHelper.GetEnumList(list[2], _modes);", source);
        Assert.DoesNotContain("_note", source);
        Assert.Equal("as shipped", Read(LogAsset));
    }

    [Fact]
    public void A_workbooks_sheets_stand_in_for_the_checkouts()
    {
        // The workbook has a Log sheet of its own, so LOG_OLD must vanish; it has no DefineValue,
        // so DV_KEPT must still come from the folder.
        Write("content/sheets/Log.csv", LogHeader + "LOG_OLD,1,x\n");
        Write("content/sheets/DefineValue.csv", "DB_FIELD_NAMES,value\nDB_FIELD_TYPES,float\nDV_KEPT,1\n");
        var workbook = new DBExcelDataHelper(Workbooks.Save(root["book.xlsx"]));

        Assert.Equal(0, TablesCommand.Run(root.Path, () => workbook, acceptNewColumns: false, console));

        // The workbook has name before enabled, but the asset keeps the order of the class, and
        // the number 1.5 becomes text because the column is a string.
        Assert.Contains("""{"_key":"LOG_NEW","_enabled":true,"_name":"1.5"}""", Read(LogAsset));
        Assert.Contains("DV_KEPT", Read(Keys));
        Assert.DoesNotContain("LOG_OLD", Read(Keys));
        Assert.Equal(["Log"], workbook.GetSheetNames());
        // Row indexes include the two header rows, so LOG_GAP is at 3. An empty cell reads as ""
        // and a boolean as "False".
        Assert.Equal(["LOG_GAP", "", "False"], workbook.GetFields("Log")[3]);
        // Row and column count from one here, and the marker is found in spite of its spaces and
        // small letters.
        Assert.Equal((2, 1), workbook.GetFieldNameRowForSheet("Log&Old"));
        Assert.Null(workbook.GetFieldNameRowForSheet("Shop"));
        // A sheet that is not there gives null, but one that is there without a type row throws.
        Assert.Throws<InvalidOperationException>(() => workbook.GetFieldTypeRowForSheet("Log&Old"));
    }

    [Fact]
    public void A_written_sheet_reads_back_cell_for_cell()
    {
        // Each cell after the key would be damaged by a plain join and split on commas, or by
        // trimming: a comma, quotes, a line break, outer spaces and an empty last cell.
        string[] row = ["KEY", "a,b", "say \"hi\"", "two\nlines", " padded ", ""];

        CsvWorkbook.Write(root["Odd.csv"], [row]);

        Assert.Equal(row, new CsvWorkbook(root.Path).GetFields("Odd")[0]);
    }

    [Fact]
    public void The_toolings_text_functions_find_highlight_and_strip()
    {
        // Sch occurs in both words but only the one in School is marked; the search ignores case
        // and the text keeps its own capitals.
        Assert.Equal("Schema:<color=red>Sch</color>ool", "Schema:School".HighlightSubstring("sch", "red"));
        // With a Resources folder in the path, what follows it is kept; without one, only the file
        // name is. The extension goes in both cases.
        Assert.Equal("Table/TableShop", "Project/Data/Resources/Table/TableShop.bin".StripAssetPath());
        Assert.Equal("TableShop", "Project/Table/TableShop.bin".StripAssetPath());
        // Called by its class because "".Contains(...) would bind to string's own method, which
        // returns false here.
        Assert.True(StringExtensions.Contains("", "x", StringComparison.Ordinal));
        Assert.Equal("Int", "int".UppercaseFirst());
    }

    /// <summary>
    /// A null workbook means that the folder's sheets are used. The result is the exit code: 0 when
    /// the import went through, 1 when a sheet was refused.
    /// </summary>
    private int Import() => TablesCommand.Run(root.Path, () => null, acceptNewColumns: false, console);

    private string Read(string path) => File.ReadAllText(root[path]);

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(root[path])!);
        File.WriteAllText(root[path], text);
    }
}

internal static class Workbooks
{
    /// <summary>Saves a Log sheet whose columns are in another order than its class's, and a retired copy of it.</summary>
    public static string Save(string path)
    {
        // The names c0, c1 and so on only keep the dictionary's keys apart; printHeader: false
        // leaves them out of the file, so the marker row comes first.
        static List<Dictionary<string, object?>> Rows(params object?[][] rows) =>
            [.. rows.Select(row => row.Index().ToDictionary(cell => $"c{cell.Index}", cell => cell.Item))];

        var sheets = new Dictionary<string, object>
        {
            ["Log"] = Rows(
                ["DB_FIELD_NAMES", "name", "enabled"],
                ["DB_FIELD_TYPES", "string", "bool"],
                ["LOG_NEW", 1.5, true],
                ["LOG_GAP", null, false]),
            ["Log&Old"] = Rows(["a note"], [" db_field_names "]),
        };
        MiniExcel.SaveAs(path, sheets, printHeader: false);
        return path;
    }
}
