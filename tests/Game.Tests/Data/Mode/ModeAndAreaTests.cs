/*
 * Checks which mode and area the player stands on after a start, an area advance, a change of mode
 * and a new event. Start comes first in the tests that read the live records, and EnterPark then
 * makes the event mode current. Data.User.Mode and Data.User.Area follow the mode being played,
 * while AreaScenario and AreaEvent name one side whatever is played. OnResetArea moves on the area
 * of the current mode.
 */
namespace Sugarloft.Game.Tests;

public sealed class ModeAndAreaTests : TownAndParkRecords
{
    [Fact]
    public void A_first_start_stands_on_the_first_town_area_with_its_currencies()
    {
        Start();
        var mode = Data.User.Mode!;

        Assert.Equal(("town", 1, ModeType.Scenario), (mode.Current.Key, mode.Current.Index, mode.ModeType));
        Assert.Equal(
            ("Currency_Gold", "Currency_Fish", "Currency_Heart"),
            (mode.MainCurrencyKey, mode.UpgradeCurrencyKey, mode.HeartCurrencyKey));
        Assert.True(mode.IsScenarioMode && !mode.IsEventMode && mode.HasMode(ModeType.All) && !mode.HasMode(ModeType.Event));
        Assert.True(mode.CanNext);
        Assert.Equal(("t1", "t2"), (Data.User.Area!.Current.Key, Data.User.Area.Next.Key));
        Assert.Equal((1f, 2f), (Data.User.Area.GetIncomeRate(), Data.User.Area.GetNextIncomeRate()));
    }

    [Fact]
    public void A_saved_town_position_without_an_index_is_taken_again_from_the_table()
    {
        // Index 0 means no valid position, so the saved key 'park' is dropped too and mode type 1
        // is looked up afresh, giving town at index 1.
        var mode = JsonConvertHelper.DeserializeObject<UserModeScenario>(
            """{"cachNext":false,"current":{"modeType":1,"startIndex":0,"key":"park","index":0}}""")!;

        Assert.Equal(("town", 1), (mode.Current.Key, mode.Current.Index));
    }

    [Fact]
    public void Areas_advance_one_by_one_until_the_last()
    {
        Start();
        var area = Data.User.Area!;

        // The assertion runs this lazy query, so the resets happen while it compares: t1 to t2, t2
        // to t3, then no reset because CanNext is false.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ =>
        {
            var canNext = area.CanNext;
            if (canNext)
                User.OnResetArea();
            return canNext;
        }));
        Assert.Equal(("t3", 3, 5f), (area.Current.Key, area.Current.Index, area.GetIncomeRate()));
        Assert.Equal("", area.Next.Key);
    }

    [Fact]
    public void The_park_follows_the_event_and_a_new_event_starts_it_from_its_first_area()
    {
        Start();
        Assert.Equal(("", ""), (Data.User.ModeEvent!.Current.Key, Data.User.AreaEvent!.Current.Key));

        EnterPark();
        User.OnResetArea();
        var (mode, area) = (Data.User.Mode!, Data.User.Area!);
        Assert.Equal(("park", "p2", ModeType.EventThemePark), (mode.Current.Key, area.Current.Key, mode.ModeType));
        Assert.True(mode.IsEventMode);
        Assert.False(area.CanNext);

        User.OnResetEvent();

        // Both variables were taken before the reset, so this also shows that the records already
        // held are the ones set back.
        Assert.Equal(("park", "p1"), (mode.Current.Key, area.Current.Key));
    }

    [Fact]
    public void Moving_on_in_one_mode_leaves_the_other_where_it_was()
    {
        Start();
        EnterPark();
        User.OnResetArea();
        Data.OnSwitchMode(ModeType.Scenario);

        User.OnResetArea();

        Assert.Equal(("t2", "p2"), (Data.User.AreaScenario.Current.Key, Data.User.AreaEvent!.Current.Key));
    }
}
