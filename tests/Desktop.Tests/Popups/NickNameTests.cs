/*
 * Drives the name popup with taps and keys in a running game that talks to a server started for
 * each test. The constructor first edits the price in a copy of the content folder, and Computer
 * starts each game on that copy. Open and Rename act as the player, after which the tests step the
 * game until the reply shows. Name and gems are read from static data, so a test closes one game
 * before it starts another.
 */
using Newtonsoft.Json.Linq;
using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

/// <summary>The name popup against the game's own server, with a name change priced at 25 gems rather than the usual 10.</summary>
public sealed class NickNameTests : IDisposable
{
    /// <summary>
    /// Differs from the usual price so that a number built into the popup would fail the test.
    /// </summary>
    private const int ChangeCost = 25;

    private readonly TempFolder content = new();
    private readonly TempFolder serverFolder = new();
    private readonly InGameServer server;

    public NickNameTests()
    {
        CopyFolder(Repository.Content, content.Path);
        var defines = Path.Combine(content.Path, "tables", "TableDefineValue.json");
        var table = JObject.Parse(File.ReadAllText(defines));
        table["rows"]!["DV_COMMON_NICK_CHANGE_GEM_COST"]!["_value"] = ChangeCost;
        File.WriteAllText(defines, table.ToString());
        // Task.Run keeps the start off the test's synchronization context, where blocking on it
        // could deadlock, and GetResult rethrows the first error unwrapped.
        server = Task.Run(() => InGameServer.StartAsync(serverFolder.Path)).GetAwaiter().GetResult();
    }

    private static string? UserName => Data.Game.Network?.UserName;

    private static long Gems => (long)Data.User.Currency!.Hard;

    public void Dispose()
    {
        // The server stops before its folder is deleted, since it may still be using the files.
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        serverFolder.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_first_name_is_free_and_a_change_charges_the_price_it_shows()
    {
        using var game = Computer(gems: 100);
        Open(game);
        Assert.Equal("Free", game.Run.Read("PriceTag"));
        var toasts = ToastEar.Listen();
        Rename(game, "Mochi");
        game.Until(() => UserName == "Mochi" && !game.Run.Sees("NickName"));
        Assert.Equal(100, Gems);
        Assert.Equal(["Your name has changed"], toasts.Texts);

        Open(game);
        Assert.Equal("25", game.Run.Read("PriceTag"));
        Rename(game, "Mochi_2");
        game.Until(() => UserName == "Mochi_2" && Gems == 100 - ChangeCost);
        Assert.False(game.Run.Sees("NickName"));

        // The summary is fetched again so that the name is checked after another answer from the
        // server.
        game.Finish(NetworkManager.Instance.GetPlayerSummaryAsync());
        Assert.Equal("Mochi_2", UserName);
    }

    [Fact]
    public void A_taken_name_is_told_and_leaves_the_popup_open_and_closable_and_a_shortage_sends_nothing()
    {
        // The first game is closed before the second starts, but the server stays and still holds
        // the name.
        using (var first = Computer(gems: 0))
        {
            Open(first);
            Rename(first, "Mochi");
            first.Until(() => UserName == "Mochi");
        }

        using var game = Computer(gems: 5);
        var toasts = ToastEar.Listen();
        Open(game);
        Rename(game, "Mochi");
        game.Until(() => toasts.Texts.Contains("Someone already has that name"));
        Assert.Equal((null, 5L), (UserName, Gems));
        Assert.True(game.Run.CanTap("NickName"));
        game.Run.Back().Step(30);
        Assert.False(game.Run.Sees("NickName"));

        // The refused attempt did not use up the free first name: five gems would not pay the 25
        // of a change.
        Open(game);
        Rename(game, "Maru");
        game.Until(() => UserName == "Maru");
        Assert.False(game.Run.Sees("NickName"));

        Open(game);
        Rename(game, "Tama");
        // The game offers the shop instead of sending the change, so no loading cover is up and
        // the name stays.
        game.Run.WaitFor("Confirm");
        Assert.True(game.Run.Sees("Not enough gems. Visit the shop?"));
        Assert.False(UILoading.Current!.IsDisplay);
        Assert.Equal(("Maru", 5L), (UserName, Gems));
        game.Finish(NetworkManager.Instance.GetPlayerSummaryAsync());
        Assert.Equal("Maru", UserName);
    }

    private ServedGame Computer(long gems)
    {
        var game = new ServedGame(server, host => host with { ContentFolder = content.Path });
        game.SignIn();
        Data.User.Currency!.Hard.Set(gems);
        return game;
    }

    private static void Open(ServedGame game)
    {
        UIStateManager.Send(EventName.Popup.UINickNameEditPopupState);
        game.Run.Step(30);
    }

    /// <summary>Types the name over what the line holds, and confirms it.</summary>
    private static void Rename(ServedGame game, string name)
    {
        game.Run.Tap("NickName");
        game.Run.Press(Key.End);
        // Twenty presses clear up to twenty characters; the longest name used here, Mochi_2, has
        // seven.
        for (var i = 0; i < 20; i++)
            game.Run.Press(Key.Backspace);
        game.Run.Type(name).Tap("ChangeName");
    }

    /// <summary>
    /// The target must not hold the files yet, as File.Copy without overwrite throws on an existing
    /// one. Empty folders are not copied.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
