/*
 * Tests the toast layer: what a toast event shows, where it stands, how it rises and fades, and
 * what it leaves untouched. Most tests send the event over a HudScreen, let its run pass the time
 * and read the toasts then present in the layer. The test with a popup starts a lobby player
 * instead, because it needs a real button under the toast.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

public sealed class ToastTests : IDisposable
{
    private readonly HudScreen hud = new();

    public void Dispose() => hud.Dispose();

    /// <summary>
    /// Builds a new list on each access, so a list read earlier does not show that a toast has
    /// since gone.
    /// </summary>
    private List<UIToastText> Toasts => [.. hud.Root.UIToastView!.SceneObject.GetAllInChildren<UIToastText>()];

    [Fact]
    public void A_toast_shows_in_the_middle_rises_and_is_gone_after_two_seconds()
    {
        UIStateManager.Send(EventName.OnToast, ToastParam.Create("Not enough gold"));
        var toast = Assert.Single(Toasts);
        Assert.Equal(("Not enough gold", 36f), (toast.TextDescription.Text, toast.TextDescription.FontSize));
        Assert.Equal(UIToastText.BoxSize, toast.rectTransform.Size);
        Assert.Equal(Vector3.Zero, toast.SceneObject.LocalPosition);

        // The waits add up to the toast's life: at 1.05 seconds it has finished rising and is
        // still clear, at 1.95 it has almost faded but is still found, and at 2.15 it is gone.
        hud.Run.Wait(1.05);
        Assert.Equal(UIToastText.Rise, toast.SceneObject.LocalPosition.Y, 1);
        Assert.True(toast.CanvasGroup.Alpha is > 0.8f and <= 1);
        hud.Run.Wait(0.9);
        Assert.True(toast.CanvasGroup.Alpha < 0.1f);
        Assert.True(hud.Run.Sees("Not enough gold"));
        hud.Run.Wait(0.2);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void Toasts_sent_together_all_show_and_a_reused_one_rises_from_its_new_place()
    {
        UIStateManager.Send(EventName.OnToast, ToastParam.Create("One"));
        UIStateManager.Send(EventName.OnToast, ToastParam.Create("Two"));
        Assert.Equal(["One", "Two"], Toasts.Select(toast => toast.TextDescription.Text));
        // Outlasts both toasts, so the next request can take up a used one.
        hud.Run.Wait(2.2);

        // The rise must be counted from the requested -400, not from where the earlier toast
        // ended. The requested corner pivot is not taken over: the pivot stays in the centre.
        UIStateManager.Send(EventName.OnToast, ToastParam.Create("Three").SetPosition(0, -400, 0).SetPivot(0, 1));
        var reused = Assert.Single(Toasts);
        Assert.NotNull(reused.moveTweener);
        Assert.Equal(Align.Center, reused.rectTransform.Pivot);
        hud.Run.Wait(1.05);
        Assert.Equal(-400 + UIToastText.Rise, reused.SceneObject.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_toast_anchored_to_a_corner_keeps_its_pivot_in_the_middle()
    {
        UIStateManager.Send(EventName.OnToast, ToastParam.Create("Corner").SetAnchorMin(0, 1).SetAnchorMax(0, 1).SetPivot(0, 1));
        var toast = Assert.Single(Toasts);
        Assert.Equal((new Vector2(0, 1), Align.Center), (toast.rectTransform.AnchorMin, toast.rectTransform.Pivot));
    }

    /// <summary>Toasts stand over every popup by design; they are only words, so a popup's buttons under one still answer.</summary>
    [Fact]
    public void A_toast_over_a_popups_button_lets_the_tap_through()
    {
        using var player = InLobby.Start();
        var confirmed = 0;
        var alert = UIAlertPopupParam.Create("The oven is warm.").SetButtonType(PopupButtonFlags.Confirm);
        alert.OnConfirmCallback = () => confirmed++;
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, alert);
        player.Wait(0.6);

        var button = player.PointOf("Confirm");
        // A toast is placed relative to the middle of the screen, while the button's point is
        // measured from its corner, so half the display is taken off. On a display 1080 wide, a
        // button at x = 540 gives 0. The rise is subtracted as well, so that the toast climbs onto
        // the button.
        UIStateManager.Send(EventName.OnToast, ToastParam.Create("Not enough gold")
            .SetPosition(button.X - (Display.Width / 2), button.Y - (Display.Height / 2) - UIToastText.Rise, 0));
        player.Wait(0.5);
        Assert.True(player.Sees("Not enough gold"));
        Assert.True(player.CanTap("Confirm"), "the toast blocks the button under it");

        player.Tap("Confirm").Wait(0.5);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void A_request_of_another_kind_shows_nothing()
    {
        // Neither a bare string nor a missing payload is a ToastParam, so both requests are passed
        // over without a toast.
        UIStateManager.Send(EventName.OnToast, "Just a text");
        UIStateManager.Send(EventName.OnToast);
        Assert.Empty(Toasts);
    }
}
