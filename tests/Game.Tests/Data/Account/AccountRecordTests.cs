/*
 * Checks what the account record prints, saves and resets, driving the shared Account and User
 * records set up by the base class. The tests call Start first and then change fields directly.
 * The results are read from the run's log, from the JSON of User.ToJson, or from the records again
 * after SaveData and Restart.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class AccountRecordTests : TownAndParkRecords
{
    private const string Token = "rt-5f1c9e7a-secret";

    [Fact]
    public void The_refresh_token_is_kept_in_the_save_but_never_printed()
    {
        ZentrikPreferences.IsEnableLog = true;
        Start();
        Account.userId = "cat-42";
        Account.refreshToken = Token;

        User.Print();
        Account.Print();

        var printed = string.Join('\n', Run.Log.Select(entry => entry.Message));
        // Finding the user id proves that the prints reached the log; with an empty log the token
        // check below would pass without testing anything.
        Assert.Contains("cat-42", printed);
        Assert.DoesNotContain(Token, printed);
        Assert.DoesNotContain(Token, Account.ToString());
        Assert.Equal(Token, (string?)JObject.Parse(User.ToJson())["account"]!["refreshToken"]);
    }

    [Fact]
    public void Unlinking_clears_both_providers_and_keeps_the_identity()
    {
        Start();
        Account.userId = "cat-42";
        (Account.isGoogleConnected, Account.isAppleConnected) = (true, true);

        Account.ResetAccount();

        Assert.Equal(("cat-42", false, false), (Account.userId, Account.isGoogleConnected, Account.isAppleConnected));
    }

    [Fact]
    public void The_account_saves_its_listed_members_and_protected_numbers_as_plain_ones()
    {
        Start();
        Account.day = 3;

        var account = JObject.Parse(User.ToJson())["account"]!;

        // The joined string pins the order of the saved members as well as their names, so adding,
        // renaming or moving one fails here.
        Assert.Equal(
            "userId refreshToken isGoogleConnected isAppleConnected serverUpdateAt serverSignature " +
            "initializeTime updateTime day ratingAreaIndex playTimeDict tableVersion",
            string.Join(' ', ((JObject)account).Properties().Select(property => property.Name)));
        Assert.Equal(3, (int)account["day"]!);
        Assert.Equal(Noon.Ticks, (long)account["initializeTime"]!["Ticks"]!);
    }

    [Fact]
    public void A_first_start_turns_every_option_on_and_a_save_that_lacks_them_leaves_them_off()
    {
        Start();
        var option = Data.User.Option!;
        Assert.True(option.isPush && option.isSFX && option.isBGM && option.isVibration);

        User.option = null;
        // The save must come between clearing the option and restarting, so that the second start
        // loads a save without options instead of making a first one.
        Data.SaveData(0);
        Restart();

        option = Data.User.Option!;
        Assert.False(option.isPush || option.isSFX || option.isBGM || option.isVibration);
    }
}
