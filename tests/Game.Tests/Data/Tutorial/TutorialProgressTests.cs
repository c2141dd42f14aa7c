/*
 * Checks which tutorial the player's record offers next, how completing one moves it on, and what
 * a restart or an event reset leaves of that progress. The constructor adds tutorial rows and
 * content locks to the tables of StartedRecords, and a test that needs other locks or event dates
 * gives them before StartGame. The test then sets the area or enters the event, reads Next, and
 * calls Complete to move that type on by one group. Everything acts on the record under the static
 * Data.User, so the order of calls within a test matters.
 */
namespace Sugarloft.Game.Tests;

public sealed class TutorialProgressTests : StartedRecords
{
    public TutorialProgressTests()
    {
        // Eleven rows cover nine types: the first area tutorial has two steps in one group, while
        // the shop has two groups of one step. A key ends in its group and step, so 2_1 is the
        // shop's second group.
        Give("Tutorial", """
            Tutorial_Area_Scenario_1_1_1_1: {_tutorialType: 1, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_Area_Scenario_1_1_1_2: {_tutorialType: 1, _tutorialGroup: 1, _tutorialStep: 2},
            Tutorial_Area_Scenario_1_2_1_1: {_tutorialType: 2, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_Area_Scenario_1_3_1_1: {_tutorialType: 3, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_Shop_Scenario_1_1: {_tutorialType: 4, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_Shop_Scenario_2_1: {_tutorialType: 4, _tutorialGroup: 2, _tutorialStep: 1},
            Tutorial_Card_Scenario_1_1: {_tutorialType: 5, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_Lab_Scenario_1_1: {_tutorialType: 6, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_EventEnter_1_1: {_tutorialType: 7, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_EventEnterRepeat_1_1: {_tutorialType: 8, _tutorialGroup: 1, _tutorialStep: 1},
            Tutorial_Event_1_1: {_tutorialType: 9, _tutorialGroup: 1, _tutorialStep: 1}
            """);
        GiveValue("DV_LOCK_CONTENTS_EVENT_OPEN_AREA", 4);
        // With the lab open from area 3 and the event from area 4, area 3 can play the lab, shop
        // and cards before an event entry is on offer.
        GiveLocks(eventArea: 4, labArea: 3);
    }

    private static UserTutorial Tutorial => Data.User.Tutorial!;

    private static TutorialType Next => Tutorial.GetStartTutorialType();

    /// <summary>
    /// In a raw string with one dollar sign a brace opens a hole, so the literal braces of the rows
    /// are themselves put in through holes.
    /// </summary>
    private void GiveLocks(int eventArea, int labArea) => Give("LockContents", $"""
        Lock_Event: {"{"}_contentsType: 1, _modeType: -1, _conditionType: 3, _lockValue: {eventArea}{"}"},
        Lock_Lab: {"{"}_contentsType: 13, _modeType: -1, _conditionType: 0, _lockValue: {labArea}{"}"}
        """);

    [Fact]
    public void A_fresh_record_holds_every_tutorial_at_its_first_group_and_none_is_complete()
    {
        StartGame();

        Assert.Equal(9, Tutorial.TutorialDict.Count);
        Assert.All(Tutorial.TutorialDict.Values, data => Assert.Equal(1, data.group));
        // The enum's values include None, which must not count as complete either.
        Assert.DoesNotContain(Enum.GetValues<TutorialType>(), Tutorial.IsComplete);
        // No shop row has a step 2, so this key is composed from its parts and needs no row. The
        // next call passes only type and step; the group, 1 here, comes from the record.
        Assert.Equal("Tutorial_Shop_Scenario_1_2", UserTutorial.GetTutorialKey(TutorialType.Shop_Scenario, 1, 2));
        Assert.Equal("Tutorial_Area_Scenario_1_1_1_2", Tutorial.GetTableTutorialData(TutorialType.Area_Scenario_1_1, 2)!.Key);
    }

