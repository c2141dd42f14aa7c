/*
 * Launches the whole game through Player and checks the way from the first scene to the lobby:
 * loading with and without network, unreadable saves, and restarts. Tests that care about loading
 * set up services, server addresses or the network flag right after Launch, step one frame, and
 * then add ShellProbe as a sub state to collect the progress events. The others wait on the
 * current game or UI state and on what the player can see or tap. Each wait is for a condition,
 * since loading is spread over many frames.
 */
using System.Globalization;

namespace Sugarloft.Game.Tests.Shell;

public class StartupTests
{
    [Fact]
    public void The_game_opens_on_the_title_and_goes_into_the_lobby_behind_the_transition()
    {
        using var player = Player.Launch(SceneNames.Global);
        player.WaitUntil(() => Scenes.ActiveName == SceneNames.Title, 2);
        Assert.True(player.Sees("GameName"));
        player.WaitUntil(() => player.Read("Progress") != "", 2);
        // Values such as 0.3 and 0.91 have no exact float form, so the text must be rounded, yet
        // 0.005 has to keep its fraction and read 0.5%.
        foreach (var (rate, shown) in (ReadOnlySpan<(float, string)>)[(0.3f, "30%"), (0.45f, "45%"), (0.91f, "91%"), (0.005f, "0.5%")])
        {
            UIManager.UITitleView!.OnProgress(rate);
            Assert.Equal(shown, player.Read("Progress"));
        }

        UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();

        player.WaitUntil(() => GameStateManager.Instance.GetCurrentState() is GameLobbyRunState);
        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
        // The run state is reached while the transition still covers the screen, so being in the
        // lobby does not yet mean that the player can see it.
        Assert.True(UIManager.Instance.Transition.SceneObject.IsActiveInTree, "the lobby appears from behind the cover");
        player.WaitUntil(() => !UIManager.Instance.Transition.SceneObject.IsActiveInTree, 5);
        Assert.IsType<UILobbyRunState>(UIStateManager.Instance.GetCurState());

        // The tower's intro holds input, then its screen fades in.
        player.WaitUntil(() => !UIManager.Instance.goLockScreen.IsActive, 5);
        player.Wait(0.4);
        // The input lock is already gone here, so what keeps the tab from being tapped is the
        // terms popup.
        Assert.False(player.CanTap("Tab_Tower"), "a new player is asked to accept the terms first");
        player.SkipTutorials().AcceptTerms();
        Assert.True(player.CanTap("Tab_Tower"));

        // Accepted once, they are never asked again.
        player.Restart();
        // IsValid is asked before Instance because the manager may not be up yet in the first
        // frames after a restart. The cover and the input lock must both be gone too, or the tap
        // check below could fail for the wrong reason.
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);
        Assert.False(AreaIntroQueue.IsOpen(EventName.Popup.UITermsPopupState));
        Assert.True(player.CanTap("Tab_Tower"));
    }

    [Fact]
    public void The_title_is_in_the_players_language_from_the_start()
    {
        using var player = Player.Launch(SceneNames.Global, adjust: host => host with { LanguageTag = "de-DE" });
        player.WaitUntil(() => Scenes.ActiveName == SceneNames.Title, 2);
        // Two frames after the title scene becomes active its labels must already be translated,
        // well before loading ends.
        player.Step(2);

        Assert.Equal(
            ("Ein Turm voller Süßigkeiten, geführt von Katzen", "Die Läden öffnen…"),
            (TitleText(TableKeys.LOC_Title_Tagline), TitleText(TableKeys.LOC_Title_Loading)));
        player.WaitUntil(() => GameStateManager.Instance.GetCurrentState() is GameLobbyRunState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loading_without_the_network_sends_its_progress_in_order_and_gives_up_on_missing_analytics(bool analyticsFails)
    {
        using var player = Player.Launch(SceneNames.Global);
        ((DesktopAnalytics)Services.Get<IAnalyticsKit>()).Fails = analyticsFails;
        player.Step();
        UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();
        // Both cases must reach the end of loading within 20 seconds, so an analytics kit that
        // fails may delay it but not block it.
        player.WaitUntil(() => ShellProbe.Heard.Value.Exists(each => each.Msg == EventName.OnLoadingComplete), 20);

        // The first 0 is sent before anything can hear it, as on the title; 0.8 comes once the analytics kit answers or
        // loading has stopped waiting for it.
        Assert.Equal([0.2f, 0.5f, 0.6f, 0.75f, 0.8f, 0.85f, 0.86f, 0.9f, 0.91f, 0.92f, 0.95f, 1f],
            ShellProbe.Progress.SkipWhile(rate => rate == 0));
        Assert.Equal(analyticsFails, player.Log.Exists(entry => entry.Message.Contains("without analytics", StringComparison.Ordinal)));

        // The attribution kit knows the player by the analytics' own identifier, once the analytics have one.
        var attributed = ((DesktopAttribution)Services.Get<IAttributionKit>()).File.Read()
            .Where(line => (string?)line["kind"] == "user").Select(line => (string?)line["id"]).LastOrDefault();
        Assert.Equal(analyticsFails ? null : GlobalData.Guid, attributed);

        // Every service that loading brings is up by the end of it, and the clock no longer follows the device.
        Assert.True(Resource.Instance.isInitialize);
        Assert.Equal(3, LocalPushManager.Instance.pushDataList.Count);
        Assert.True(InAppManager.IsValid && PoolManager.IsValid);
        Assert.Same(UnbiasedTime.Instance, Services.Find<ICorrectedClock>());
        player.Clock.UtcNow += TimeSpan.FromDays(3);
        // The device jumps three days ahead while the game clock stays, so the difference is about
        // -3 days and adding 3 brings it near zero. The tolerance of 0.01 day is a little over 14
        // minutes.
        Assert.True(Math.Abs((UtilTime.Now - Time.DeviceUtc).TotalDays + 3) < 0.01, "the device's date was changed under the game");
    }

    [Theory]
    [InlineData(ServerMood.Fine)]
    [InlineData(ServerMood.Down)]
    public void Loading_with_the_network_sets_the_clock_from_the_server_or_from_the_device_when_the_server_gives_none(
        ServerMood mood)
    {
        using var server = new FakeGameServer { Mood = mood };
        using var player = Player.Launch(SceneNames.Global);
        // The device is moved three days on before loading starts. In the Down case a game clock
        // still at the launch time would therefore miss the expected value by days.
        player.Clock.UtcNow += TimeSpan.FromDays(3);
        // The flag and the server addresses are set before the first frame, so that loading finds
        // them when it begins.
        GlobalData.Data.IsNetwork = true;
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = server.Url + "/patch";
        player.Step();
        UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();
        // The device time is noted before the loading frames run. The one-minute tolerance at the
        // end absorbs the time they take.
        var device = Time.DeviceUtc;
        player.StepUntilAnswered(() => ShellProbe.Progress.Contains(0.2f));

        // The step 0.1 appears only on the network path; loading without the network goes from 0
        // straight to 0.2.
        Assert.Equal([0.1f, 0.2f], ShellProbe.Progress.SkipWhile(rate => rate == 0));
        var expected = mood == ServerMood.Fine ? new DateTime(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc) : device;
        Assert.True(Math.Abs((UtilTime.Now - expected).TotalMinutes) < 1, $"the clock reads {UtilTime.Now:O}");
    }

    [Fact]
    public void An_offline_start_asks_again_after_each_Confirm_and_loads_once_the_device_is_online()
    {
        using var server = new FakeGameServer();
        using var player = Player.Launch(SceneNames.Global);
        GlobalData.Data.IsNetwork = true;
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = server.Url + "/patch";
        // IsReachable starts as false, so the device is offline until the test sets it.
        var network = new Reachability();
        Services.Set<INetworkReachability>(network);
        player.Step();
        UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();
        // Two rounds show that the alert comes back after each Confirm and not just after the
        // first.
        for (var i = 0; i < 2; i++)
        {
            player.WaitFor("Confirm", 5);
            Assert.Equal("Please check your connection.", player.Read("Description"));
            player.Back().Step(10);
            Assert.True(player.CanTap("Confirm"), "the alert stays on the back key");

            player.Tap("Confirm");
            var confirmedAt = Time.Real;
            // The alert must become tappable again, but no sooner than 0.1 seconds after the tap.
            // An immediate return would look the same as an alert that had never reacted to
            // Confirm.
            player.WaitUntil(() => player.CanTap("Confirm"), 5);
            Assert.True(Time.Real - confirmedAt >= 0.1, $"asked again after {Time.Real - confirmedAt:0.000} s");
        }

        // Only the initial 0 was sent through both rounds, so loading did not move on while
        // offline.
        Assert.Equal([0f], ShellProbe.Progress);
        network.IsReachable = true;
        // Getting back online is not enough by itself in this test: the alert is still open, and
        // this Confirm triggers the check that succeeds.
        player.Tap("Confirm");
        player.StepUntilAnswered(() => ShellProbe.Progress.Contains(0.2f));
        Assert.False(player.Sees("Confirm"));
    }

    /// <summary>
    /// Whatever scene the game is started from, Global has to load first. A start from the title
    /// then passes through the title states, while the lobby and event scenes both lead straight to
    /// the lobby states.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Title, true)]
    [InlineData(SceneNames.Lobby, false)]
    [InlineData(SceneNames.Event, false)]
    public void A_start_from_another_scene_loads_the_first_scene_then_the_title_or_loads_straight_into_the_tower(
        string scene, bool throughTheTitle)
    {
        using var player = Player.Launch(scene);
        List<string> scenes = [], states = [];
        player.AfterFrame = _ =>
        {
            // A name is added only when it differs from the last one, which turns the per-frame
            // samples into a list of changes. For example, Global, Global, Lobby is kept as
            // Global, Lobby.
            if (scenes.LastOrDefault() != Scenes.ActiveName)
                scenes.Add(Scenes.ActiveName);

            // IsValid guards the first frames, before the state manager exists, and the pattern
            // skips frames in which it has no current state.
            if (GameStateManager.IsValid && GameStateManager.Instance.GetCurrentState() is { } state && states.LastOrDefault() != state.GetType().Name)
                states.Add(state.GetType().Name);
        };
        player.WaitUntil(() => GameStateManager.IsValid && GameStateManager.Instance.GetCurrentState() is GameLobbyRunState);

        Assert.Equal(throughTheTitle ? [SceneNames.Global, SceneNames.Title, SceneNames.Lobby] : [SceneNames.Global, SceneNames.Lobby], scenes);
        Assert.Equal(
            throughTheTitle ? [nameof(GameTitleReadyState), nameof(GameTitleRunState), nameof(GameLobbyRunState)]
                : [nameof(GameLobbyReadyState), nameof(GameLobbyRunState)],
            states);
        Assert.True(Resource.Instance.isInitialize && LocalPushManager.IsValid, "loading ran in full");
    }

    /// <summary>
    /// Searches every object under the scene roots for the first localized label with this key. The
    /// result is null when no label has the key or when the label has no text, so a missing label
    /// fails the comparison instead of throwing.
    /// </summary>
    private static string? TitleText(string key) => Scenes.Roots.SelectMany(root => root.Subtree())
        .Select(each => each.Get<TextMeshProUGUILocalize>()).FirstOrDefault(label => label?.localizeKey == key)?.text?.Text;

    private sealed class Reachability : INetworkReachability
    {
        public bool IsReachable { get; set; }
    }
}

/// <summary>
/// Overwrites the save file with text that cannot be read, restarts, and checks that the player is
/// told before the lobby opens. One test has no earlier save to fall back on, the other does.
/// </summary>
public class UnreadableSaveTests
{
    [Fact]
    public void An_unreadable_save_is_reported_with_where_it_was_kept_before_loading_goes_on()
    {
        var player = Player.Launch(SceneNames.Global);
        using (player)
        {
            File.WriteAllText(Path.Combine(player.DataFolder, ZentrikPreferences.UserDataFileName), "not a save");
            player.Restart();
            player.WaitFor("Confirm", 10);
            Assert.Contains(UnreadableSave.Suffix, player.Read("Description"), StringComparison.Ordinal);
            Assert.IsType<GameTitleRunState>(GameStateManager.Instance.GetCurrentState());
            // Two more seconds in the title state show that loading is held until the player
            // confirms, not merely slow.
            player.Wait(2);
            Assert.IsType<GameTitleRunState>(GameStateManager.Instance.GetCurrentState());

            player.Tap("Confirm");
            player.WaitUntil(() => GameStateManager.Instance.GetCurrentState() is GameLobbyRunState);
        }
    }

    [Fact]
    public void An_unreadable_save_with_an_earlier_one_beside_it_says_so_and_the_game_goes_on_from_the_earlier_one()
    {
        var player = InLobby.Start();
        using (player)
        {
            Data.User.Currency!.Hard.Add(new BigNum(7));
            var gems = (BigNum)Data.User.Currency.Hard;
            // Saving twice puts the seven added gems into the earlier save as well. After a single
            // save the copy beside it could still hold the old amount, and the final comparison
            // would fail.
            Data.SaveForceData();
            Data.SaveForceData();
            var save = Path.Combine(player.DataFolder, ZentrikPreferences.UserDataFileName);
            File.WriteAllText(save, "not a save");

            player.Restart();
            player.WaitFor("Confirm", 10);
            // MovedAsideSave holds the path of the unreadable file. The message shows just its
            // file name, and the file must keep its content, so the damaged data is not lost.
            var aside = Data.MovedAsideSave!;
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, Localize.Get(TableKeys.LOC_Save_Previous), Path.GetFileName(aside)),
                player.Read("Description"));
            Assert.Equal("not a save", File.ReadAllText(aside));

            player.Tap("Confirm");
            player.WaitUntil(() => GameStateManager.Instance.GetCurrentState() is GameLobbyRunState);
            // The main file was unreadable, so this amount can only have come from the earlier
            // save.
            Assert.Equal(gems, (BigNum)Data.User.Currency!.Hard);
        }
    }
}

