/*
 * Drives the demo scene through its visible buttons and tabs, then checks both what the player
 * reads and which states and panels exist behind it. DemoApplicationTests covers the tabs, toasts
 * and popups run by UIStateManager; NonFrameworkPopupTests covers popups kept on the stack of
 * UIPopupManager_NonFramework. Each test opens its own run and disposes it at the end. Many checks
 * depend on timing: a few steps catch a slide half way, and a wait of half a second or more lets
 * it finish.
 */
using Sugarloft.Samples.Examples;
using Zentrik.Demo;
using ExampleUIManager = Zentrik.Demo.ExampleUIManager;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Samples;

/// <summary>The demo application, played by its tabs and buttons.</summary>
public sealed class DemoApplicationTests
{
    /// <summary>
    /// Asks for each known panel type and drops those that give no panel, so the result holds just
    /// the panels that exist now: two during a slide, one after it.
    /// </summary>
    private static BaseUISubState[] Panels =>
        [.. UISampleState.SubStateTypes.Select(type => UIStateManager.Instance.GetSubState(type)).OfType<BaseUISubState>()];

    private static UISampleState Screen => UIStateManager.Instance.GetSubState<UISampleState>()!;

    [Fact]
    public void The_demo_opens_on_the_popups_tab_with_the_example_player_in_its_header()
    {
        // Disposing the run ends the scene, so the next test starts from a freshly opened demo.
        using var run = SampleRuns.Open(DemoScene.Name);

        Assert.IsType<GameSampleRunState>(GameStateManager.Instance.GetCurrentState());
        Assert.IsType<UISampleRunState>(UIStateManager.Instance.GetCurState());
        Assert.IsType<UISample3State>(Screen.CurState);
        Assert.True(run.CanTap("Toast"));
        Assert.Equal("100", run.Read("Gold"));
        Assert.Equal("0 / 100", run.Read("Exp"));
        Assert.Empty(SampleRuns.GameFiles(run));
    }

