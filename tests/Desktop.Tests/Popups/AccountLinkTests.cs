using Mirrowtide;
using Newtonsoft.Json.Linq;
using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

/// <summary>
/// Linking from the settings screen, with the desktop's account sheet, against the game's own server: two computers take
/// turns on one server, the first making a linked account with progress, the second linking to it.
/// </summary>
public sealed class AccountLinkTests : IDisposable
{
    private const long FirstGems = 500;
    private const long SecondGems = 30;

    private readonly TempFolder serverFolder = new();
    private readonly InGameServer server;

    public AccountLinkTests() => server = Task.Run(() => InGameServer.StartAsync(serverFolder.Path)).GetAwaiter().GetResult();

    private static UserAccount Account => Data.User.Account!;

    private static NetworkManager Net => NetworkManager.Instance;

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        serverFolder.Dispose();
    }

    [Fact]
    public void An_identity_new_to_the_server_links_at_once_and_the_local_progress_goes_up()
    {
        using var game = Computer(FirstGems, out var guest);
        LinkAs(game, "mia");
        game.Until(() => !IsCovered);

        Assert.Equal(guest, Account.userId);
        Assert.True(Account.isGoogleConnected);
        Assert.Equal(FirstGems, ServerGems(game));
        Assert.True(game.Run.Sees("Account linked"));
    }

    [Fact]
    public void Taking_the_server_progress_reloads_the_tower_with_it_and_later_uploads_are_taken()
    {
        var first = FirstComputerLinks("mia");
        using var game = Computer(SecondGems, out _);
        LinkAs(game, "mia");
        Choose(game, "Cloud/Keep");
        game.Until(() => (long)Data.User.Currency!.Hard == FirstGems);
        ServedGame.PlayIntoTheTower(game.Run);

        Assert.Equal(first, Account.userId);
        Assert.True(Account.isGoogleConnected);
        Assert.False(Net.IsAccountHeld);

        // The save carries the live signature, so the next upload continues the chain.
        UploadIsTaken(game, FirstGems + 1);

        // A quit keeps the choice: the next start is the linked account with its progress, and its uploads are taken.
        Data.SaveForceData();
        RestartedAsLinked(game, first, FirstGems + 1);
    }

    [Fact]
    public void Keeping_the_local_progress_puts_it_on_the_linked_account()
    {
        var first = FirstComputerLinks("mia");
        using var game = Computer(SecondGems, out _);
        LinkAs(game, "mia");
        Choose(game, "Local/Keep");
        game.Until(() => !IsCovered && !Net.IsAccountHeld);

        Assert.Equal((first, true, SecondGems), (Account.userId, Account.isGoogleConnected, (long)Data.User.Currency!.Hard));
        Assert.Equal(SecondGems, ServerGems(game));

        // A quit keeps the choice: the next start is the linked account with the kept progress, and its uploads are taken.
        RestartedAsLinked(game, first, SecondGems);
    }

    [Fact]
    public void Cancelling_or_quitting_while_the_choice_is_open_keeps_the_guest_and_leaves_the_other_account_alone()
    {
        var first = FirstComputerLinks("mia");
        using var game = Computer(SecondGems, out var guest);
        var token = Account.refreshToken;
        LinkAs(game, "mia");
        game.Until(() => game.Run.CanTap("CancelChoice"));
        Assert.Equal((guest, token, false), (Account.userId, Account.refreshToken, Account.isGoogleConnected));

        game.Run.Tap("CancelChoice");
        game.Until(() => !IsCovered && !Net.IsAccountHeld);
        Assert.Equal((guest, false, guest), (Account.userId, Account.isGoogleConnected, Data.Game.Network!.UserId));

        // Asked again, and this time the game is quit with the choice open.
        LinkAs(game, "mia");
        game.Until(() => game.Run.CanTap("CancelChoice"));
        Data.SaveForceData();
        game.Restart();
        Assert.Equal(guest, game.SignIn());
        Assert.Equal((SecondGems, false), ((long)Data.User.Currency!.Hard, Account.isGoogleConnected));

        // Still the first computer's progress: then the player takes it after all.
        LinkAs(game, "mia");
        Choose(game, "Cloud/Keep");
        game.Until(() => (long)Data.User.Currency!.Hard == FirstGems);
        Assert.Equal((first, true), (Account.userId, Account.isGoogleConnected));
    }

    [Theory]
    [InlineData("""{"currency": 5}""", false)]
    [InlineData("{}", true)]
    public void An_unreadable_server_copy_is_a_cancel_and_only_an_empty_one_means_no_progress(string copy, bool isTaken)
    {
        var first = FirstComputerLinks("mia", JObject.Parse(copy));
        using var game = Computer(SecondGems, out var guest);
        LinkAs(game, "mia");
        game.Until(() => !IsCovered && !Net.IsAccountHeld);

        Assert.False(game.Run.Sees("Choices"));
        Assert.Equal(isTaken ? first : guest, Account.userId);
        Assert.Equal(isTaken, Account.isGoogleConnected);
        if (isTaken)
            Assert.Equal(SecondGems, ServerGems(game));
    }

    [Fact]
    public void A_cancelled_sheet_hides_the_cover_and_changes_nothing()
    {
        using var game = Computer(SecondGems, out var guest);
        UIStateManager.Send(EventName.Popup.UIOptionPopupState);
        game.Run.Step(30);
        game.Run.Tap("SignIn");
        game.Run.WaitFor("ProviderSheet/Cancel").Tap("ProviderSheet/Cancel");
        game.Until(() => !IsCovered);

        Assert.Equal((guest, false), (Account.userId, Account.isGoogleConnected));
    }

    private static bool IsCovered => UILoading.Current is { IsDisplay: true };

    /// <summary>A new computer, signed in as a new guest, with the given gems.</summary>
    private ServedGame Computer(long gems, out string guest)
    {
        var game = new ServedGame(server);
        guest = game.SignIn();
        Data.User.Currency!.Hard.Set(gems);
        return game;
    }

    /// <summary>A first computer links the identity and leaves its progress, or the given copy, on the server.</summary>
    private string FirstComputerLinks(string name, JObject? copy = null)
    {
        using var game = Computer(FirstGems, out var user);
        LinkAs(game, name);
        game.Until(() => !IsCovered && Account.isGoogleConnected);
        if (copy is not null)
            game.Finish(Net.PutPlayerDataAsync(new PutPlayDataRequest { PlayData = copy, BeforeSignature = Account.serverSignature }));
        return user;
    }

    /// <summary>Opens the settings, presses the link, and signs in on the sheet as the name.</summary>
    private static void LinkAs(ServedGame game, string name)
    {
        UIStateManager.Send(EventName.Popup.UIOptionPopupState);
        game.Run.Step(30);
        game.Run.Tap("SignIn");
        game.Run.WaitFor("LoginName").Tap("LoginName");
        game.Run.Press(Key.End);
        for (var i = 0; i < 30; i++)
            game.Run.Press(Key.Backspace);
        game.Run.Type(name).Tap("SignInAs");
    }

    /// <summary>Picks a side of the choice and confirms it.</summary>
    private static void Choose(ServedGame game, string side)
    {
        game.Until(() => game.Run.CanTap(side));
        game.Run.Step(20);
        game.Run.Tap(side);
        game.Run.WaitFor("Confirm").Tap("Confirm");
    }

    /// <summary>Quits and starts again: the same linked account with those gems, whose next upload is taken.</summary>
    private static void RestartedAsLinked(ServedGame game, string account, long gems)
    {
        game.Restart();
        Assert.Equal(account, game.SignIn());
        Assert.Equal((gems, true), ((long)Data.User.Currency!.Hard, Account.isGoogleConnected));
        UploadIsTaken(game, gems + 1);
    }

    /// <summary>Uploads the progress with that many gems, and the server's copy has them.</summary>
    private static void UploadIsTaken(ServedGame game, long gems)
    {
        Data.User.Currency!.Hard.Set(gems);
        game.Finish(Net.PutPlayerDataAsync(Data.User.Datas!));
        Assert.Equal(gems, ServerGems(game));
    }

    /// <summary>The gems of the signed-in account's server copy.</summary>
    private static long? ServerGems(ServedGame game) =>
        Data.User.Datas!.ToData(game.Finish(Net.GetPlayerDataAsync())) is { currency: { } currency } ? (long)currency.Hard : null;
}
