namespace Sugarloft.Game.Tests;

/// <summary>
/// The game's own guide rows, read as the engine plays them: a row found by its key alone, groups that replay their
/// set-ups from the start, and conditions that are things happening, not states that hold.
/// </summary>
public sealed class ShippedTutorialRowsTests : HeadlessRunTest
{
    private static List<TableTutorialData> Rows => [.. Table.Tutorial.Dictionary!.Values];

    [Fact]
    public void Every_tutorial_has_rows_found_by_their_keys_in_groups_and_steps_that_run_from_one_without_a_gap()
    {
        var rows = Rows;
        Assert.Equal(97, rows.Count);
        Assert.All(rows, row => Assert.Equal(UserTutorial.GetTutorialKey(row.tutorialType, row.tutorialGroup, row.tutorialStep), row.Key));
        foreach (var tutorial in rows.GroupBy(row => row.tutorialType))
        {
            var groups = tutorial.GroupBy(row => row.tutorialGroup).OrderBy(group => group.Key).ToList();
            Assert.Equal(Enumerable.Range(1, groups.Count), groups.Select(group => group.Key));
            Assert.All(groups, group => Assert.Equal(Enumerable.Range(1, group.Count()), group.Select(row => row.tutorialStep).Order()));
        }

        Assert.Equal(Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None).Order(), rows.Select(row => row.tutorialType).Distinct().Order());
    }

    [Fact]
    public void A_groups_first_step_shows_as_it_is_played_and_a_step_no_message_starts_has_a_script_that_starts_it()
    {
        // A first step that waited for work would wait for ever: the set-ups that let the floors work run only once it shows.
        Assert.All(Rows.Where(row => row.tutorialStep == 1), row =>
            Assert.Contains(row.startConditionType, (TutorialConditionType[])[TutorialConditionType.None, TutorialConditionType.Exception]));
        Assert.All(Rows.Where(row => row.startConditionType == TutorialConditionType.Exception), row => Assert.NotEqual(0, row.exception));
    }

    [Fact]
    public void Saving_waits_only_while_an_area_tutorial_runs()
    {
        var locking = Rows.Where(row => row.isLockSave).Select(row => row.Key).Order();
        Assert.Equal(["Tutorial_Area_Scenario_1_1_1_1", "Tutorial_Area_Scenario_1_2_1_1", "Tutorial_Area_Scenario_1_3_1_1"], locking);
    }

    [Theory]
    [InlineData("Build", TutorialConditionType.BusinessBuild)]
    [InlineData("ButtonFrame", TutorialConditionType.BusinessLevelUp)]
    [InlineData("Hire", TutorialConditionType.BusinessAutomation)]
    [InlineData("Upgrade", TutorialConditionType.EventMessage)]
    public void A_paid_step_goes_on_once_the_purchase_is_made_not_on_the_tap(string target, TutorialConditionType paid)
    {
        var rows = Rows.Where(row => row.tutorialObjectName == target).ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, row =>
        {
            Assert.Equal(paid, row.nextConditionType);
            if (paid == TutorialConditionType.EventMessage)
                Assert.Equal(EventName.Card.OnUpgrade, row.nextConditionValue);
            else if (row.tutorialObjectKey.Length > 0)
                Assert.Equal(row.tutorialObjectKey, row.nextConditionValue);
        });
    }
}
