/*
 * Spins the prize wheel in the park and checks that the slot under the pointer, the drop used up
 * and the prize offered agree, also when a spin is disturbed. Each spin test prepares its player
 * through InThePark, with currency prizes only, so that a payment can be read from a balance. A
 * spin takes a ticket and a drop, raises Stopped when the wheel halts, and then offers its prize
 * behind Claim. Many waits are chosen to land inside a running spin, so changing the length of a
 * spin affects them.
 */
using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.Popups.Roulette;

public sealed class RouletteSpinTests
{
    [Fact]
    public void The_pointer_stops_on_the_slot_that_is_paid_on_every_spin_from_any_start()
    {
        using var player = InThePark.Start().OnlyCurrencyPrizes().WithTickets(40).OpenWheel();
        // The fixed seed gives the same starting angles on each run, so a failure can be repeated.
        var random = new Random(11);
        for (var spin = 0; spin < 16; spin++)
        {
            // Every few spins the popup is opened afresh, and now and then the wheel is set going from anywhere at all.
            if (spin % 6 == 5)
            {
                // This happens at spins 5 and 11. The wheel is looked up through the open popup,
                // so the steps below use the newly opened one.
                player.Tap("Close").Wait(0.6);
                player.OpenWheel();
            }
            // Odd spins start anywhere from -1000 to 1000 degrees, more than two turns either way,
            // so negative and large angles are covered too.
            if (spin % 2 == 1)
                InThePark.Wheel.SetAngle((random.NextSingle() * 2000) - 1000);

            // Drops builds a new array on each read, so the earlier counts stay as they were while
            // the spin changes the record.
            var (before, heard) = (InThePark.Drops, new List<int>());
            InThePark.Wheel.Stopped += heard.Add;
            player.Tap("Spin").Wait(3.2);
            // The handler is taken off again because the same wheel may serve the next spin, which
            // has its own list.
            InThePark.Wheel.Stopped -= heard.Add;

            // Single fails when the wheel reports no stop as well as when it reports two.
            var stopped = Assert.Single(heard);
            Assert.Equal(stopped, TileUnderThePointer());
            player.WaitFor("Claim");

            // The one slot that lost a drop is the one under the pointer, and its prize is the one on offer.
            var paid = Assert.Single(Enumerable.Range(0, before.Length), slot => InThePark.Drops[slot] != before[slot]);
            Assert.Equal((stopped, before[stopped] - 1), (paid, InThePark.Drops[paid]));
            var offered = Offers.Offers.Popup<UIAlertRewardPopupState>()!.Model.Param!.rewardBundleData;
            Assert.Equal(InThePark.Roulette.rouletteList[stopped].TableData!.rewardBundleKey, offered.key);

            var (target, amount) = (offered.RewardData.TableData!.targetKey, offered.RewardData.Amount);
            // The drop is already gone, but the balance is read before Claim, so the rise measured
            // below belongs to this prize.
            BigNum balance = Data.User.Currency!.GetCurrencyData(target).Value;
            player.Tap("Claim").Wait(2.5);
            Assert.Equal(balance + amount, (BigNum)Data.User.Currency!.GetCurrencyData(target).Value);
        }

        Assert.Equal(40 - 16, InThePark.Tickets);
    }

