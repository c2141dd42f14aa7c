/*
 * Checks which popups the router opens, when one stacks on another, and how the alert treats its
 * buttons, callbacks, lock and the lost connection. Popups are asked for by sending an event name
 * with a parameter through UIStateManager, and PopupRouter maps the name to a state type. Results
 * are read from the popup states of the current screen or from what the player can see and tap.
 * Frames are stepped where an alert has to appear or go.
 */
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Shell;

public class RouterAndAlertTests
{
    /// <summary>
    /// Built afresh on each read from the popups of the current state, so it is never out of date,
    /// but it needs a current state to exist.
    /// </summary>
    private static List<BaseUISubState> Open => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    [Fact]
    public void A_single_popup_asked_for_again_on_top_stays_as_it_is_and_a_stacked_one_opens_again()
    {
        using var player = InLobby.Start();
        PopupRouter.Register(EventName.Popup.UIOptionPopupState, typeof(StandInPopup));
        UIStateManager.Send(EventName.Popup.UIOptionPopupState, "first");
        UIStateManager.Send(EventName.Popup.UIOptionPopupState, "second");
        var option = Assert.Single(Open.OfType<StandInPopup>());
        // The second request neither opened another popup nor replaced the parameter of the one on
        // top.
        Assert.True(option.Opened.TryCast(out string? first) && first == "first");

        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("One"));
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("Two"));
        Assert.Equal(2, Open.OfType<UIAlertPopupState>().Count());

        // Not on top any more, so asked for again it stacks.
        UIStateManager.Send(EventName.Popup.UIOptionPopupState, "third");
        Assert.Equal(2, Open.OfType<StandInPopup>().Count());
    }

    [Fact]
    public void A_popup_that_has_not_joined_the_router_opens_nothing_and_the_title_opens_only_its_own()
    {
        var player = Player.Launch(SceneNames.Global);
        // The title run has to end before the lobby is started below, hence the inner block.
        using (player)
        {
            player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UITitleRunState);
            PopupRouter.Register(EventName.Popup.UIOptionPopupState, typeof(StandInPopup));
            // The name is registered, so it is the title screen that turns it away; the alert sent
            // next does open.
            UIStateManager.Send(EventName.Popup.UIOptionPopupState);
            UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("On the title"));
            Assert.IsType<UIAlertPopupState>(Assert.Single(Open));
        }

        // Every popup of the table has joined by now, so a name no popup carries stands for one that has not.
        using var lobby = InLobby.Start();
        UIStateManager.Send("Popup.UIUnbuiltPopupState");
        Assert.Empty(Open);
    }

    /// <summary>
    /// The three flags say whether Confirm, Cancel and Close can be tapped. ConfirmOrClose, for
    /// instance, expects no Cancel.
    /// </summary>
    [Theory]
    [InlineData(PopupButtonFlags.ConfirmOrClose, true, false, true)]
    [InlineData(PopupButtonFlags.ConfirmOrCancel, true, true, false)]
    [InlineData(PopupButtonFlags.Confirm, true, false, false)]
    public void The_alert_shows_the_buttons_it_is_given(PopupButtonFlags buttons, bool confirm, bool cancel, bool close)
    {
        using var player = InLobby.Start();
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("The oven is warm.").SetButtonType(buttons));
        player.Step(30);
        Assert.Equal("The oven is warm.", player.Read("Description"));
        Assert.True(player.Sees("Notice"));
        Assert.Equal((confirm, cancel, close), (player.CanTap("Confirm"), player.CanTap("Cancel"), player.CanTap("Close")));
    }

    [Fact]
    public void Confirm_runs_the_close_callback_then_the_confirm_callback_once_and_a_locked_alert_ignores_the_back_key()
    {
        using var player = InLobby.Start();
        List<string> heard = [];
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("Locked")
            .SetButtonType(PopupButtonFlags.Confirm).SetLockClose(true)
            .SetCloseCallback(() => heard.Add("close")).SetConfirmCallback(() => heard.Add("confirm")));
        player.Step(30);
        // The lock holds against the back key only; Confirm closes the alert further down.
        player.Back().Step(10);
        Assert.True(player.Sees("Locked"));

        player.Tap("Confirm").Step(30);
        Assert.Equal(["close", "confirm"], heard);
        Assert.Empty(Open);

        // A new parameter must carry nothing over from the locked alert just closed, or its
        // callbacks would run for the wrong popup.
        var again = UIAlertPopupParam.Create("Fresh");
        Assert.Null(again.OnConfirmCallback);
        Assert.Null(again.OnCloseCallback);
        Assert.False(again.IsLockClose);
        // It was never sent to a popup, so the test disposes of it itself.
        UIAlertPopupParam.Dispose(again);
    }

    [Fact]
    public void The_lost_connection_alert_comes_back_a_frame_after_each_Confirm_while_the_device_is_offline()
    {
        using var player = InLobby.Start();
        var network = new Reachability();
        // Set before the message is sent, so that the device already counts as offline when the
        // alert is confirmed.
        Services.Set<INetworkReachability>(network);
        var lost = Localize.Get(TableKeys.LOC_Popup_114);
        UIStateManager.Send(EventName.OnNetworkDisconnect);
        player.Step(30);
        player.Back().Step(10);
        Assert.True(player.Sees(lost), "the alert stays on the back key");

        // Listening starts after the first disconnect message, so only repeats are counted.
        var ear = Heard.Listen();
        player.Tap("Confirm");
        // The repeat is not sent along with the tap but in the next frame.
        Assert.Equal(0, ear.Count(EventName.OnNetworkDisconnect));
        player.Step();
        Assert.Equal(1, ear.Count(EventName.OnNetworkDisconnect));
        player.Step(30);
        // One alert, not two: the confirmed one has gone before its successor is counted.
        Assert.Single(Open.OfType<UIAlertPopupState>());

        network.IsReachable = true;
        // With the device reachable, the same tap closes the alert for good and the count stays at
        // 1.
        player.Tap("Confirm").Step(30);
        Assert.Empty(Open);
        Assert.Equal(1, ear.Count(EventName.OnNetworkDisconnect));
    }

    /// <summary>
    /// IsReachable starts as false, which is the offline state the test begins with.
    /// </summary>
    private sealed class Reachability : INetworkReachability
    {
        public bool IsReachable { get; set; }
    }
}
