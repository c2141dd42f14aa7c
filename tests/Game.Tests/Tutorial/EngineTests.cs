/*
 * Drives the tutorial engine by messages and checks the state it leaves behind. A test seeds table
 * rows as type, group, step and columns, calls StartTutorial, then plays the game's part by
 * sending events. The outcome is read from Running, which is null when no tutorial runs, from the
 * save lock and play flag on the data, and from the group number kept in the progress. Messages
 * are handled before the send returns, so the asserts follow at once with no waiting. The run
 * records the events it hears, which lets a test count steps that opened or closed along the way.
 */
using static Sugarloft.Game.Tests.Tutorial.EngineRun;

namespace Sugarloft.Game.Tests.Tutorial;

public class EngineTests
{
    /// <summary>
    /// Has to be a constant, because it is also used as an attribute argument in InlineData.
    /// </summary>
    private const TutorialType Lab = TutorialType.Lab_Scenario;

    [Fact]
    public void A_start_shows_the_layer_marks_the_run_and_locks_saving_from_the_first_row_then_waits_for_the_start_message()
    {
        using var run = EngineRun.Start((Lab, 1, 1, "_isLockSave: true"), (Lab, 1, 2, ""));
        // Hidden first, so that the later check proves the start itself switched the layer on.
        View.SceneObject.SetActive(false);

        StartTutorial(Lab);

        Assert.True(View.SceneObject.IsActive);
        Assert.True(Data.Game.Cach!.isPlayTutorial);
        Assert.True(Data.IsLockSave);
        Assert.Equal(1, Running!.step);
        // A row without columns is current but not yet showing: step 1 is reached and saving is
        // locked, while isStarted stays false until Go1 arrives. Rows with _startConditionType 0
        // show without such a message.
        Assert.False(Running.CurrentStepData!.isStarted);

        Send("Go1");
        Assert.True(Running.CurrentStepData.isStarted);
        Assert.Same(Running.CurrentTableTutorialData, View.dialogue!.TableTutorialData);
    }

    [Fact]
    public void A_group_that_completes_inside_its_first_play_leaves_saving_unlocked_and_the_run_idle()
    {
        // The entry's first step passes itself over while the area tab is open, and it is the group's only step.
        using var run = EngineRun.Start((TutorialType.EventEnter, 1, 1, "_exception: 1, _isLockSave: true"));

        StartTutorial(TutorialType.EventEnter);

        // The whole group ends inside the StartTutorial call. A lock or play flag set after the
        // first step had played would stay on with no run left to clear it, so both must be set
        // before that play.
        Assert.False(Data.IsLockSave);
        Assert.False(Data.Game.Cach!.isPlayTutorial);
        Assert.Null(Running);
        Assert.False(View.SceneObject.IsActive);
        // Completion moves the stored group from 1 to 2 even though no row exists for group 2.
        Assert.Equal(2, Progress.GetTutorialData(TutorialType.EventEnter)!.group);
        Assert.Equal(1, run.Heard.Count(EventName.UITutorialState.OnComplete));
    }

    /// <summary>
    /// The given table holds a single row, for Lab group 1, so None and Shop_Scenario have nothing
    /// to play.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.None, false)]
    [InlineData(TutorialType.Shop_Scenario, false)]
    [InlineData(Lab, true)]
    public void Only_a_tutorial_with_rows_for_its_current_group_starts_and_only_while_the_switch_is_on(TutorialType type, bool starts)
    {
        using var run = EngineRun.Start((Lab, 1, 1, ""));
        // The switch is tried with Lab, which does have a row, so the missing run can be blamed on
        // the switch and not on an empty group.
        GlobalData.Data.IsShowTutorial = false;
        StartTutorial(Lab);
        Assert.Null(Running);

        GlobalData.Data.IsShowTutorial = true;
        StartTutorial(type);
        Assert.Equal(starts, Running is not null);
        Assert.Equal(starts, Data.Game.Cach!.isPlayTutorial);
    }