    [Fact]
    public void Close_and_back_do_nothing_while_the_wheel_turns_and_the_spin_still_pays_once()
    {
        using var player = InThePark.Start().OnlyCurrencyPrizes().WithTickets(3).OpenWheel();
        var before = InThePark.Drops.Sum();
        // Ticks heard so far are counted first and taken off later, so only those of this spin
        // remain.
        var ticks = player.Audio.Voices.Count(voice => voice.Clip.EndsWith("Sfx_Roulette_Tick", StringComparison.Ordinal));

        player.Tap("Spin").Wait(0.5);
        player.Tap("Close").Wait(0.2);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_33));
        player.Back().Wait(0.2);
        player.Tap("Spin").Wait(0.2);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_32));
        Assert.NotNull(InThePark.Popup);
        // One ticket of three is gone while the wheel still turns, so it is taken at the start,
        // and the second press on Spin took none.
        Assert.Equal((2, "2 / 5"), (InThePark.Tickets, player.Read("Tickets")));

        player.WaitFor("Claim").Tap("Claim").Wait(2);
        Assert.Equal(before - 1, InThePark.Drops.Sum());

        // A peg ticks past the pointer at least once for every slot of the two whole turns.
        var ticked = player.Audio.Voices.Count(voice => voice.Clip.EndsWith("Sfx_Roulette_Tick", StringComparison.Ordinal)) - ticks;
        // A wheel of ten slots would need at least 20 ticks.
        Assert.True(ticked >= 2 * InThePark.Roulette.rouletteList.Count, $"{ticked} ticks");
        Assert.NotNull(InThePark.Popup);
        player.Tap("Close").Wait(0.6);
        Assert.Null(InThePark.Popup);
    }

    [Fact]
    public void A_spin_cut_short_by_leaving_the_park_pays_its_prize_once_and_quietly()
    {
        using var player = InThePark.Start().OnlyCurrencyPrizes().WithTickets(3).OpenWheel();
        var before = InThePark.Drops.Sum();
        // One second is well inside a spin, so the wheel is still turning when the player leaves.
        player.Tap("Spin").Wait(1);

        EventStateManager.Send(EventName.OnLobbyScene);
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UILobbyRunState && !UIManager.Instance.goLockScreen.IsActive, 60);
        // The wait is longer than a whole spin, so a prize popup that came late would be open by
        // the checks below.
        player.Wait(5);

        Assert.Equal((2, before - 1), (InThePark.Tickets, InThePark.Drops.Sum()));
        Assert.Null(Offers.Offers.Popup<UIAlertRewardPopupState>());
        Assert.Null(InThePark.Popup);
    }

    [Fact]
    public void The_wheel_busy_word_is_said_early_in_a_spin_and_never_left_standing_over_the_prize()
    {
        using var player = InThePark.Start().OnlyCurrencyPrizes().WithTickets(3).OpenWheel();
        player.Tap("Spin").Wait(0.5);
        player.Tap("Spin").Wait(0.2);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_32));

        // Pressed again just before the stop, when the word would outlast the winner's flash.
        player.Wait(2.2);
        // The waits add up to 2.9 seconds since the spin began and the first toast has gone, so
        // one seen after the next taps would be new.
        Assert.False(player.Toasted(TableKeys.LOC_Toast_32));
        player.Tap("Spin").Tap("Close");
        player.WaitFor("Claim");
        Assert.False(player.Toasted(TableKeys.LOC_Toast_32) || player.Toasted(TableKeys.LOC_Toast_33));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(12)]
    public void Every_prize_stays_clear_of_its_neighbours_the_hub_and_the_rim(int slots)
    {
        // The scale and radius chosen for a slot count are handed on to the fit check, with the
        // tile's 110 by 154 scaled to match. Up to six slots the scale must be exactly 1, since
        // both ends of the range are 1.
        var (scale, radius) = UIRoulettePopupLayout.Ring(slots);
        Assert.True(UIRoulettePopupLayout.Fits(slots, radius, 110 * scale, 154 * scale, 69, 316), $"{scale} at {radius}");

        // Small wheels show the tiles whole; the fullest still shows them at a readable size.
        Assert.InRange(scale, slots <= 6 ? 1 : 0.65f, 1);
    }

    // The prize tile that stands straight above the hub, where the pointer is.
    private static int TileUnderThePointer()
    {
        // The tile is found from positions in the scene, not from what the wheel reports, so the
        // two can be checked against each other.
        var panel = InThePark.Popup!.View!.roulettePanel!;
        var hub = InThePark.Wheel.SceneObject.Position;
        return Array.FindIndex(panel.elements, element =>
        {
            var at = element!.SceneObject.Position - hub;
            // A tile counts when it is above the hub and within half a slot of the vertical, which
            // is 18 degrees to each side with ten tiles. If none fits, FindIndex gives -1, which
            // matches no slot.
            return at.Y > 0 && Math.Abs(at.X) < at.Y * MathF.Tan(MathF.PI / panel.elements.Length);
        });
    }
}
