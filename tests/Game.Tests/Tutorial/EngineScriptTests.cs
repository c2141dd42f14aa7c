/*
 * Plays tutorial steps from rows of the tests' own and checks what the scripts picked by
 * _exception and _exceptionScene do to floors, camera and progress. EngineRun.Start makes the
 * player and replaces the tutorial table; StartTutorial then enters a step, which waits for "Go"
 * and its number unless its row names another start. The tests read the outcome through Running,
 * the step that plays now, and Progress, which holds the group reached. Flags, locks, cards and
 * money are mostly set before the tutorial starts, because a script may act on them as soon as it
 * is entered.
 */
using static Sugarloft.Game.Tests.Tutorial.EngineRun;
using static Sugarloft.Game.UIBusinessFlag;

namespace Sugarloft.Game.Tests.Tutorial;

public class EngineScriptTests
{
    private const string C = "Business_Caramelpudding";
    private const string D = "Business_Depository";
    private const string T = "Business_Transport";

    private static BusinessData Floor(string key) => Data.User.Business!.GetBusinessData(key)!;

    [Fact]
    public void A_step_that_needs_three_scenes_enters_the_first_three_in_order_when_it_shows()
    {
        using var run = EngineRun.Start((TutorialType.Area_Scenario_1_1, 1, 1, "_exceptionScene: 3"), (TutorialType.Area_Scenario_1_1, 1, 2, ""));
        Data.User.Business!.SetUIFlag(Default);
        StartTutorial(TutorialType.Area_Scenario_1_1);
        // Starting the tutorial changes no flag yet: the scenes wait with their step for Go1.
        Assert.Equal(Default, Floor(C).uiFlag);

        Send("Go1");

        // In any other order the pudding floor would keep its light, or the elevator its storage alone.
        Assert.Equal(Build | Storage, Floor(C).uiFlag);
        Assert.Equal(Storage, Floor(D).uiFlag);
        Assert.Equal(Build | Storage | Activate, Floor(T).uiFlag);
        Assert.Equal((true, true, false), (Floor(C).IsLockWork, Floor(D).IsLockWork, Floor(T).IsLockWork));
        Assert.False(UIManager.UILobbyView!.goUIMenu!.IsActive);
        Assert.Equal(3, Running!.exceptionScene);
        // The step still tells how many scenes it had, while the list of those to enter has been
        // emptied.
        Assert.Empty(Running.CurrentSceneDataList);
    }

    [Fact]
    public void A_scene_changes_the_floors_as_its_row_of_the_set_up_says_and_redraws_them_before_it_locks()
    {
        // No rows are needed, because the scene is entered directly and not by a step.
        using var run = EngineRun.Start();
        Data.User.Business!.SetUIFlag(Default);
        // All three floors start unlocked, so a lock found later is the scene's work.
        Floor(C).IsLockWork = Floor(D).IsLockWork = Floor(T).IsLockWork = false;
        // Both values differ from what the redraw should find, so the last assert also fails if no
        // redraw is sent.
        var atRedraw = (C: None, Locked: true);
        run.Heard.Then = msg =>
        {
            if (msg == EventName.Business.RefreshAll)
                atRedraw = (Floor(C).uiFlag, Floor(C).IsLockWork);
        };

        // The second area's thirteenth set-up: C + Button − Activate, D + Button + Activate − inner button, T − Button − Activate; L / U / L.
        new TutorialSceneData_AreaScenario2_13().OnEnter();

        // Button is already part of Default, so adding it leaves no trace and only the loss of
        // Activate shows.
        Assert.Equal(Default & ~Activate, Floor(C).uiFlag);
        Assert.Equal(Default & ~ButtonInnerButton, Floor(D).uiFlag);
        Assert.Equal(Default & ~(UIBusinessFlag.Button | Activate), Floor(T).uiFlag);
        Assert.Equal((true, false, true), (Floor(C).IsLockWork, Floor(D).IsLockWork, Floor(T).IsLockWork));
        // At the redraw the pudding floor had its new flags but was not locked yet, which fixes
        // the order of the two steps.
        Assert.Equal((Default & ~Activate, false), atRedraw);
    }

    /// <summary>
    /// In this tutorial 1 and 3 have a script of their own; 4 and 0 have none, and the step then
    /// plays its DefaultStepData, the very same object.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(TutorialStepData_AreaScenario1_01))]
    [InlineData(3, typeof(TutorialStepData_AreaScenario1_03))]
    [InlineData(4, null)]
    [InlineData(0, null)]
    public void A_step_plays_the_script_its_exception_picks_and_the_plain_step_for_a_value_without_one(int exception, Type? script)
    {
        using var run = EngineRun.Start((TutorialType.Area_Scenario_1_1, 1, 1, $"_exception: {exception}"));
        StartTutorial(TutorialType.Area_Scenario_1_1);

        if (script is null)
            Assert.Same(Running!.DefaultStepData, Running.CurrentStepData);
        else
            Assert.IsType(script, Running!.CurrentStepData);
    }

