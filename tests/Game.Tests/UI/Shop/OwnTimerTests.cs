/*
 * Starts two OwnTimer objects under one key and checks that the later one takes the key over, so
 * stopping the earlier one leaves that countdown running.
 */
namespace Sugarloft.Game.Tests.UI.Shop;

public sealed class OwnTimerTests
{
    [Fact]
    public void A_tile_whose_countdown_another_took_over_stops_only_its_own()
    {
        using var player = InShop.Start();
        var (first, second) = (new OwnTimer(), new OwnTimer());
        var (firstTicks, secondTicks) = (0, 0);
        first.Start("Shop_Period", TimeSpan.FromMinutes(5), _ => firstTicks++, null);
        second.Start("Shop_Period", TimeSpan.FromMinutes(5), _ => secondTicks++, null);
        Assert.False(first.IsRunning);

        // The counts are zeroed after this stop, so only ticks from the second that follows are
        // judged.
        first.Stop();
        (firstTicks, secondTicks) = (0, 0);
        player.Wait(1);

        Assert.True(TimerManager.Instance.IsTimer("Shop_Period"));
        Assert.Equal(0, firstTicks);
        Assert.True(secondTicks > 0);

        second.Stop();
        Assert.False(TimerManager.Instance.IsTimer("Shop_Period"));
    }
}
