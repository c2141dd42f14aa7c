/*
 * Checks that the unlock effect, which lifts a widget above the screen, puts it back however the
 * popup is closed. Each case records the widget's place, opens the effect, closes it in one of
 * several ways and waits for the return. Position, scale, sorting and added components must then
 * be as they were before, and the close callback must have run once.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UILockContentsEffectPopupTests
{
    public enum Closing
    {
        CloseButton,
        BackKey,
        ClearAll,
        /// <summary>
        /// Has no branch of its own in the switch: it skips the wait for the lift and then presses
        /// the back key.
        /// </summary>
        BeforeItIsLifted,
    }

    [Theory]
    [InlineData(Closing.CloseButton, false)]
    [InlineData(Closing.BackKey, false)]
    [InlineData(Closing.ClearAll, false)]
    [InlineData(Closing.BackKey, true)]
    [InlineData(Closing.BeforeItIsLifted, false)]
    public void However_it_closes_the_widget_goes_home_and_keeps_only_what_it_had(Closing closing, bool hadCanvas)
    {
        using var player = InLobby.Start();
        var widget = Widget(hadCanvas);
        // Read before the effect is sent, since the lift moves the widget.
        var home = widget.SceneObject.Position;
        var closed = 0;
        UIStateManager.Send(EventName.Popup.UILockContentsEffectPopupState,
            UILockContentsEffectPopupParam.Create(widget).SetCloseCallback(() => closed++));

        if (closing != Closing.BeforeItIsLifted)
        {
            player.Wait(0.6);
            // Makes sure the lift has really happened; otherwise coming home would prove nothing.
            Assert.NotEqual(home, widget.SceneObject.Position);
            Assert.Equal(UILockContentsEffectPopupView.LiftedOrder, widget.SceneObject.Get<Canvas>()!.SortOrder);
        }

        switch (closing)
        {
            case Closing.CloseButton:
                player.Tap("Confirm");
                break;
            case Closing.ClearAll:
                UIStateManager.Send(PopupMessage.Clear);
                break;
            default:
                player.Back();
                break;
        }

        // Leaves the return its full time and a little over before anything is compared.
        player.Wait(UILockContentsEffectPopupView.ReturnSeconds + 0.4);
        Assert.Null(AreaPopups.Find<UILockContentsEffectPopupState>());
        Assert.Equal(1, closed);
        // The return is a movement, so half a unit of difference is allowed.
        Assert.True(Vector3.Distance(home, widget.SceneObject.Position) < 0.5f, $"{widget.SceneObject.Position} is not {home}");
        Assert.Equal(Vector3.One, widget.SceneObject.LocalScale);
        // A canvas that the effect added must go again, while one that the widget brought must
        // stay.
        Assert.Equal(hadCanvas, widget.SceneObject.Get<Canvas>() is not null);
        Assert.Null(widget.SceneObject.Get<CanvasGroup>());
        // The widget's own canvas gets back its order of 7 and its sorting override, which was
        // off.
        if (hadCanvas)
            Assert.Equal((false, 7), (widget.SceneObject.Get<Canvas>()!.OverrideSorting, widget.SceneObject.Get<Canvas>()!.SortOrder));
    }

    /// <summary>A lock widget near a corner of the screen, as the feature buttons stand.</summary>
    private static UIBaseLockContents Widget(bool hadCanvas)
    {
        var piece = Kit.IconButton("Icon_Lock", null).Named("Feature").CenteredOn(Align.TopLeft, 120, -400);
        piece.SetParent(UIManager.UICanvasRoot);
        // Gives the canvas a sorting order of its own, so the test can tell whether the old value
        // was restored.
        if (hadCanvas)
            piece.Add(new Canvas { SortOrder = 7 });

        var widget = piece.Add(new UILockContentsActive { lockContentsType = LockContentsType.Roulette });
        piece.SetActive(false);
        return widget;
    }
}
