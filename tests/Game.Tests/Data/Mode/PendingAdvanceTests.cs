/*
 * Checks the cachNext flag, which marks an area advance that was earned but not yet carried out.
 * Each test sets the flag on the current mode, and then a restart or a switch into that mode
 * settles the debt. Settling moves the area on, resets what belongs to the old area and clears the
 * flag, so it happens once. The flag belongs to one mode, so an advance owed in the park waits
 * until the park is entered.
 */
namespace Sugarloft.Game.Tests;

/// <summary>A quit between taking the area-clear reward and moving on owes the player exactly one area.</summary>
public sealed class PendingAdvanceTests : TownAndParkRecords
{
    [Fact]
    public void A_quit_after_the_town_reward_starts_again_one_area_on_with_the_rest_kept()
    {
        Start();
        Currency.Gold.Add(900);
        Currency.Hard.Add(40);
        Data.User.Property!.AddProperty(TableKeys.Property_IncreaseIncome_Scenario);
        Data.User.Property.AddProperty(TableKeys.Property_BusinessSpeed_Scenario);
        Data.User.Mode!.cachNext = true;
        Data.SaveData(0);

        Restart();

        Assert.Equal("t2", Data.User.Area!.Current.Key);
        Assert.False(Data.User.Mode!.cachNext);
        // The advance puts gold back to its starting 50 instead of 950, while the 40 hard currency
        // is kept.
        Assert.Equal(("50", "40"), (Full(Currency.Gold.Value), Full(Currency.Hard.Value)));
        Assert.True(Data.User.Property!.IsProperty(TableKeys.Property_IncreaseIncome_Scenario));
        Assert.False(Data.User.Property.IsProperty(TableKeys.Property_BusinessSpeed_Scenario));
        Assert.Equal(0, Account.GetPlayTime("t1"));
        Assert.Contains("\"t2\":{\"v\":0", User.ToJson());

        // A second restart must not advance again, which would give t3.
        Restart();

        Assert.Equal("t2", Data.User.Area!.Current.Key);
    }

    [Fact]
    public void A_quit_after_the_park_reward_waits_for_the_park_and_leaves_the_town_where_it_was()
    {
        Start();
        EnterPark();
        Data.User.Mode!.cachNext = true;
        Currency.Soft.Add(300);
        Data.OnSwitchMode(ModeType.Scenario);
        Data.SaveData(0);

        Restart();

        Assert.Equal(("t1", "p1"), (Data.User.AreaScenario.Current.Key, Data.User.AreaEvent!.Current.Key));
        Assert.True(Data.User.ModeEvent!.cachNext);
        Assert.Equal("50", Full(Currency.Gold.Value));

        // Entering the park settles its debt: p1 becomes p2 and soft currency returns to 20, while
        // the town's area and gold stay as they were.
        Data.OnSwitchMode(ModeType.EventThemePark);

        Assert.Equal(("t1", "p2"), (Data.User.AreaScenario.Current.Key, Data.User.Area!.Current.Key));
        Assert.False(Data.User.ModeEvent.cachNext);
        Assert.Equal(("50", "20"), (Full(Currency.Gold.Value), Full(Currency.Soft.Value)));

        Data.OnSwitchMode(ModeType.Scenario);
        Data.OnSwitchMode(ModeType.EventThemePark);

        Assert.Equal("p2", Data.User.Area!.Current.Key);
    }

    [Fact]
    public void A_new_event_drops_an_advance_still_owed_to_the_old_one()
    {
        Start();
        EnterPark();
        User.OnResetArea();
        Data.User.Mode!.cachNext = true;
        Data.OnSwitchMode(ModeType.Scenario);

        // The reset runs while the town is being played, so it has to clear the park's flag from
        // outside that mode.
        User.OnResetEvent();
        Data.OnSwitchMode(ModeType.EventThemePark);

        Assert.Equal("p1", Data.User.Area!.Current.Key);
        Assert.False(Data.User.Mode.cachNext);
    }

    [Fact]
    public void On_the_last_area_the_owed_advance_does_not_wrap_round_to_the_first()
    {
        Start();
        User.OnResetArea();
        User.OnResetArea();
        Currency.Gold.Add(900);
        Data.User.Mode!.cachNext = true;
        Data.SaveData(0);

        Restart();

        Assert.Equal("t3", Data.User.Area!.Current.Key);
        Assert.False(Data.User.Area.CanNext);
        // With no next area the currency reset is skipped as well, so the 900 stays on top of the
        // starting 50.
        Assert.Equal("950", Full(Currency.Gold.Value));
    }
}
