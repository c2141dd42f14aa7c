/*
 * Checks the procedure queue, the transition and loading covers and the camera's focus and intro
 * zooms by stepping a headless game. The queue tests need only a HeadlessRun, while the others
 * start a player in the lobby, where the UI and camera singletons are used. A test queues or shows
 * something, lets frames or seconds pass, and compares the order of callbacks or the camera size
 * with what it expects. Its run or player is disposed when the test ends.
 */
namespace Sugarloft.Game.Tests.Shell;

public class QueueCoverCameraTests
{
    [Fact]
    public void Queued_procedures_run_one_after_another_and_a_stop_ends_a_wait_that_never_would()
    {
        using var run = new HeadlessRun();
        List<string> done = [];
        var firstOpen = true;
        var queue = EventProcedureManager.Instance;
        // The queue is idle, so the action runs inside this call, before any frame passes. The
        // second argument holds the queue for as long as it returns true.
        queue.AddProcedure(() => done.Add("first"), () => firstOpen);
        Assert.Equal(["first"], done);
        queue.AddProcedure(() => done.Add("second"), () => true);
        // With null there is nothing to wait for once this has run, but it still has to stand
        // behind "second".
        queue.AddProcedure(() => done.Add("third"), null);
        run.Step(5);
        Assert.Equal(["first"], done);

        firstOpen = false;
        // "first" lets go and "second" runs, then holds the queue for good because its condition
        // stays true.
        run.Step(2);
        Assert.Equal(["first", "second"], done);
        // Ends only the wait of "second"; what stands behind it stays queued and runs in the steps
        // that follow.
        EventProcedureManager.StopProcedure();
        run.Step(2);
        Assert.Equal(["first", "second", "third"], done);

        EventProcedureManager.Clear();
        queue.AddProcedure(() => done.Add("fourth"), null);
        Assert.Equal("fourth", done[^1]);
    }

    [Fact]
    public void What_an_action_queues_waits_its_turn_and_what_a_clear_leaves_runs_oldest_first_with_the_next()
    {
        using var run = new HeadlessRun();
        List<string> done = [];
        var open = true;
        var queue = EventProcedureManager.Instance;
        queue.AddProcedure(() =>
        {
            done.Add("terms");
            // Queued from inside a running action, so it must not run there and then: "terms"
            // still holds the queue through `open`.
            queue.AddProcedure(() => done.Add("offline"), null);
        }, () => open);
        run.Step(3);
        Assert.Equal(["terms"], done);

        open = false;
        run.Step(2);
        Assert.Equal(["terms", "offline"], done);

        queue.AddProcedure(() => done.Add("package"), () => true);
        queue.AddProcedure(() => done.Add("unlock"), null);
        queue.AddProcedure(() => done.Add("tutorial"), null);
        // Ends the wait of "package" but keeps "unlock" and "tutorial", which do not start by
        // themselves however many frames pass.
        EventProcedureManager.Clear();
        run.Step(3);
        Assert.Equal("package", done[^1]);

        // The new procedure sets the queue going again. None of the three has a wait, so "unlock",
        // "tutorial" and "news" all run within this one call, oldest first.
        queue.AddProcedure(() => done.Add("news"), null);
        Assert.Equal(["terms", "offline", "package", "unlock", "tutorial", "news"], done);
    }

    [Fact]
    public void The_transition_covers_runs_each_callback_once_and_waits_on_real_time()
    {
        using var player = InLobby.Start();
        var transition = UIManager.Instance.Transition;
        List<string> heard = [];
        var ready = false;
        // With game time stopped, the covers can only move on if they count real time.
        Time.Scale = 0;
        transition.Show().SetFadeOut(() => heard.Add("out")).SetFadeWait(() => heard.Add("wait"), () => ready).SetFadeIn(() => heard.Add("in"));
        // `ready` is still false, so the cover stays up and the "wait" callback, which comes after
        // the condition is met, has not been heard.
        player.Wait(1);
        Assert.Equal(["out"], heard);
        Assert.True(transition.SceneObject.IsActiveInTree);

        ready = true;
        player.Wait(1);
        Assert.Equal(["out", "wait", "in"], heard);
        Assert.False(transition.SceneObject.IsActiveInTree);

        // Shown again without callbacks: the count stays at 3, so those of the first showing are
        // not kept, and the cover still goes away unaided.
        transition.Show();
        player.Wait(1.5);
        Assert.Equal(3, heard.Count);
        Assert.False(transition.SceneObject.IsActiveInTree);
        Time.Scale = 1;
    }

