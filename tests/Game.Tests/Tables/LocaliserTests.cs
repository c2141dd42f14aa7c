/*
 * Checks which column a text comes from, for the game's own table and for the framework's, and
 * what each gives for an unknown key.
 */
namespace Sugarloft.Game.Tests;

public sealed class LocaliserTests : SmallTables
{
    /// <summary>
    /// The two users part for Japanese, _ja against _jp, and for simplified Chinese, where the
    /// framework gives English. Dutch has no column and gives English in both.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "ko", "ko")]
    [InlineData(SystemLanguage.Japanese, "ja", "jp")]
    [InlineData(SystemLanguage.ChineseSimplified, "cn", "en")]
    [InlineData(SystemLanguage.ChineseTraditional, "tw", "tw")]
    [InlineData(SystemLanguage.Portuguese, "pt", "pt")]
    [InlineData(SystemLanguage.German, "de", "de")]
    [InlineData(SystemLanguage.Spanish, "es", "es")]
    [InlineData(SystemLanguage.French, "fr", "fr")]
    [InlineData(SystemLanguage.Russian, "ru", "ru")]
    [InlineData(SystemLanguage.Dutch, "en", "en")]
    public void A_text_comes_from_the_column_of_the_current_language(SystemLanguage language, string game, string framework)
    {
        var columns = string.Join(", ", "ko en ja jp cn tw pt de es fr ru".Split().Select(name => $"_{name}: '{name}'"));
        // Each cell holds the name of its own column, so the text that comes back tells which
        // column was read.
        Give("Localize", $"t: {{{columns}}}");
        Give("ZentrikLocalization", $"t: {{{columns}}}");

        ZentrikContext.SystemLanguage = language;

        Assert.Equal(game, ZentrikContext.Localize(ZentrikUser.User, "t"));
        Assert.Equal(framework, ZentrikContext.Localize(ZentrikUser.Core, "t"));
    }

    [Fact]
    public void A_missing_key_shows_itself_and_an_empty_cell_stays_empty()
    {
        Give("Localize", "t: {_en: 'Hello', _de: ''}");

        Assert.Equal("abc Not Find", ZentrikContext.Localize(ZentrikUser.User, "abc"));
        Assert.Equal("Not Find : abc", ZentrikContext.Localize(ZentrikUser.Core, "abc"));
        // The language passed in is used here, and its empty cell does not fall back to 'Hello'.
        Assert.Equal("", ZentrikContext.Localize(ZentrikUser.User, "t", SystemLanguage.German));
    }
}