    [Fact]
    public void Going_back_without_a_count_or_with_0_goes_back_one_and_back_past_the_first_row_changes_nothing()
    {
        using var run = EngineRun.Start((Lab, 1, 1, ""), (Lab, 1, 2, ""), (Lab, 1, 3, ""));
        StartTutorial(Lab);
        Send(EventName.UITutorialState.OnNextStep);
        Send(EventName.UITutorialState.OnNextStep);
        Assert.Equal(3, Running!.step);

        // From step 3, a count of 0 leads to step 2, and the message without a count then leads to
        // step 1.
        UIStateManager.Send(EventName.UITutorialState.OnPrevStep, 0);
        Assert.Equal(2, Running.step);
        Send(EventName.UITutorialState.OnPrevStep);
        Assert.Equal(1, Running.step);

        // The row and the number of closes are taken beforehand, because five back from step 1 has
        // no row to land on: the engine must refuse before it closes the current step, or the
        // player would be left with a closed step and no new one.
        var row = Running.CurrentTableTutorialData;
        var closes = run.Heard.Count(EventName.UITutorialState.OnCloseStep);
        UIStateManager.Send(EventName.UITutorialState.OnPrevStep, 5);
        Assert.Equal(1, Running.step);
        Assert.Same(row, Running.CurrentTableTutorialData);
        Assert.Equal(closes, run.Heard.Count(EventName.UITutorialState.OnCloseStep));
    }

    [Fact]
    public void A_showing_step_moves_on_when_next_and_back_both_hold_and_keys_are_compared_exactly()
    {
        // Step 2 waits for the same purchase to go on and to go back. If back won, the run would
        // land on step 1; landing on step 3 with no OnPrevStep heard shows that next is decided
        // first and ends the matter.
        using var run = EngineRun.Start(
            (Lab, 1, 1, ""),
            (Lab, 1, 2, "_startConditionType: 0, _nextConditionType: 8, _nextConditionValue: 'Business_Transport', "
                + "_prevConditionType: 8, _prevConditionValue: 'Business_Transport', _prevCount: 1"),
            (Lab, 1, 3, ""));
        StartTutorial(Lab);
        var transport = Data.User.Business!.GetBusinessData("Business_Transport")!;

        // Next and back are not tested before the step shows.
        UIStateManager.Send(EventName.Business.PurchaseComplete, transport);
        Assert.Equal(1, Running!.step);

        Send(EventName.UITutorialState.OnNextStep);
        Assert.True(Running.CurrentStepData!.isStarted);
        // Three near misses that must leave step 2 alone: another business, the right key sent as
        // plain text instead of the business object, and no argument at all.
        UIStateManager.Send(EventName.Business.PurchaseComplete, Data.User.Business.GetBusinessData("Business_Depository"));
        UIStateManager.Send(EventName.Business.PurchaseComplete, "Business_Transport");
        Send(EventName.Business.PurchaseComplete);
        Assert.Equal(2, Running.step);

        UIStateManager.Send(EventName.Business.PurchaseComplete, transport);
        Assert.Equal(3, Running.step);
        Assert.Equal(0, run.Heard.Count(EventName.UITutorialState.OnPrevStep));
    }

