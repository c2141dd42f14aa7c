/*
 * Runs the player's records day by day against the real event table, to show that no day is left
 * without a running event and that none is skipped. The start-up goes in order from opening the
 * records, through the game data and the scenario mode, to PostStart, after which an event must be
 * stored.
 */
namespace Sugarloft.Game.Tests;

/// <summary>The event records on the game's own calendar.</summary>
public sealed class ShippedCalendarTests : HeadlessRunTest
{
    [Fact]
    public void A_player_who_collects_each_pass_moves_one_event_on_every_week_for_ten_years()
    {
        Services.Set<ICurrentMode>(new PlayedMode());
        var records = new UserDatas();
        records.Open();
        Data.User.Set(records);
        var game = new GameDatas();
        game.OnInitialize();
        Data.Game.Set(game);
        records.Start();
        records.SwitchMode(ModeType.Scenario);
        game.SwitchMode();
        records.PostStart();

        var calendar = Data.User.Event!;
        Assert.True(calendar.CanClose() && !calendar.CanOpen(), "an event runs on the day of release");
        Assert.NotEmpty(Data.User.EventPass!.EventPassList);
        var index = calendar.TableEventDateData!.index;
        var renewals = 0;

        for (var day = 0; day < 3660; day++)
        {
            Run.Clock.Advance(86400);
            // Collected before the new day is handled, since a pass left untaken would hold the
            // old event.
            Data.User.EventPass!.SetRewarded(true);
            records.OnNewDay();

            var stored = calendar.TableEventDateData!;
            Assert.False(calendar.IsClosed(), $"the event stored on {UtilTime.Now:d} is over");
            // The index may stay or rise by one; a larger step would mean an event was missed.
            Assert.InRange(stored.index - index, 0, 1);
            renewals += stored.index - index;
            index = stored.index;
        }

        // 3660 days make about 522.9 weeks, and the range leaves a little room around that.
        Assert.InRange(renewals, 520, 525);
    }
}