    [Fact]
    public void A_tutorial_of_two_groups_is_complete_after_two_completions_and_keeps_its_group_across_a_restart()
    {
        StartGame();
        // Moves the shop from group 1 to group 2, which has a row for step 1 but none for step 2;
        // hence the two CanStep answers.
        Tutorial.Complete(TutorialType.Shop_Scenario);
        Assert.False(Tutorial.IsComplete(TutorialType.Shop_Scenario));
        Assert.True(Tutorial.CanStep(TutorialType.Shop_Scenario, 1));
        Assert.False(Tutorial.CanStep(TutorialType.Shop_Scenario, 2));

        Restart();
        // Moves the group to 3, past the shop's last group of 2. That makes the type complete and
        // leaves no step to take.
        Tutorial.Complete(TutorialType.Shop_Scenario);

        Assert.Equal(3, Tutorial.GetTutorialData(TutorialType.Shop_Scenario)!.group);
        Assert.True(Tutorial.IsComplete(TutorialType.Shop_Scenario));
        Assert.False(Tutorial.CanStep(TutorialType.Shop_Scenario, 1));
    }

    [Fact]
    public void The_scenario_plays_its_area_tutorials_then_the_event_entry_then_lab_shop_and_cards()
    {
        StartGame();
        List<TutorialType> order = [];
        void Play(int area)
        {
            GoToArea(area);
            // Next is asked afresh after each completion, so the shop comes up once per group. The
            // bound of 20 ends the test if a completion does not change the choice, which would
            // otherwise loop forever.
            for (var next = Next; next != TutorialType.None; next = Next)
            {
                order.Add(next);
                Tutorial.Complete(next);
                Assert.True(order.Count < 20);
            }
        }

        Play(1);
        Play(2);
        Play(3);
        Play(4);

        // Lab, shop and cards are played in area 3, where the event is still locked. Area 4 then
        // adds only the two event entries, which would have gone ahead of the lab had it still
        // been pending.
        Assert.Equal(
        [
            TutorialType.Area_Scenario_1_1, TutorialType.Area_Scenario_1_2, TutorialType.Area_Scenario_1_3,
            TutorialType.Lab_Scenario, TutorialType.Shop_Scenario, TutorialType.Shop_Scenario, TutorialType.Card_Scenario,
            TutorialType.EventEnter, TutorialType.EventEnterRepeat,
        ], order);
    }

    [Fact]
    public void Offline_and_without_a_park_name_the_way_in_waits_for_the_connection()
    {
        StartGame();
        GoToArea(4);
        // The shop is listed twice because it has two groups. With all of these done, only the
        // event entry is left to offer, so the offline answer is None.
        foreach (var type in (TutorialType[])[TutorialType.Area_Scenario_1_1, TutorialType.Area_Scenario_1_2, TutorialType.Area_Scenario_1_3,
            TutorialType.Lab_Scenario, TutorialType.Shop_Scenario, TutorialType.Shop_Scenario, TutorialType.Card_Scenario])
            Tutorial.Complete(type);

        // The flag is static and outlives this test, so the finally block puts it back even when
        // an assertion fails.
        var was = GlobalData.Data.IsNetwork;
        try
        {
            GlobalData.Data.IsNetwork = false;
            Assert.Equal(TutorialType.None, Next);
            GlobalData.Data.IsNetwork = true;
            Assert.Equal(TutorialType.EventEnter, Next);
        }
        finally
        {
            GlobalData.Data.IsNetwork = was;
        }
    }

    [Fact]
    public void In_an_area_of_a_finished_early_tutorial_nothing_starts_whatever_else_is_pending()
    {
        StartGame();
        GoToArea(2);
        Tutorial.Complete(TutorialType.Area_Scenario_1_2);

        // The first area's tutorial, the shop and the cards are still pending, yet area 2 offers
        // none of them once its own tutorial is done.
        Assert.Equal(TutorialType.None, Next);
        GoToArea(3);
        Assert.Equal(TutorialType.Area_Scenario_1_3, Next);
    }

