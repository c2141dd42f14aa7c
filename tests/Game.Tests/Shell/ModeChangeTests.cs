/*
 * Follows a change of mode from the message that asks for it to the lobby running again, along
 * with the menu tabs, the standing layers and the start of a day. Tests send events, wait for a
 * state of the game or the interface, and look at what exists at that point. ShellProbe records
 * the messages that pass. The order of the waits matters, since several checks hold only in a
 * short phase of the change.
 */
namespace Sugarloft.Game.Tests.Shell;

public class ModeChangeTests
{
    [Fact]
    public void Changing_mode_locks_input_covers_clears_and_uncovers_leaving_nothing_doubled()
    {
        using var player = InLobby.Start();
        UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();
        // The input lock is set within this send; the assertion below runs before any frame is
        // stepped.
        EventStateManager.Send(EventName.OnLobbyScene);
        Assert.True(UIManager.Instance.goLockScreen.IsActive, "input is locked at once");
        Assert.False(player.CanTap("Tab_Shop"));

        // In this phase the lock is already lifted while the cover still hides the screen, so the
        // two must be checked separately.
        player.WaitUntil(() => GameStateManager.Instance.GetCurrentState() is GameLobbyReadyState);
        Assert.False(UIManager.Instance.goLockScreen.IsActive);
        Assert.True(UIManager.Instance.Transition.SceneObject.IsActiveInTree, "still covered while the scene loads");
        Assert.Contains(ShellProbe.Heard.Value, each => each.Msg == EventName.Area.OnClear);
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UILobbyReadyState);
        // Sent while the interface is only ready and not yet running; the request has to be
        // dropped, not kept for later.
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("Asked for while loading"));

        player.WaitUntil(() => !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);
        Assert.IsType<GameLobbyRunState>(GameStateManager.Instance.GetCurrentState());
        // The new mode loads its own scene and interface, so leftovers of the old one would show
        // up here as a second menu bar, lobby root or UIManager.
        Assert.Single(Sight.Find("MenuBar"));
        Assert.Single(Scenes.Roots, root => root.Name == SceneNames.Lobby);
        Assert.Equal(1, Scenes.Roots.Count(root => root.Get<UIManager>() is not null));
        Assert.False(player.Sees("Asked for while loading"), "a popup asked for before the screen runs opens nothing");
        Assert.True(player.CanTap("Tab_Shop"));
    }

    [Fact]
    public void The_menu_bar_switches_tabs_and_keeps_only_the_shown_one()
    {
        using var player = InLobby.Start();
        var lobby = UIStateManager.Instance.GetSubState<UILobbyState>()!;
        Assert.IsType<UIAreaState>(lobby.CurState);

        player.Tap("Tab_Shop").Step();
        Assert.IsType<UIShopState>(lobby.CurState);
        // The state of the tab left behind is removed, not just hidden.
        Assert.Null(UIStateManager.Instance.GetSubState<UIAreaState>());
        Assert.False(CameraManager.Instance.proPanAndZoom.Enabled, "dragging on another tab leaves the world alone");

        player.Tap("Tab_Tower").Step();
        Assert.IsType<UIAreaState>(lobby.CurState);
        Assert.True(CameraManager.Instance.proPanAndZoom.Enabled);
    }

    /// <summary>
    /// Types without a tab of their own, here None and ShopPackage, must send no tab message at
    /// all, which the null stands for.
    /// </summary>
    [Theory]
    [InlineData(ContentType.ShopTab, EventName.OnShopTab)]
    [InlineData(ContentType.LabTab, EventName.OnLabTab)]
    [InlineData(ContentType.EventTab, EventName.OnEventTab)]
    [InlineData(ContentType.None, null)]
    [InlineData(ContentType.ShopPackage, null)]
    public void A_menu_request_becomes_its_tab_message(ContentType tab, string? expected)
    {
        using var player = InLobby.Start();
        UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();
        UIStateManager.Send(EventName.OnMenuTab, tab);
        // Keeps the messages that end in "Tab", leaving out the request itself and those that
        // start with "Shop.".
        var tabMessages = ShellProbe.Heard.Value.Select(each => each.Msg).Where(msg => msg.EndsWith("Tab", StringComparison.Ordinal) && msg != EventName.OnMenuTab && !msg.StartsWith("Shop.", StringComparison.Ordinal));
        Assert.Equal(expected is null ? [] : [expected], tabMessages);
    }
}

public class ModeDayTests
{
    [Fact]
    public void A_running_mode_holds_its_standing_layers_and_they_go_with_it()
    {
        using var player = InLobby.Start();
        // Toast is registered first yet ends up last in the list: a registered type follows the
        // built-in state of its layer, whatever the order of the calls.
        ModeLayers.Register(ModeLayer.Toast, typeof(ToastLayer));
        ModeLayers.Register(ModeLayer.Tutorial, typeof(TutorialLayer));
        Assert.Equal(
            [typeof(UITutorialState), typeof(TutorialLayer), typeof(UIShopPurchaseState), typeof(UITopBarState), typeof(UIToolTipState), typeof(UIToastState), typeof(ToastLayer)],
            ModeLayers.States);

        EventStateManager.Send(EventName.OnLobbyScene);
        player.WaitUntil(() => GameStateManager.Instance.GetCurrentState() is GameLobbyReadyState);
        // The old mode's layers are gone at this point and the new ones are not yet added; they
        // are there once the cover lifts.
        Assert.Null(UIStateManager.Instance.GetSubState<ToastLayer>());
        player.WaitUntil(() => !UIManager.Instance.Transition.SceneObject.IsActiveInTree);
        Assert.NotNull(UIStateManager.Instance.GetSubState<TutorialLayer>());
        Assert.NotNull(UIStateManager.Instance.GetSubState<ToastLayer>());

        EventStateManager.Send(EventName.OnLobbyScene);
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UILobbyReadyState);
        Assert.Null(UIStateManager.Instance.GetSubState<TutorialLayer>());
    }

    [Fact]
    public void The_tower_starts_its_day_at_each_midnight_and_once_after_days_away()
    {
        var player = InLobby.Start();
        using (player)
        {
            UIStateManager.Instance.AddSubStateImmediately<ShellProbe>();
            // 54,400 seconds in frames of 30 seconds take about 1,800 steps and cross one
            // midnight, so the day goes from 0 to 1.
            player.Wait((15 * 3600) + 400, frameSeconds: 30);
            Assert.Equal(1, (int)Data.User.Account!.day);
            Assert.Single(ShellProbe.Heard.Value, each => each.Msg == EventName.UITutorialState.OnStart);

            // Away from the tower, the day moves on without it: the first midnight after its return is counted once.
            Data.SaveForceData();
            player.Restart(secondsAway: 3 * 24 * 3600);
            player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState);
            Assert.Equal(4, (int)Data.User.Account!.day);
        }
    }

    /// <summary>
    /// The two empty layers serve only as distinct types, by which a sub state can be looked up.
    /// </summary>
    private sealed class ToastLayer : BaseUISubState;

    private sealed class TutorialLayer : BaseUISubState;
}
