/*
 * Plays the roulette popup through a simulated player and checks tickets, the recharge countdown,
 * advert spins and sold-out slots, both on screen and in the park's data. Each test starts its own
 * park, shapes the state with builder calls or by writing to InThePark.Roulette, and then opens
 * the wheel, taps and waits. State that the wheel must show as it opens is written before
 * OpenWheel; a later change to a slot is followed by a refresh.
 */
using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.Popups.Roulette;

public sealed class RouletteTicketTests
{
    /// <summary>
    /// Allows up to ten seconds of play between the start of a 50-minute period and the reading:
    /// 50:00 and 49:50 match, 49:49 does not.
    /// </summary>
    private const string ClockPattern = "^(50:00|49:5[0-9])$";

    [Fact]
    public void Tickets_at_the_cap_show_no_countdown_until_a_spin_starts_one_of_a_full_period()
    {
        using var player = InThePark.Start().OnlyCurrencyPrizes().WithTickets(5).OpenWheel();
        Assert.Equal("5 / 5", player.Read("Tickets"));
        Assert.False(player.Sees("Charge"));

        player.Tap("Spin").WaitFor("Claim");
        Assert.Equal("4 / 5", player.Read("Tickets"));
        Assert.Matches(ClockPattern, player.Read("ChargeTime"));
    }

    [Fact]
    public void The_countdown_running_out_brings_a_ticket_and_starts_the_next()
    {
        using var player = InThePark.Start().WithTickets(2);
        var charge = InThePark.Roulette.Currency.GetPvPTicketChargeTime();
        // Back-dates the running charge so that three seconds of it are left: with a 50-minute
        // period it began 49:57 ago.
        InThePark.Roulette.Currency.useTime = UtilTime.Now - charge + TimeSpan.FromSeconds(3);
        player.OpenWheel();
        Assert.Equal(("2 / 5", "00:02"), (player.Read("Tickets"), player.Read("ChargeTime")));

        player.Wait(3);
        // Three tickets are still below the cap of five, so a new countdown must be running at
        // once.
        Assert.Equal("3 / 5", player.Read("Tickets"));
        Assert.Matches(ClockPattern, player.Read("ChargeTime"));
    }

    [Fact]
    public void With_no_tickets_an_advert_gives_one_while_advert_spins_are_left_today()
    {
        using var player = InThePark.Start().WithTickets(0).OpenWheel();
        player.UseAdvertStandIn();
        Assert.False(player.Sees("Spin"));
        Assert.Equal("(3 / 3)", player.Read("AdsLeft"));

        // Closing the advert early must cost nothing: no ticket comes and the day's count stays at
        // 3.
        player.Tap("SpinAds").WatchAdvert(toTheEnd: false);
        Assert.Equal((0, 3), (InThePark.Tickets, InThePark.Roulette.RemainDailyAdsCount));

        player.Tap("SpinAds").WatchAdvert();
        Assert.Equal((1, 2), (InThePark.Tickets, InThePark.Roulette.RemainDailyAdsCount));
        Assert.True(player.CanTap("Spin"));
        Assert.False(player.Sees("SpinAds"));

        // With the day's advert spins gone, the spin stays and the payment says there is no ticket.
        InThePark.Roulette.SubRemainDailyAdsCount();
        // Two calls are enough, because the advert watched above already took the count from 3 to
        // 2.
        InThePark.Roulette.SubRemainDailyAdsCount();
        player.WithTickets(0).Tap("Close").Wait(0.6);
        player.OpenWheel().Tap("Spin").Wait(0.3);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_12));
        Assert.False(InThePark.Wheel.IsSpinning);
    }

    [Fact]
    public void An_advert_that_ends_after_the_wheel_has_closed_gives_nothing()
    {
        using var player = InThePark.Start().WithTickets(0).OpenWheel();
        player.UseAdvertStandIn();
        player.Tap("SpinAds").WaitFor("Advert");

        // Takes the wheel away while the advert still plays, so the reward falls due with no popup
        // to receive it. The Close tapped below is then the advert's.
        PopupClose.Only<UIRoulettePopupState>();
        player.Wait(AdvertsStandIn.RewardedSeconds + 0.5);
        player.Tap("Close").Wait(1);

        Assert.Equal((0, 3), (InThePark.Tickets, InThePark.Roulette.RemainDailyAdsCount));
        Assert.Null(InThePark.Popup);
    }

    [Fact]
    public void Winning_the_last_prize_sells_the_wheel_out_and_offers_no_advert_after_it()
    {
        using var player = InThePark.Start().WithTickets(1);
        // Leaves a single prize, in slot 3, so one claim empties the whole wheel.
        foreach (var (i, slot) in InThePark.Roulette.rouletteList.Index())
            slot.remainCount = i == 3 ? 1 : 0;

        player.OpenWheel().Tap("Spin").WaitFor("Claim").Tap("Claim").Wait(2.5);
        // No tickets with advert spins left would otherwise offer SpinAds, so this shows that
        // being sold out comes first.
        Assert.Equal(0, InThePark.Tickets);
        Assert.True(player.Sees("SoldOut"));
        Assert.False(player.Sees("Spin") || player.Sees("SpinAds") || player.Sees("Tickets"));

        player.Tap("Close").Wait(0.6);
        player.Tap("Roulette").Wait(0.3);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_34));
        Assert.Null(InThePark.Popup);
    }

    [Fact]
    public void A_prize_on_the_wheel_names_itself_when_tapped()
    {
        using var player = InThePark.Start().WithTickets(1).OpenWheel();
        var name = Localize.Get(InThePark.Roulette.rouletteList[3].RewardBundleData.RewardData.ToStringNameKey());

        player.Tap("Prize3/Reward").Wait(0.3);
        Assert.True(player.Sees(name), name);
    }

    [Fact]
    public void A_prize_keeps_its_own_lettering_while_it_can_be_won_and_greys_only_once_run_out()
    {
        using var player = InThePark.Start().WithTickets(1);
        // Emptied before the wheel opens, so slot 2 is drawn grey from the start while slot 0
        // serves as the comparison.
        InThePark.Roulette.rouletteList[2].remainCount = 0;
        player.OpenWheel();
        var elements = InThePark.Popup!.View!.roulettePanel!.elements;
        Label Amount(int slot) => elements[slot]!.rewardCard!.textAmount!;

        Assert.Equal(TextStyles.SmallOnColor, Amount(0).Style);
        Assert.Equal(Resource.TextStyle.TextFont.Gray, Amount(2).Style);

        // The slot filled again, as after the next event's reset: its lettering comes back whole.
        InThePark.Roulette.rouletteList[2].remainCount = 3;
        InThePark.Popup!.View!.OnRefresh();
        // The size is compared besides the style, since going back from grey must restore both.
        Assert.Equal((TextStyles.SmallOnColor, TextStyles.SmallOnColor.Size!.Value), (Amount(2).Style, Amount(2).FontSize));
    }
}