    [Fact]
    public void The_way_to_the_event_shows_its_first_step_at_once_away_from_the_area_tab()
    {
        using var run = EngineRun.Start((TutorialType.EventEnter, 1, 1, "_exception: 1"), (TutorialType.EventEnter, 1, 2, ""));
        // The shop tab takes the player off the area tab, and half a second of play lets the
        // change settle before the tutorial starts.
        Send(EventName.OnShopTab);
        run.Player.Wait(0.5);

        StartTutorial(TutorialType.EventEnter);

        Assert.Equal(1, Running!.step);
        Assert.True(Running.CurrentStepData!.isStarted);
        // Go1 was not sent, so the step started by itself, and without this message it was not
        // passed over either.
        Assert.Equal(0, run.Heard.Count(EventName.UITutorialState.OnNextStep));
    }

    /// <summary>
    /// At level 2 step 1 is passed over together with 2, 3 and 4, which leaves the player at step
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 5, false)]
    public void The_card_upgrade_shows_at_once_for_a_card_at_level_1_and_is_passed_over_with_the_three_after_it_otherwise(
        int level, int reached, bool shown)
    {
        // Six steps are given, so step 5 is not the end of the group and the count cannot be cut
        // short by it.
        using var run = EngineRun.Start(
            [(TutorialType.Area_Scenario_1_3, 1, 1, "_exception: 1, _startConditionType: 11, _startConditionValue: 'Card_1_0'"),
             .. Enumerable.Range(2, 5).Select(step => (TutorialType.Area_Scenario_1_3, 1, step, ""))]);
        Data.User.Card!.AddCard("Card_1_0", 1);
        Data.User.Card.GetCardData("Card_1_0")!.Level = level;

        StartTutorial(TutorialType.Area_Scenario_1_3);

        Assert.Equal(reached, Running!.step);
        // Step 5 has an ordinary start and still waits for its Go5, so it is reached but not
        // started.
        Assert.Equal(shown, Running.CurrentStepData!.isStarted);
    }

    [Fact]
    public void Passing_over_the_card_upgrade_at_the_end_of_a_group_leaves_the_next_group_at_its_first_step()
    {
        // Group 1 has two steps, fewer than the four that are passed over. The rest of the count
        // must not run on into group 2, whose four steps would show it as a step above 1.
        using var run = EngineRun.Start(
            [(TutorialType.Area_Scenario_1_3, 1, 1, "_exception: 1, _startConditionType: 11, _startConditionValue: 'Card_1_0'"),
             (TutorialType.Area_Scenario_1_3, 1, 2, "_startConditionType: 0"),
             .. Enumerable.Range(1, 4).Select(step => (TutorialType.Area_Scenario_1_3, 2, step, "_startConditionType: 0"))]);
        Data.User.Card!.AddCard("Card_1_0", 1);
        Data.User.Card.GetCardData("Card_1_0")!.Level = 2;

        StartTutorial(TutorialType.Area_Scenario_1_3);

        Assert.Equal(2, Progress.GetTutorialData(TutorialType.Area_Scenario_1_3)!.group);
        Assert.Equal(1, Running!.step);
        // A start condition of type 0 needs no message, so the first step of the new group shows
        // at once.
        Assert.True(Running.CurrentStepData!.isStarted);
    }

    /// <summary>
    /// Neither start waits for a message: 0 is met at once, and 11 by the card that the test adds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void A_step_that_shows_itself_on_entry_still_enters_the_scenes_it_leads_up_to_whatever_its_start(int startType)
    {
        using var run = EngineRun.Start(
            (TutorialType.Area_Scenario_1_3, 1, 1, $"_exception: 1, _exceptionScene: 1, _startConditionType: {startType}, _startConditionValue: 'Card_1_0'"),
            (TutorialType.Area_Scenario_1_3, 1, 2, ""));
        Data.User.Card!.AddCard("Card_1_0", 1);
        Data.User.Business!.SetUIFlag(Default);
        // The floor is unlocked first, so the lock checked below must come from the scene.
        Floor(C).IsLockWork = false;

        StartTutorial(TutorialType.Area_Scenario_1_3);

        // The third area's opening takes the managers' marks and the pudding floor's light, and locks the floor.
        Assert.True(Running!.CurrentStepData!.isStarted);
        Assert.Equal(Default & ~(Director | Activate), Floor(C).uiFlag);
        Assert.True(Floor(C).IsLockWork);
        Assert.Equal(1, Running.exceptionScene);
        Assert.Empty(Running.CurrentSceneDataList);
    }

    [Fact]
    public void The_camera_stays_on_the_elevator_only_while_its_step_waits_to_show()
    {
        // Both steps have the same camera script; the first waits for Go1, while the second has
        // start type 0 and does not wait.
        using var run = EngineRun.Start(
            (TutorialType.Area_Scenario_1_1, 1, 1, "_exception: 2"),
            (TutorialType.Area_Scenario_1_1, 1, 2, "_exception: 2, _startConditionType: 0"));
        var camera = CameraManager.Instance!;

        StartTutorial(TutorialType.Area_Scenario_1_1);
        // While the step waits, the camera is held at a zoom above 0 and the player's own pan and
        // zoom is off.
        Assert.True(camera.UnitFocusZoom > 0);
        Assert.False(camera.proPanAndZoom.Enabled);

        Send("Go1");
        Assert.Equal(0, camera.UnitFocusZoom);

        // Shown as soon as it plays, the next one gives the camera back at once instead of holding it.
        Send(EventName.UITutorialState.OnNextStep);
        Assert.True(Running!.CurrentStepData!.isStarted);
        Assert.Equal(0, camera.UnitFocusZoom);
        // The focus is gone at once, but pan and zoom is looked at only after a second of play,
        // when the camera has had time to come back.
        run.Player.Wait(1);
        Assert.True(camera.proPanAndZoom.Enabled);
    }

    [Fact]
    public void The_hire_step_shows_on_the_first_currency_refresh_that_finds_the_manager_affordable_and_only_then()
    {
        using var run = EngineRun.Start((TutorialType.Area_Scenario_1_2, 1, 1, $"_exception: 1, _startConditionType: 11, _startConditionValue: '{C}'"));
        var cost = Floor(C).GetEmploymentCost();
        // With a cost of 0 the empty purse below would already be enough, and the first refresh
        // would prove nothing.
        Assert.True(cost > 0);
        var soft = Data.User.Currency!.Soft;
        soft.Set(0);
        StartTutorial(TutorialType.Area_Scenario_1_2);

        Send(EventName.OnRefreshCurrency);
        Assert.False(Running!.CurrentStepData!.isStarted);

        // Exactly the cost is enough; nothing has to be left over.
        soft.Set(cost);
        Send(EventName.OnRefreshCurrency);
        Assert.True(Running.CurrentStepData.isStarted);

        // A later refresh does not play the step again over what the view shows.
        var shownRow = View.dialogue!.TableTutorialData;
        View.dialogue.OnEnter(Running, Table.Tutorial.GetData(UserTutorial.GetTutorialKey(TutorialType.Area_Scenario_1_2, 1, 1))!);
        var marker = View.dialogue.TableTutorialData;
        Send(EventName.OnRefreshCurrency);
        Assert.Same(marker, View.dialogue.TableTutorialData);
        Assert.Same(shownRow, marker);
    }
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floor_hired_straight_from_its_window_passes_over_the_way_to_its_manager_and_the_hire(bool hiredBefore)
    {
        // Step 1 points at the floor's manager mark and step 2 at the hire button, and step 2 ends
        // with the hire of this floor. The single step of group 2 is where the player should land.
        using var run = EngineRun.Start(
            (TutorialType.Area_Scenario_1_3, 1, 1, $"_exception: 3, _stepViewType: 1, _tutorialObjectName: 'Director', _tutorialObjectKey: '{C}'"),
            (TutorialType.Area_Scenario_1_3, 1, 2, $"_stepViewType: 1, _tutorialObjectName: 'Hire', _nextConditionType: 7, _nextConditionValue: '{C}'"),
            (TutorialType.Area_Scenario_1_3, 2, 1, ""));
        Floor(C).IsEmployment = hiredBefore;
        StartTutorial(TutorialType.Area_Scenario_1_3);
        // A floor hired beforehand leaves both steps nothing to ask for, so the start alone
        // carries the player into group 2.
        Assert.Equal(hiredBefore ? 2 : 1, Progress.GetTutorialData(TutorialType.Area_Scenario_1_3)!.group);

        if (!hiredBefore)
        {
            Assert.IsType<TutorialStateData_AreaScenario3_03>(Running!.CurrentStepData);
            // Another floor's hire leaves the hand where it is; this floor's, made under it in the window, moves past both.
            UIStateManager.Send(EventName.Business.Employment, Floor(D));
            Assert.Equal(1, Running!.step);
            // The floor is marked as hired before the message goes out, so whoever hears it finds
            // the hire already made.
            Floor(C).IsEmployment = true;
            UIStateManager.Send(EventName.Business.Employment, Floor(C));
        }

        // Both cases end here: group 2 at its first step, whether the hire came before the
        // tutorial or during it.
        Assert.Equal(2, Progress.GetTutorialData(TutorialType.Area_Scenario_1_3)!.group);
        Assert.Equal(1, Running!.step);
    }
}
