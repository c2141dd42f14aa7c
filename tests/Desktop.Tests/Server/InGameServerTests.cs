/*
 * Tests which server the game picks and what playing with or without one leaves behind. Command
 * lines are parsed into a NetworkChoice without starting a game. The sign-in test runs a
 * ServedGame, restart included, while the lazy-start and offline tests wire a bare HeadlessRun
 * themselves so they control when a server is supplied. The warm-up test uses only an InGameServer
 * on a temporary folder.
 */
using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

public class InGameServerTests
{
    [Theory]
    [InlineData(new string[0], "own")]
    [InlineData(new[] { "--offline" }, "offline")]
    [InlineData(new[] { "--server", "http://127.0.0.1:5071" }, "http://127.0.0.1:5071/")]
    [InlineData(new[] { "--server", "https://games.example/sugar/" }, "https://games.example/sugar/")]
    [InlineData(new[] { "--server", "ftp://127.0.0.1/" }, null)]
    [InlineData(new[] { "--server", "here" }, null)]
    [InlineData(new[] { "--server", "http://127.0.0.1:5071", "--offline" }, null)]
    public void The_command_line_chooses_the_server(string[] args, string? chosen)
    {
        NetworkChoice? heard = null;
        // The callback runs only if parsing gets as far as a choice, so heard stays null when the
        // arguments are refused. It returns 0 for a real choice and 1 for a null one, which lets
        // the exit code be checked against the outcome.
        var code = GameCommand.Parse(["--data", "somewhere", .. args], (_, network) => (heard = network) is null ? 1 : 0);

        Assert.Equal(chosen is null ? 1 : 0, code == 0 ? 0 : 1);
        var said = heard is null ? null : heard.IsOffline ? "offline" : heard.Server?.AbsoluteUri ?? "own";
        Assert.Equal(chosen, said);
    }

    [Fact]
    public void The_game_signs_in_to_its_own_server_as_a_guest_and_after_a_restart_as_the_same_player()
    {
        using var game = new ServedGame();
        var user = ServedGame.SignedInAs;
        Assert.Matches("^[0-9a-f]{20}$", user);
        var secret = File.ReadAllText(Path.Combine(game.Run.DataFolder, ProviderSecret.FileName));
        Assert.Equal(secret, AccountProviderData.Data.WebClientSecret);
        Assert.True(File.Exists(Path.Combine(game.Run.DataFolder, "server.db")));

        // The restart keeps the data folder, so the same user id and secret afterwards show that
        // both were read back rather than made anew.
        game.Restart();
        Assert.Equal(user, ServedGame.SignedInAs);
        Assert.Equal(user, Data.User.Account!.userId);
        Assert.Equal(secret, AccountProviderData.Data.WebClientSecret);
    }

    [Fact]
    public void The_own_server_is_asked_for_once_and_only_when_the_game_first_speaks_to_it()
    {
        using var run = new HeadlessRun();
        var asked = 0;
        // Counting happens in the factory, so asked staying 0 proves that applying the choice
        // starts nothing by itself.
        run.Runtime.Invoke(() => DesktopNetwork.ApplyWhenNeeded(NetworkChoice.InGame, FailedToStart));
        Assert.True(GlobalData.IsNetwork);
        Assert.Equal(0, asked);

        run.Runtime.Invoke(() =>
        {
            NetworkManager.Instance.Initialize();
            // The factory returned null the first time, yet a second Initialize must not call it
            // again.
            NetworkManager.Instance.Initialize();
        });
        Assert.Equal(1, asked);
        Assert.Equal("", NetworkServerData.NetworkAPIServerURL);

        InGameServer? FailedToStart()
        {
            asked++;
            return null;
        }
    }

    [Fact]
    public async Task The_warm_up_of_a_server_that_has_already_stopped_ends_quietly()
    {
        // Nobody waits for the warm-up, so a fault of it would go unseen.
        using var folder = new TempFolder();
        var server = await InGameServer.StartAsync(folder.Path);
        await server.DisposeAsync();

        var warming = server.WarmUpAsync();
        await warming;
        Assert.True(warming.IsCompletedSuccessfully);
    }

    [Fact]
    public void Offline_the_game_plays_into_the_tower_without_a_server_a_client_or_an_account_provider()
    {
        using var run = new HeadlessRun();
        run.Runtime.Invoke(() => DesktopNetwork.Apply(NetworkChoice.Offline, null));
        SugarloftGame.Start(SugarloftGame.FirstScene);
        ServedGame.PlayIntoTheTower(run);

        Assert.False(GlobalData.IsNetwork);
        Assert.Equal("", NetworkServerData.NetworkAPIServerURL);
        Assert.Null(Services.Find<IAccountProviderKit>());
        Assert.False(NetworkManager.IsValid);
        // The game's own server keeps server.db in this folder, so its absence shows that none ran
        // here.
        Assert.False(File.Exists(Path.Combine(run.DataFolder, "server.db")));
    }
}
