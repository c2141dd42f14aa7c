/*
 * Pins the exact texts and numbers that the define symbol, version and path helpers return; only
 * the version test opens a HeadlessRun, whose restart has to drop the recorded version.
 */
namespace Zentrik.Tests;

public sealed class ToolingTests
{
    [Theory]
    [InlineData("A;;B", "C", "A;B;C")]
    [InlineData("ADS_TEST", "ADS", "ADS_TEST")]
    [InlineData("", "X", ";X")]
    public void Adding_a_symbol_tidies_the_list_and_skips_one_it_already_contains(string list, string symbol, string expected) =>
        Assert.Equal(expected, DefineSymbolHelper.AddSymbolName(list, symbol));

    /// <summary>
    /// A symbol goes with the separator after it, so removing the last one leaves the separator
    /// before it: "A;B" becomes "A;".
    /// </summary>
    [Theory]
    [InlineData("A;B;C", "B", "A;C")]
    [InlineData("A;B", "B", "A;")]
    [InlineData("A;;B;;B", "B", "A;")]
    public void Removing_a_symbol_takes_every_copy_and_its_separator(string list, string symbol, string expected) =>
        Assert.Equal(expected, DefineSymbolHelper.RemoveSymbolName(list, symbol));

    [Fact]
    public void A_version_is_written_into_the_record_as_a_code_and_a_name()
    {
        using var run = new HeadlessRun();
        ZentrikVersion.SetVersion(1, 20, 3);
        Assert.Equal((120003, "1.20.3"), (ZentrikVersion.VersionCode, ZentrikVersion.VersionName));

        run.Restart();
        Assert.NotEqual(120003, ZentrikVersion.VersionCode);
    }

    [Fact]
    public void Paths_join_a_root_a_library_and_a_rest()
    {
        Assert.Equal("Assets/Zentrik/DB/Table.cs", Reference.GetPath(eRootType.AssetZentrik, eLibraryType.DB, "Table.cs"));
        Assert.Equal("Zentrik/Template/", Reference.GetPath(eRootType.Zentrik, eLibraryType.Template));
        // Values cast from 5 give an empty path, not an exception.
        Assert.Equal(("", ""), (Reference.GetPath((eRootType)5), Reference.GetPath((eLibraryType)5)));
    }
}
