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
}
