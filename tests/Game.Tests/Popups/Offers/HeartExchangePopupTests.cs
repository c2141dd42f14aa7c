/*
 * Checks the trade of hearts for fish, from the visitor in the tower to the popup, the trade
 * record and the rest that follows. Most tests enter through AtTheMachine, which opens the
 * exchange directly, while the first one taps the visitor itself. A trade costs 20 hearts and
 * gives 60 fish, or 120 after an advert. Hearts, Fish and Machine read live data, so a test that
 * compares fish keeps the earlier amount in a local.
 */
namespace Sugarloft.Game.Tests.Popups.Offers;

public class HeartExchangePopupTests
{
    private static HeartData Machine => Data.User.Environment!.Heart;

    private static BigNum Hearts => Data.User.Currency!.Heart.Value;

    /// <summary>
    /// Fish are whatever currency the current mode upgrades with, so the key comes from the mode
    /// instead of being fixed here.
    /// </summary>
    private static BigNum Fish => Data.User.Currency!.GetCurrencyData(Data.User.Mode!.UpgradeCurrencyKey).Value;

    private static Player AtTheMachine(int hearts)
    {
        // The return restarts the game, so the hearts are set after it and before the exchange
        // opens. The popup then starts out with the right amount.
        var player = Offers.ReturnedToTower();
        Data.User.Currency!.Heart.Set(new BigNum(hearts));
        GameAreaContentsHeartView.OpenExchange();
        player.Wait(0.6);
        return player;
    }

    [Fact]
    public void The_visitor_is_in_sight_of_the_tower_at_rest_and_a_tap_on_its_face_opens_the_trade()
    {
        using var player = Offers.ReturnedToTower();
        var visitor = Assert.IsType<UnitNPC>(UnitManager.Instance.GetUnit(GameAreaContentsHeartView.NPCKey));
        var figure = visitor.SceneObject.GetInChildren<HeartVisitor>()!.Cat;

        Assert.True(player.CanTap("Trade"));

        // Between the ears, well clear of the trade sign below.
        var crown = new SceneObject("Crown", figure.Head) { LocalPosition = new Vector3(0, 0.3f, 0) };
        player.Tap(crown).Wait(0.6);

        Assert.NotNull(Offers.Popup<UIHeartExchangePopupState>());
    }

    [Fact]
    public void Exactly_the_price_in_hearts_trades_once_and_the_machine_records_the_trade_and_rests()
    {
        using var player = AtTheMachine(hearts: 20);
        var (fish, ear) = (Fish, Heard.Listen());
        Assert.Equal("( 5 / 5 )", player.Read("DailyCount"));

        player.Tap("Trade").Wait(3);

        // The 20 hearts are exactly the price, so this also shows that a balance equal to the
        // price is enough and ends at zero.
        Assert.Equal((new BigNum(0), fish + 60), (Hearts, Fish));
        Assert.Equal(1, Machine.exchangeCount);
        Assert.False(Machine.IsAppearing());
        Assert.Equal(1, ear.Count(EventName.Heart.OnHideIndicator));
        Assert.Null(Offers.Popup<UIHeartExchangePopupState>());

        player.BackInTower(secondsAway: 60);
        GameAreaContentsHeartView.OpenExchange();
        player.Wait(0.6);
        Assert.True(player.CanTap("Resting"));
        Assert.False(player.CanTap("Trade"));
        Assert.Equal("( 4 / 5 )", player.Read("DailyCount"));
        // The wait after the trade and the 60 seconds away have both run off the rest, so the rest
        // goes on while the game is closed.
        Assert.StartsWith("8M", player.Read("CoolTime"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_rest_ends_on_its_own_while_the_popup_is_open()
    {
        using var player = AtTheMachine(hearts: 5);
        // The record is called directly, which starts the rest even though 5 hearts are below the
        // price of 20. The message after it makes the open popup show the change.
        Machine.HeartExchange();
        UIStateManager.Send(EventName.Shop.OnReload);
        player.Wait(0.2);
        Assert.True(player.Sees("Resting"));

        player.Wait(600);
        Assert.False(player.Sees("Resting"));
        Assert.True(player.Sees("HeartLack"), "too few hearts once the machine is back");
    }

    [Fact]
    public void An_advert_doubles_the_fish_for_the_same_hearts_and_one_closed_early_spends_nothing()
    {
        using var player = AtTheMachine(hearts: 50);
        player.UseAdvertStandIn();
        var fish = Fish;

        player.Tap("TradeMore").WatchAdvert(toTheEnd: false);
        // The early close leaves the trade count at 0 as well, so the same popup can offer the
        // advert again right away.
        Assert.Equal((new BigNum(50), fish, 0), (Hearts, Fish, Machine.exchangeCount));

        player.Tap("TradeMore").WatchAdvert();
        player.Wait(2);
        // 50 - 20 leaves 30 hearts and the fish rise by 2 x 60. The doubled trade still counts as
        // one of the day's trades.
        Assert.Equal((new BigNum(30), fish + 120, 1), (Hearts, Fish, Machine.exchangeCount));
    }

    [Fact]
    public void With_no_trades_left_today_nothing_is_spent_until_the_next_day()
    {
        using var player = AtTheMachine(hearts: 40);
        // Filling the count up to its maximum leaves no trades for today, without making five
        // trades and sitting through their rests.
        Machine.exchangeCount = Machine.GetMaxExchangeCount();
        UIStateManager.Send(EventName.Shop.OnReload);

        player.Tap("Trade").Wait(0.3);
        Assert.True(player.Toasted(TableKeys.LOC_Toast_36));
        Assert.Equal(new BigNum(40), Hearts);

        // The new day is announced by hand, so the test does not depend on the clock passing
        // midnight.
        Data.User.Environment!.OnNewDay();
        Assert.Equal(Machine.GetMaxExchangeCount(), Machine.GetRemainExchangeCount());
    }
}