    [Fact]
    public void While_the_lab_is_locked_the_shop_and_the_cards_come_first()
    {
        // Both locks lie beyond area 4, so neither the lab nor the event can be chosen until the
        // move to area 5, which opens the lab alone.
        GiveLocks(eventArea: 9, labArea: 5);
        StartGame();
        GoToArea(4);

        Assert.Equal(TutorialType.Shop_Scenario, Next);
        Tutorial.Complete(TutorialType.Shop_Scenario);
        Tutorial.Complete(TutorialType.Shop_Scenario);
        Assert.Equal(TutorialType.Card_Scenario, Next);
        Tutorial.Complete(TutorialType.Card_Scenario);
        Assert.Equal(TutorialType.None, Next);

        GoToArea(5);
        Assert.Equal(TutorialType.Lab_Scenario, Next);
    }

    /// <summary>
    /// The scenario stands in area 4 and the clock at 2026-12-01. Each later row breaks one
    /// condition: a start four days ahead, a lock at area 5, or an opening area of 6. The lab, open
    /// from area 1, is then next.
    /// </summary>
    [Theory]
    [InlineData("2026-11-30", 4, 4, TutorialType.EventEnter)]
    [InlineData("2026-12-05", 4, 4, TutorialType.Lab_Scenario)] // announced but not begun
    [InlineData("2026-11-30", 5, 4, TutorialType.Lab_Scenario)] // the event contents are locked
    [InlineData("2026-11-30", 4, 6, TutorialType.Lab_Scenario)] // the scenario has not reached the event's area
    public void The_event_entry_is_offered_once_the_event_has_begun_and_is_open(
        string eventStart, int lockArea, int openArea, TutorialType expected)
    {
        Give("EventDate", $"Event_Park: {{_modeKey: 'Mode_Park', _startTime: '{eventStart}', _endTime: '2026-12-20'}}");
        GiveLocks(eventArea: lockArea, labArea: 1);
        // The constructor already gave this key the value 4, so GiveValue now lists it twice; the
        // row with 6 relies on the later entry winning.
        GiveValue("DV_LOCK_CONTENTS_EVENT_OPEN_AREA", openArea);
        StartGame();
        GoToArea(4);

        Assert.Equal(expected, Next);
    }

    [Fact]
    public void In_the_event_only_the_event_tutorial_is_chosen()
    {
        StartGame();
        EnterEvent();

        Assert.Equal(TutorialType.Event, Next);
        Tutorial.Complete(TutorialType.Event);
        // The scenario's tutorials are all still pending, but none is offered while the event is
        // being played.
        Assert.Equal(TutorialType.None, Next);
    }

    [Theory]
    [InlineData(false, TutorialType.EventEnterRepeat)]
    [InlineData(true, TutorialType.Lab_Scenario)]
    public void A_game_closed_before_the_parks_own_guide_was_done_leads_back_in_when_it_comes_back(bool parkGuideDone, TutorialType expected)
    {
        StartGame();
        GoToArea(4);
        Tutorial.Complete(TutorialType.EventEnter);
        Tutorial.Complete(TutorialType.EventEnterRepeat);
        if (parkGuideDone)
            Tutorial.Complete(TutorialType.Event);

        // The repeated entry was completed before the restart. It becomes pending again only if
        // the park's own tutorial was not, and then goes ahead of the lab.
        Restart();
        GoToArea(4);

        Assert.Equal(expected, Next);
    }

    [Fact]
    public void After_an_event_reset_the_repeated_event_entry_is_chosen_again()
    {
        StartGame();
        GoToArea(4);
        Tutorial.Complete(TutorialType.EventEnter);
        Tutorial.Complete(TutorialType.EventEnterRepeat);
        Tutorial.Complete(TutorialType.Lab_Scenario);
        Assert.Equal(TutorialType.Shop_Scenario, Next);

        // Only the repeated entry is reopened; the first entry and the lab keep their progress.
        User.OnResetEvent();

        Assert.Equal(TutorialType.EventEnterRepeat, Next);
        Assert.True(Tutorial.IsComplete(TutorialType.EventEnter));
        Assert.True(Tutorial.IsComplete(TutorialType.Lab_Scenario));
    }
}
