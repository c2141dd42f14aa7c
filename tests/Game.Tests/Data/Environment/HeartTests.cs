/*
 * Checks the heart exchange, where hearts are paid for fish, each exchange hides the offer for a
 * cool time and a daily count limits how many can be made. The constructor gives the tables before
 * StartGame, and each test then acts on the heart record of the mode being played. Each define
 * carries two values, the first read in the scenario and the second in the event, so switching
 * mode changes cost, gain and daily count together.
 */
namespace Sugarloft.Game.Tests;

public sealed class HeartTests : StartedRecords
{
    public HeartTests()
    {
        GiveModeValue("DNL_MODE_HEART_EXCHANGE_APPEAR_COOL_SECOND", 600, 300);
        GiveModeValue("DNL_MODE_HEART_EXCHANGE_HEART_AMOUNT", 5, 8);
        GiveModeValue("DNL_MODE_HEART_EXCHANGE_REWARD_FISH_COUNT", 20, 40);
        GiveModeValue("DNL_MODE_HEART_DAILY_EXCHANGE_COUNT", 3, 2);
        Give("Reward", """
            Reward_Heart: {_rewardType: 0, _targetKey: 'Currency_Heart'},
            Reward_Fish: {_rewardType: 0, _targetKey: 'Currency_Fish'},
            Reward_ParkHeart: {_rewardType: 0, _targetKey: 'Currency_ParkHeart'},
            Reward_ParkFish: {_rewardType: 0, _targetKey: 'Currency_ParkFish'}
            """);
        StartGame();
    }

    /// <summary>
    /// Looked up again at each use, so after EnterEvent the same expression reaches the event's own
    /// record and no longer the scenario's.
    /// </summary>
    private static HeartData Heart => Data.User.Environment!.Heart;

    [Fact]
    public void After_an_exchange_the_offer_comes_back_when_the_cool_time_has_passed()
    {
        Assert.True(Heart.IsAppearing());

        Heart.HeartExchange();
        Assert.Equal((600, false), (Heart.GetRemainCoolTime().TotalSeconds, Heart.IsAppearing()));

        // One second short of the 600 second cool time; the offer must return at exactly 600.
        Pass(TimeSpan.FromSeconds(599));
        Assert.False(Heart.IsAppearing());
        Pass(TimeSpan.FromSeconds(1));
        Assert.True(Heart.IsAppearing());
    }

    [Fact]
    public void A_clock_set_back_hides_the_offer_for_no_longer_than_the_cool_time()
    {
        Heart.HeartExchange();
        // The exchange now lies a day in the future, so a plain subtraction would leave 86400 +
        // 600 seconds to wait; the remaining time must be held to 600.
        SetClockBack(TimeSpan.FromDays(1));

        Assert.Equal(600, Heart.GetRemainCoolTime().TotalSeconds);
        Pass(TimeSpan.FromSeconds(600));
        Assert.True(Heart.IsAppearing());
    }

    [Fact]
    public void Exchanges_are_counted_for_the_day_and_a_new_day_gives_them_back_in_both_modes()
    {
        Heart.HeartExchange();
        Heart.HeartExchange();
        Assert.Equal((3, 1), (Heart.GetMaxExchangeCount(), Heart.GetRemainExchangeCount()));
        EnterEvent();
        // The event allows 2 a day and keeps its own count, so one exchange leaves 1 whatever was
        // used in the scenario.
        Heart.HeartExchange();
        Assert.Equal(1, Heart.GetRemainExchangeCount());

        // Called while the event is being played, yet the scenario's count must be cleared as
        // well.
        User.OnNewDay();

        Assert.Equal(0, Heart.exchangeCount);
        Assert.Equal(0, User.environmentScenario!.Heart.exchangeCount);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void An_exchange_needs_the_hearts_it_costs(int hearts, bool can)
    {
        // The scenario cost is 5, so 4 is one short and 5 is just enough.
        Data.User.Currency!.AddCurrency("Currency_Heart", hearts);

        Assert.Equal(can, Heart.CanExchange());
    }

    [Fact]
    public void The_exchange_takes_and_gives_the_currencies_of_the_mode()
    {
        var (cost, gain) = (Heart.GetExhcnageHeart(), Heart.GetExhcnageFish());
        Assert.Equal(("Reward_Heart", 5.0, "Reward_Fish", 20.0), (cost.key, (double)cost.Amount, gain.key, (double)gain.Amount));

        EnterEvent();

        (cost, gain) = (Heart.GetExhcnageHeart(), Heart.GetExhcnageFish());
        Assert.Equal(
            ("Reward_ParkHeart", 8.0, "Reward_ParkFish", 40.0), (cost.key, (double)cost.Amount, gain.key, (double)gain.Amount));
    }
}