    [Theory]
    [InlineData(TutorialConditionType.TouchDialogue)]
    [InlineData(TutorialConditionType.TouchIndicator)]
    [InlineData(TutorialConditionType.BusinessLevelUp)]
    [InlineData(TutorialConditionType.BusinessWorkEnter)]
    [InlineData(TutorialConditionType.BusinessWorkExit)]
    [InlineData(TutorialConditionType.BusinessAutomation)]
    [InlineData(TutorialConditionType.BusinessBuild)]
    [InlineData(TutorialConditionType.QuestComplete)]
    [InlineData(TutorialConditionType.QuestCompleted)]
    public void Each_condition_is_met_by_its_own_message_and_by_none_of_the_others(TutorialConditionType type)
    {
        // Starts without rows, because the condition value needs a floor key and a quest key that
        // can be read once the run's user data exists; Give adds the rows afterwards.
        using var run = EngineRun.Start();
        var floor = Data.User.Business!.GetBusinessData("Business_Caramelpudding")!;
        var quest = Data.User.Quest!.QuestDict.Values.First();
        // The quest's count is raised to its goal, since Quest.Accept is sent below without a
        // quest and so cannot itself say which one is finished.
        quest.currentValue = quest.destinationValue;
        var value = type switch
        {
            TutorialConditionType.QuestComplete or TutorialConditionType.QuestCompleted => quest.key,
            TutorialConditionType.TouchDialogue or TutorialConditionType.TouchIndicator => "",
            _ => floor.key,
        };
        // Step 1 shows at once, so its next condition is already being tested when the first
        // message goes out. Step 2 is there to be landed on.
        Give((Lab, 1, 1, $"_startConditionType: 0, _nextConditionType: {(int)type}, _nextConditionValue: '{value}'"), (Lab, 1, 2, ""));
        var senders = new Dictionary<TutorialConditionType, Action>
        {
            [TutorialConditionType.TouchDialogue] = () => Send(EventName.UITutorialState.OnTouchDialogue),
            [TutorialConditionType.TouchIndicator] = () => Send(EventName.UITutorialState.OnTouchIndicator),
            [TutorialConditionType.BusinessLevelUp] = () => UIStateManager.Send(EventName.Business.LevelUp, floor, 1),
            [TutorialConditionType.BusinessWorkEnter] = () => UIStateManager.Send(EventName.Business.WorkEnter, floor),
            [TutorialConditionType.BusinessWorkExit] = () => UIStateManager.Send(EventName.Business.WorkExit, floor),
            [TutorialConditionType.BusinessAutomation] = () => UIStateManager.Send(EventName.Business.Employment, floor),
            [TutorialConditionType.BusinessBuild] = () => UIStateManager.Send(EventName.Business.PurchaseComplete, floor),
            [TutorialConditionType.QuestComplete] = () => Send(EventName.Quest.Accept),
            [TutorialConditionType.QuestCompleted] = () => UIStateManager.Send(EventName.Quest.Complete, quest),
        };
        StartTutorial(Lab);

        // A level-up without its added levels is not a level-up.
        UIStateManager.Send(EventName.Business.LevelUp, floor);
        // The foreign messages go first and the matching one last. In the other order a step
        // change could not be traced to the message that caused it.
        foreach (var send in senders.Where(each => each.Key != type).Select(each => each.Value))
            send();
        Assert.Equal(1, Running!.step);

        senders[type]();
        Assert.Equal(2, Running.step);
    }

    [Fact]
    public void A_condition_value_that_differs_only_in_letter_case_is_not_met()
    {
        // Condition type 3 is met by a message whose name equals the value, so the two sends
        // differ in nothing but the first letter.
        using var run = EngineRun.Start((Lab, 1, 1, "_startConditionType: 0, _nextConditionType: 3, _nextConditionValue: 'Shop.OnCardTab'"), (Lab, 1, 2, ""));
        StartTutorial(Lab);

        Send("shop.OnCardTab");
        Assert.Equal(1, Running!.step);
        Send("Shop.OnCardTab");
        Assert.Equal(2, Running.step);
    }

    [Fact]
    public void A_once_only_step_gone_back_to_is_skipped_forward_and_the_step_after_it_plays_again()
    {
        // Back takes the run from step 3 to step 2. That step is once-only and has already played,
        // so it passes itself over, and the run is at step 3 again, freshly started.
        using var run = EngineRun.Start(
            (Lab, 1, 1, "_startConditionType: 0"),
            (Lab, 1, 2, "_startConditionType: 0, _isOnce: true"),
            (Lab, 1, 3, "_startConditionType: 0, _prevConditionType: 3, _prevConditionValue: 'Back', _prevCount: 1"),
            (Lab, 1, 4, ""));
        StartTutorial(Lab);
        Send(EventName.UITutorialState.OnNextStep);
        Send(EventName.UITutorialState.OnNextStep);
        Assert.Equal(3, Running!.step);
        // Counted before going back, so that the one extra OnNextStep is the forward skip out of
        // step 2 and not one of the two sent above.
        var before = run.Heard.Count(EventName.UITutorialState.OnNextStep);

        Send("Back");

        Assert.Equal(3, Running.step);
        Assert.True(Running.CurrentStepData!.isStarted);
        Assert.Equal(before + 1, run.Heard.Count(EventName.UITutorialState.OnNextStep));
    }

