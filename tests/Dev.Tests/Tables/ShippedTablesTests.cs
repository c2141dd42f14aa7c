/*
 * Checks the repository's own sheets against what is checked in: one test asks whether an import
 * would change a file, the other loads each game table and compares it with a fresh import of its
 * sheet.
 */
namespace Sugarloft.Dev.Tests;

public sealed class ShippedTablesTests
{
    [Fact]
    public void The_assets_and_the_generated_code_are_what_the_sheets_give()
    {
        var import = new TableImport(Repository.Root, TablesCommand.ReadSheets(Repository.Root));

        var stale = import.Files.Stale();
        Assert.True(stale.Count == 0 && !import.NeedsRebuild, $"Run ./dev tables. Stale: {string.Join(", ", stale)}");
        Assert.Empty(import.Warnings);
    }

    [Fact]
    public void Every_table_of_the_game_loads_its_sheets_rows_and_survives_its_own_json()
    {
        using var run = new HeadlessRun();
        var sheets = TableFamily.Game.Pick(TablesCommand.ReadSheets(Repository.Root));

        // Assert.All passes on an empty list, so the count is pinned as well; it has to change
        // when a game sheet is added or removed.
        Assert.Equal(42, sheets.Count);
        Assert.All(sheets, sheet =>
        {
            // The overload is picked by the runtime types of the arguments: Call("GetTable") finds
            // the one without parameters, Call("FromJson", text) the one that takes a string.
            object? Call(string name, params string[] texts) => typeof(Table).GetNestedType(sheet.Name)!
                .GetMethod(name, [.. texts.Select(text => text.GetType())])!.Invoke(null, texts);

            var table = (ITable)Call("GetTable")!;
            var stored = TableAssets.Write(RowClass.Find(sheet.Name)!.Import(sheet));
            Assert.Equal(stored, TableAssets.Write(table));

            Call("FromJson", (string)Call("ToJson")!);
            Assert.Equal(stored, TableAssets.Write(table));
        });
    }
}