    [Fact]
    public void A_day_claimed_in_the_attendance_popup_shows_as_taken_on_the_days_tab()
    {
        using var run = SampleRuns.Open(DemoScene.Name);
        run.Tap("Attendance").Wait(0.5);
        run.Tap("Day1").Wait(0.5);
        run.Tap("Take").Wait(0.3);
        // The popup is closed by message rather than by a button, and the wait lets it go before
        // the tab underneath is tapped.
        UIStateManager.Send(PopupMessage.Close);
        run.Wait(0.5);

        run.Tap("TabDays").Wait(0.6);
        Assert.StartsWith("Day 1: 100 Gold  (taken)", run.Read("AttendanceDays"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_chosen_tab_slides_its_panel_in_and_the_old_panel_goes_once_the_slide_ends()
    {
        using var run = SampleRuns.Open(DemoScene.Name);

        // Six steps stop inside the slide, so the old popups panel still counts beside the new
        // one. A longer wait here would leave one panel and fail the count of two.
        run.Tap("TabPass").Step(6);
        var pass = Screen.CurState!;
        Assert.IsType<UISample4State>(pass);
        Assert.Equal(2, Panels.Length);

        // From tab 4 to tab 2 the new panel comes from the left, and the old one leaves to the right.
        run.Wait(0.5);
        run.Tap("TabDays").Step(3);
        // Both rects are taken while the slide runs, because the leaving panel is gone from Panels
        // once it ends; the days rect is read again afterwards to see where it came to rest.
        var days = Screen.CurState!.OwnerView!.Get<CanvasRect>()!;
        var leaving = pass.OwnerView!.Get<CanvasRect>()!;
        // An anchor minimum below 0 on X puts the panel left of its resting place, and one above 0
        // puts it to the right.
        Assert.True(days.AnchorMin.X < 0, $"the days panel starts at {days.AnchorMin}");
        Assert.True(leaving.AnchorMin.X > 0, $"the pass panel leaves at {leaving.AnchorMin}");

        run.Wait(0.5);
        Assert.Equal([typeof(UISample2State)], Panels.Select(panel => panel.GetType()));
        // Compared to three decimals, as the slide ends on a floating point position.
        Assert.Equal(0, days.AnchorMin.X, 3);
        Assert.Contains("Day 1", run.Read("AttendanceDays"));
    }

    [Fact]
    public void Choosing_the_tab_on_show_does_nothing_and_coming_back_at_once_reuses_the_panel_still_leaving()
    {
        using var run = SampleRuns.Open(DemoScene.Name);
        var popups = Screen.CurState;

        run.Tap("TabPopups").Step(3);
        Assert.Same(popups, Screen.CurState);
        Assert.Single(Panels);

        // Two steps are too few for the slide to end, so the popups panel is still leaving when
        // its tab is tapped again. The same object must come back as the current panel, and the
        // about panel must be the one that goes.
        run.Tap("TabAbout").Step(2);
        run.Tap("TabPopups").Step(2);
        Assert.Same(popups, Screen.CurState);
        run.Wait(0.6);
        Assert.Equal([typeof(UISample3State)], Panels.Select(panel => panel.GetType()));
        Assert.True(run.CanTap("Toast"));
    }

    [Fact]
    public void Toasts_show_each_on_their_own_and_a_plain_text_shows_none()
    {
        using var run = SampleRuns.Open(DemoScene.Name);
        // Counts only labels active in the tree, so a hidden label with the same text is not taken
        // for a toast.
        int Shown() => Sight.Labels.Count(label => label.ShownText == "Toast Text" && label.SceneObject.IsActiveInTree);

        // The half second between the taps sets the two toasts apart in age. After the later wait
        // of 1.8 seconds the first is about 2.3 seconds old and gone, while the second is about
        // 1.8 and still shown; 0.6 more ends that one too.
        run.Tap("Toast").Wait(0.5);
        run.Tap("Toast").Step();
        Assert.Equal(2, Shown());

        // The same event with a bare string as its argument must leave the count at two.
        UIStateManager.Send(ExampleEventName.OnToast, "Toast Text");
        run.Step();
        Assert.Equal(2, Shown());

        run.Wait(1.8);
        Assert.Equal(1, Shown());
        run.Wait(0.6);
        Assert.Equal(0, Shown());
    }

    [Theory]
    [InlineData("Attendance", typeof(ExampleUIAttendancePopupState))]
    [InlineData("Battle pass", typeof(ExampleUIBattlePassPopupState))]
    [InlineData("Alert", typeof(ExampleUIAlertPopupState))]
    [InlineData("Settings", typeof(ExampleUIOptionPopupState))]
    public void A_popup_button_opens_its_example_popup_on_the_screens_popup_layer(string button, Type popup)
    {
        using var run = SampleRuns.Open(DemoScene.Name);

        run.Tap(button).Wait(0.6);

        Assert.IsType(popup, UIStateManager.Instance.GetCurState()!.CurPopup);
        Assert.NotEmpty(ExampleUIManager.Instance.UIPopupRoot!.Children);
        // Back must close the popup on show, leaving the state under it with no popup.
        run.Back().Wait(0.6);
        Assert.True(UIStateManager.Instance.GetCurState()!.IsEmptyPopup());
    }

    [Fact]
    public void The_buttons_left_for_a_game_to_fill_in_can_be_pressed_and_open_nothing()
    {
        using var run = SampleRuns.Open(DemoScene.Name);

        // The wait after the four taps gives a popup time to appear, so the empty checks below
        // would catch one that opens late.
        run.Tap("Reward").Tap("Cloud data").Tap("Language").Tap("Shop").Wait(0.6);

        Assert.True(UIStateManager.Instance.GetCurState()!.IsEmptyPopup());
        Assert.Empty(ExampleUIManager.Instance.UIPopupRoot!.Children);
    }

    [Fact]
    public void The_attendance_without_popup_states_shows_the_week_and_its_close_button_closes_it()
    {
        using var run = SampleRuns.Open(DemoScene.Name);

        run.Tap("Attendance alone").Wait(0.6);
        // This popup is on the manager's own stack, yet its object hangs under the same popup root
        // that the state-driven popups use.
        var popup = Assert.Single(UIPopupManager_NonFramework.Instance.stack);
        Assert.IsType<UIAttendancePopup>(popup);
        Assert.True(popup.SceneObject.IsUnder(ExampleUIManager.Instance.UIPopupRoot!));

        run.Tap("Close").Wait(0.6);
        Assert.Empty(UIPopupManager_NonFramework.Instance.stack);
    }

    [Fact]
    public void Loading_is_already_done_when_the_demo_runs_and_other_names_open_nothing()
    {
        using var run = SampleRuns.Open(DemoScene.Name);
        var running = UIStateManager.Instance.GetCurState();

        UIStateManager.Send("CompletedLoading");
        UIStateManager.Send("OpenOptionPopup");
        run.Step(2);

        Assert.Same(running, UIStateManager.Instance.GetCurState());
        Assert.True(UIStateManager.Instance.GetCurState()!.IsEmptyPopup());
    }
}

/// <summary>Popups kept on the demo's own stack, without popup states.</summary>
public sealed class NonFrameworkPopupTests
{
    [Fact]
    public void Popups_close_last_opened_first_and_give_their_parameter_back()
    {
        using var run = SampleRuns.Open(DemoScene.Name);
        Fixture.Register();
        var manager = UIPopupManager_NonFramework.Instance;

        // Both popups have the same type, so only the object identity checked below tells which of
        // them was closed.
        var first = manager.OpenPopup<Fixture.Popup, Fixture.Param>(Fixture.Param.Create())!;
        var second = manager.OpenPopup<Fixture.Popup, Fixture.Param>(Fixture.Param.Create())!;
        // Taken before the close, so the parameter can still be examined once its popup is
        // destroyed.
        var param = second.Model!.BaseParam;
        Assert.Same(ExampleUIManager.Instance.UIPopupRoot, first.SceneObject.Parent);
        Assert.Same(first.SceneObject, first.View!.SceneObject.Parent);

        manager.ClosePopup();
        run.Step();

        Assert.Same(first, Assert.Single(manager.stack));
        Assert.True(first.SceneObject.IsActiveInTree);
        Assert.False(second.SceneObject.IsAlive());
        Assert.True(((Fixture.Param)param).Returned);
    }

    [Fact]
    public void The_views_close_button_closes_the_popup_it_is_on()
    {
        using var run = SampleRuns.Open(DemoScene.Name);
        Fixture.Register();
        UIPopupManager_NonFramework.Instance.OpenPopup<Fixture.Popup, Fixture.Param>(Fixture.Param.Create());
        run.Step();

        run.Tap("FixtureClose").Step(2);

        Assert.Empty(UIPopupManager_NonFramework.Instance.stack);
        Assert.False(run.Sees("FixtureClose"));
    }

    [Fact]
    public void A_popup_without_its_template_is_not_opened()
    {
        using var run = SampleRuns.Open(DemoScene.Name);

        // Fixture.Register is not called here, so no template exists under the popup's name. The
        // open gives null and must leave nothing on the stack.
        Assert.Null(UIPopupManager_NonFramework.Instance.OpenPopup<Fixture.Popup, Fixture.Param>(Fixture.Param.Create()));
        Assert.Empty(UIPopupManager_NonFramework.Instance.stack);
    }

    private static class Fixture
    {
        public static void Register()
        {
            // Templates are found by name, so the popup and its view each need an entry before
            // OpenPopup is called. The view's entry is the one that Param.popupName refers to.
            Templates.Register(nameof(Popup), () => new SceneObject(nameof(Popup)).With(new Popup()));
            Templates.Register(nameof(View), () =>
            {
                var view = new View();
                return Kit.Popup(view, Kit.Title().Showing("Fixture"), Kit.CloseButton(view.OnCloseClick).Named("FixtureClose"));
            });
        }

        public sealed class Param : UIBasePopupParam<Param>
        {
            public bool Returned { get; private set; }

            public override void Initialize()
            {
                // popupName must equal the name the view was registered under, and Returned starts
                // at false each time the parameter is initialized.
                base.Initialize();
                (popupName, Returned) = (nameof(View), false);
            }

            public override void OnExit()
            {
                // Records that the popup gave its parameter back; the test reads this flag after
                // the close.
                Returned = true;
                Dispose(this);
            }
        }

        public sealed class Model : UIBasePopupModel;

        public sealed class View : UIBasePopupView<Model>;

        public sealed class Popup : UIBasePopup<Model, View>
        {
            protected override void OnEnterModel()
            {
                base.OnEnterModel();
                // A parameter of another type does not cast, and then the model is not entered
                // with it.
                if (Param.TryCast(out Param? param))
                    Model!.OnEnter(param);
            }
        }
    }
}
