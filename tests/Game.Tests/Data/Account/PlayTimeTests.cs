/*
 * Checks the play time counters, which Account keeps by name: one for the total, one for each area
 * in play and others made on demand. AddPlayTimeAll adds to the open counters together, while
 * AddPlayTime touches a single one.
 */
namespace Sugarloft.Game.Tests;

public sealed class PlayTimeTests : TownAndParkRecords
{
    [Fact]
    public void Every_stamp_goes_to_the_total_and_to_each_area_in_play()
    {
        Start();
        Account.AddPlayTimeAll(10);
        EnterPark();
        Account.AddPlayTimeAll(4);

        Assert.Equal((14f, 14f, 4f), (Account.GetPlayTime("UserPlayTime"), Account.GetPlayTime("t1"), Account.GetPlayTime("p1")));
    }

    [Fact]
    public void Clearing_an_area_closes_its_counter_and_opens_the_next_at_zero()
    {
        Start();
        Account.AddPlayTimeAll(30);

        User.OnResetArea();
        Account.AddPlayTimeAll(5);

        // The closed t1 reads as 0, while the total keeps its 30 and goes on to 35.
        Assert.Equal((35f, 0f, 5f), (Account.GetPlayTime("UserPlayTime"), Account.GetPlayTime("t1"), Account.GetPlayTime("t2")));
    }

    [Fact]
    public void A_counter_is_made_on_first_use_and_counts_on_across_a_restart()
    {
        Start();
        Account.AddPlayTime("lounge", 2.5f);
        Account.AddPlayTime("lounge", 1);
        Account.AddPlayTimeAll(1);
        Data.SaveData(0);

        Restart();
        Account.RemovePlayTime("missing");

        // Lounge holds 2.5 + 1 from its own calls plus 1 from AddPlayTimeAll; the total got only
        // that last 1.
        Assert.Equal((4.5f, 1f), (Account.GetPlayTime("lounge"), Account.GetPlayTime("UserPlayTime")));
        Account.RemovePlayTime("lounge");
        Assert.Equal(0f, Account.GetPlayTime("lounge"));
    }
}