    [Fact]
    public void The_loading_cover_blocks_closing_until_hidden_and_calls_back_once()
    {
        using var player = InLobby.Start();
        var hidden = 0;
        // The alert itself allows closing, so if the back key fails, the loading cover is what
        // stopped it.
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, Zentrik.UI.UIBasePopupContextExtention.SetLockClose(UIAlertPopupParam.Create("Busy"), false));
        UIManager.Instance.Loading.Show(0, () => hidden++);
        player.Back().Step(5);
        Assert.NotNull(UIStateManager.Instance.GetCurState()!.CurPopup);

        UIManager.Instance.Loading.Hide();
        // The second Hide finds the callback already used, so `hidden` stays at 1.
        UIManager.Instance.Loading.Hide();
        Assert.Equal(1, hidden);
        player.Back().Step(5);
        Assert.Null(UIStateManager.Instance.GetCurState()!.CurPopup);
    }

    [Fact]
    public void The_camera_returns_to_the_first_size_and_ignores_an_end_without_a_focus()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        var start = camera.mainCamera.Size;
        camera.OutFocusBusiness();
        player.Wait(0.5);
        Assert.Equal(start, camera.mainCamera.Size);

        var floor = new SceneObject("Floor");
        camera.InFocusBusiness(floor, BusinessType.Business);
        player.Wait(0.1);
        // Comes while the first zoom has had only 0.1 s. If a focus saved the current size, this
        // one would save a size part of the way in and the camera would never get back to `start`.
        camera.InFocusBusiness(floor, BusinessType.Transport);
        player.Wait(0.5);
        camera.OutFocusBusiness();
        player.Wait(0.1);
        // The same check on the way out: the return is cut short, and the size to go back to must
        // still be the first one.
        camera.InFocusBusiness(floor, BusinessType.Business);
        player.Wait(0.5);
        camera.OutFocusBusiness();
        player.Wait(0.5);
        Assert.Equal(start, camera.mainCamera.Size, 3);
        Assert.Equal(0, camera.BusinessFocusZoom);

        camera.unitLookup = key => key == "Unit_6_0" ? floor : null;
        // The lookup gives null for this key, so no focus begins and the zoom stays 0.
        camera.InFocusUnit("Unit_9_9", 0, 0);
        Assert.Equal(0, camera.UnitFocusZoom);
        camera.InFocusUnit("Unit_6_0", 0, 4);
        player.Wait(0.2);
        camera.InFocusUnit("Unit_6_0", 0, 4);
        player.Wait(0.6);
        camera.OutFocusUnit();
        player.Wait(0.2);
        camera.InFocusUnit("Unit_6_0", 0, 4);
        player.Wait(0.6);
        camera.OutFocusUnit();
        player.Wait(0.6);
        Assert.Equal(start, camera.mainCamera.Size, 3);
    }

    [Fact]
    public void The_intro_starts_at_the_widest_view_and_calls_back_once_when_settled()
    {
        using var player = InLobby.Start();
        var camera = CameraManager.Instance;
        var start = camera.mainCamera.Size;
        var called = 0;
        camera.IntroZoom(() => called++, 0.3f);
        Assert.Equal(camera.MaxZoom, camera.mainCamera.Size);
        Assert.False(camera.proPanAndZoom.Enabled);
        // The two waits bracket the end: nothing is called at 1.7 s, and by 1.9 s the callback has
        // come once, the size is back and panning is enabled again.
        player.Wait(1.7);
        Assert.Equal(0, called);
        player.Wait(0.2);
        Assert.Equal(1, called);
        Assert.Equal(start, camera.mainCamera.Size, 3);
        Assert.True(camera.proPanAndZoom.Enabled);
    }
}