/// <summary>
/// Checks through a full launch that muted music and sound stay muted after a restart.
/// </summary>
public class RestartTests
{
    [Fact]
    public void Switches_turned_off_in_the_tower_are_still_off_after_a_restart()
    {
        var player = InLobby.Start();
        using (player)
        {
            Assert.False(SoundManager.Instance.IsBGMMute());
            // The saved option and the running manager are set separately: the option is what
            // survives the restart, the mute calls affect the current run.
            Data.User.Option!.isSFX = Data.User.Option.isBGM = false;
            SoundManager.Instance.SetBGMMute(true);
            SoundManager.Instance.SetSFXMute(true);
            Data.SaveForceData();
            // Voices keeps its entries across the restart, so the count marks where those of the
            // new run begin.
            var before = player.Audio.Voices.Count;

            player.Restart();
            player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
                && !UIManager.Instance.Transition.SceneObject.IsActiveInTree);
            Assert.True(SoundManager.Instance.IsBGMMute());
            Assert.True(SoundManager.Instance.IsSoundEffectMute());

            // The tower's tune starts again, unheard.
            var tune = Assert.Single(player.Audio.Voices.Skip(before));
            // Muted music is started at volume 0 rather than left out, so a voice for it must
            // exist.
            Assert.Equal(("BGM_Main_World", 0f), (tune.Clip, tune.Volume));
        }
    }
}
