/*
 * Checks the rules for a player's name: the test of a finished name, the filter on typed
 * characters, and the price of a change. xUnit builds the class anew for each case, so each one
 * starts with a running game and a player already called Mochi.
 */
using Mirrowtide;
using Model = Sugarloft.Game.UINickNameEditPopupModel;

namespace Sugarloft.Game.Tests.Popups;

public sealed class NickNameCheckTests : StartedRecords
{
    public NickNameCheckTests()
    {
        StartGame();
        Data.Game.Network!.SetPlayerSummary(new PlayerSummary { UserName = "Mochi" });
    }

    /// <summary>
    /// The length may be 2 to 12 characters: 12 pass and 13 fail, and twelve Korean letters pass
    /// too, so characters count and not bytes. Only an exact match equals the current name; "mochi"
    /// is a new one. Bad words are found through digits and separators, yet Badminton passes
    /// although it contains "admin".
    /// </summary>
    [Theory]
    [InlineData("", Model.NickResult.Empty)]
    [InlineData("Mochi", Model.NickResult.Equals)]
    [InlineData("mochi", Model.NickResult.Success)]
    [InlineData("Mo chi", Model.NickResult.Space)]
    [InlineData("Mo$chi", Model.NickResult.SpecialCharacter)]
    [InlineData("Mo=chi", Model.NickResult.SpecialCharacter)]
    [InlineData("Mo", Model.NickResult.Success)]
    [InlineData("M", Model.NickResult.CharacterLength)]
    [InlineData("Mochimochimoc", Model.NickResult.CharacterLength)]
    [InlineData("Mochimochimo", Model.NickResult.Success)]
    [InlineData("모찌모찌모찌모찌모찌모찌", Model.NickResult.Success)]
    [InlineData("Mo-chi_(2)", Model.NickResult.Success)]
    [InlineData("Sh1tcake", Model.NickResult.Badword)]
    [InlineData("Big_F-U-C-K", Model.NickResult.Badword)]
    [InlineData("병신", Model.NickResult.Badword)]
    [InlineData("Admin7", Model.NickResult.Badword)]
    [InlineData("Badminton", Model.NickResult.Success)]
    [InlineData("Computadora", Model.NickResult.Success)]
    public void A_name_fails_the_first_test_it_breaks(string name, Model.NickResult expected) =>
        Assert.Equal(expected, Model.CheckNickName(name));

    [Fact]
    public void Typing_drops_emoji_marks_and_most_symbols_but_keeps_letters_of_every_script_and_the_dollar()
    {
        var view = new UINickNameEditPopupView();
        // A char is one UTF-16 unit, so the cake emoji arrives as two halves, and both must be
        // dropped. The filter answers '\0' for a dropped character. It lets the dollar through,
        // though CheckNickName refuses it later.
        var kept = string.Concat("Mo!chi?🍰\u0301\u200B+=$-(1)한ねЖ".Select(c => view.OnValidateInput("", 0, c)).Where(c => c != '\0'));

        Assert.Equal("Mochi$-(1)한ねЖ", kept);
    }

    [Fact]
    public void The_first_name_is_free_and_a_change_costs_the_define()
    {
        GiveValue(TableKeys.DV_COMMON_NICK_CHANGE_GEM_COST, 25);
        // The constructor has already named the player, so the game is restarted to get back to a
        // player without a name, for whom the cost is 0.
        Run.Restart();
        StartGame();
        Assert.Equal(0, Model.Cost);

        Data.Game.Network!.SetPlayerSummary(new PlayerSummary { UserName = "Mochi" });
        Assert.Equal(25, Model.Cost);
    }
}