    [Fact]
    public void A_gap_in_the_step_numbers_ends_the_group_and_the_next_group_starts_at_once_with_saving_locked_again()
    {
        // Step 3 is missing, so going on from step 2 finds no row and the group counts as done.
        // The row numbered 4 is not played, which means a numbering slip in the table cuts a group
        // short.
        using var run = EngineRun.Start(
            (Lab, 1, 1, "_startConditionType: 0, _isLockSave: true"),
            (Lab, 1, 2, "_startConditionType: 0"),
            (Lab, 1, 4, "_startConditionType: 0"),
            (Lab, 2, 1, "_startConditionType: 0"));
        StartTutorial(Lab);
        // Kept to show that the second group gets a run object of its own, not the first one wound
        // back.
        var first = Running;

        Send(EventName.UITutorialState.OnNextStep);
        Send(EventName.UITutorialState.OnNextStep);

        Assert.Equal(2, Progress.GetTutorialData(Lab)!.group);
        Assert.NotSame(first, Running);
        Assert.Equal(1, Running!.step);
        Assert.Equal(2, Running.CurrentTableTutorialData!.tutorialGroup);
        Assert.True(Running.CurrentStepData!.isStarted);
        // Group 2's row does not mention _isLockSave, yet saving is locked while it runs, after
        // the first group's end.
        Assert.True(Data.IsLockSave);
        Assert.True(Data.Game.Cach!.isPlayTutorial);

        // The last group done, nothing is left to start.
        Send(EventName.UITutorialState.OnNextStep);
        Assert.Null(Running);
        Assert.False(Data.IsLockSave);
        Assert.True(Progress.IsComplete(Lab));
    }

    [Theory]
    [InlineData(EventName.Area.OnClear)]
    [InlineData(EventName.Area.OnComplete)]
    public void Leaving_the_area_mid_group_keeps_the_progress_and_the_next_start_replays_the_group_from_its_first_step(string leaving)
    {
        using var run = EngineRun.Start((Lab, 1, 1, "_startConditionType: 0, _isLockSave: true"), (Lab, 1, 2, ""));
        StartTutorial(Lab);
        Send(EventName.UITutorialState.OnNextStep);

        // Either message ends the run from outside: the lock and the play flag are cleared, but
        // the stored group stays at 1 because the group was not finished.
        Send(leaving);

        Assert.Null(Running);
        Assert.False(Data.IsLockSave);
        Assert.False(Data.Game.Cach!.isPlayTutorial);
        Assert.Equal(1, Progress.GetTutorialData(Lab)!.group);
        // With no run left, this message has nothing to move. The start after it must land on step
        // 1, not on step 2 where the run was broken off.
        Send(EventName.UITutorialState.OnNextStep);
        StartTutorial(Lab);
        Assert.Equal(1, Running!.step);
    }

    [Fact]
    public void A_step_that_skips_itself_on_entry_leaves_the_run_showing_the_step_it_reached()
    {
        // Step 1 passes itself over while it is being entered, so step 2 opens inside the play of
        // step 1. If the outer call went on to show its own row afterwards, the dialogue would
        // hold row 1 while the run stood at step 2.
        using var run = EngineRun.Start(
            (TutorialType.EventEnter, 1, 1, "_exception: 1"),
            (TutorialType.EventEnter, 1, 2, "_startConditionType: 0"),
            (TutorialType.EventEnter, 1, 3, ""));

        StartTutorial(TutorialType.EventEnter);

        Assert.Equal(2, Running!.step);
        Assert.True(Running.CurrentStepData!.isStarted);
        Assert.Equal(2, View.dialogue!.TableTutorialData!.tutorialStep);
        Assert.Equal(1, run.Heard.Count(EventName.UITutorialState.OnNextStep));
    }
}
