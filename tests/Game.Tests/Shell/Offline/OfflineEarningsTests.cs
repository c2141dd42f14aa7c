/*
 * Checks what a player is offered for time spent away: gold for the seconds missed, and hearts.
 * The first class sets its own table values and a fixed production of 10 a second, so each payout
 * can be worked out by hand. OnStart makes the first payout of a mode, and OnOfflineProcess pays
 * nothing until that has happened. Offers are read from the popup messages that Heard collects.
 */
namespace Sugarloft.Game.Tests;

public sealed class OfflineEarningsTests : StartedRecords
{
    private Heard ear;

    public OfflineEarningsTests()
    {
        Give("Reward", "Reward_Gold: {_rewardType: 'Currency', _targetKey: 'Currency_Gold'}");
        // Sets area 2 as the first that earns, 300 seconds as the least time, a multiplier of 1
        // and a limit of 7200 seconds. They are given before StartGame so that the game starts
        // with them.
        GiveValue(TableKeys.DV_OFFLINE_AREA_INDEX, 2);
        GiveModeValue(TableKeys.DNL_MODE_OFFLINE_ACTIVE_SECOND, 300, 300);
        GiveModeValue(TableKeys.DNL_MODE_OFFLINE_MUlTIPLE, 1, 1);
        GiveModeValue("DNL_MODE_OFFLINE_DEFAULT_LIMIT_SECOND", 7200, 7200);
        StartGame();
        GoToArea(2);
        Produce(perSecond: 10);
        ear = Heard.Listen();
    }

    private List<UIOfflineRewardPopupParam> Offers => [.. ear.Of(EventName.Popup.UIOfflineRewardPopupState).Cast<UIOfflineRewardPopupParam>()];

    [Fact]
    public void The_first_payout_of_a_mode_offers_the_time_away_once()
    {
        ComeBackAfter(TimeSpan.FromMinutes(20));

        OfflineManager.Instance.OnStart();
        OfflineManager.Instance.OnStart();

        var offer = Assert.Single(Offers);
        var seconds = TimeSpan.FromTicks(offer.offlineTime).TotalSeconds;
        // The moments played around the restart count as well, so the time may run slightly over
        // the 1200 seconds.
        Assert.InRange(seconds, 1200, 1202);
        var reward = Assert.Single(offer.rewardBundleData.rewardList);
        Assert.Equal("Reward_Gold", reward.key);
        Assert.Equal(seconds * 10, (double)reward.Amount, 3);
    }

    /// <summary>
    /// The time away is paid by OnStart alone: the call before it offers nothing, and the one after
    /// it finds only a second, too little to pay.
    /// </summary>
    [Fact]
    public void A_return_before_the_first_payout_offers_nothing_so_the_time_is_not_paid_twice()
    {
        ComeBackAfter(TimeSpan.FromMinutes(20));

        OfflineManager.Instance.OnOfflineProcess();
        Assert.Empty(Offers);

        OfflineManager.Instance.OnStart();
        Run.Wait(1);
        OfflineManager.Instance.OnOfflineProcess();

        Assert.Single(Offers);
    }

    [Fact]
    public void Ten_minutes_minimised_offer_about_six_hundred_seconds_once()
    {
        OfflineManager.Instance.OnStart();
        // Passes the end of the pause on to the manager, so minimising alone triggers the payout.
        new SceneObject("Lobby").Add<ResumePayout>();
        Run.Wait(10);

        Run.Minimise(600);
        Run.Wait(10);

        var offer = Assert.Single(Offers);
        Assert.InRange(TimeSpan.FromTicks(offer.offlineTime).TotalSeconds, 595, 605);
    }

    /// <summary>
    /// An hour in area 1 pays nothing, as earnings begin at area 2, and 200 seconds fall short of
    /// 300. Three hours are 10800 seconds, cut to 7200, and at 10 a second pay 72000.
    /// </summary>
    [Theory]
    [InlineData(1, 3600, 0)]
    [InlineData(2, 200, 0)]
    [InlineData(2, 3 * 3600, 72000)]
    public void Earnings_start_at_their_area_pass_a_least_time_and_stop_at_the_limit(int area, int secondsAway, double paid)
    {
        OfflineManager.Instance.OnStart();
        GoToArea(area);
        Data.User.Environment!.offlineTime = Now - TimeSpan.FromSeconds(secondsAway);

        OfflineManager.Instance.OnOfflineProcess();

        Assert.Equal(paid, Offers.Sum(offer => (double)offer.rewardBundleData.RewardData.Amount));
    }

    /// <summary>Plays a moment, so the offline mark is stamped, then quits and comes back later.</summary>
    private void ComeBackAfter(TimeSpan away)
    {
        OfflineManager.Instance.OnStart();
        Run.Wait(1);
        // The area, the production and the listener are set up again after the restart, because
        // those from before belong to the game that was quit.
        Restart(away);
        GoToArea(2);
        Produce(perSecond: 10);
        ear = Heard.Listen();
    }

    /// <summary>
    /// Binds again the scenarios already in place and swaps only the business one, so production no
    /// longer depends on floors or cards.
    /// </summary>
    private static void Produce(double perSecond)
    {
        var binder = Data.User.Datas!.Binder;
        binder.Bind(binder.mode!, binder.area!, new FixedProduction(perSecond), binder.quest!, binder.card!, binder.shop!,
            binder.lab!, binder.environment!, binder.lockContents!);
    }

    /// <summary>What the mode's screen does on coming back from a pause.</summary>
    private sealed class ResumePayout : Component
    {
        protected override void OnPause(bool paused)
        {
            if (!paused)
                OfflineManager.Instance.OnOfflineProcess();
        }
    }

    private sealed class FixedProduction(double perSecond) : UserBusinessScenario
    {
        /// <summary>
        /// Pays only for this exact set of flags, so a payout that asked with any other set would
        /// come to zero.
        /// </summary>
        public override BigNum GetProductPerSecond(BonusFlags flags, int firstForcelevel) =>
            flags == (BonusFlags)119 ? new BigNum(perSecond) : new BigNum(0);
    }
}

public sealed class OfflineHeartTests
{
    /// <summary>
    /// At area 10, 50 seconds bring 3 hearts but no offer. 7200 seconds bring 16, far below the 432
    /// that the same rate would give, so the number is bounded. At area 1 neither comes.
    /// </summary>
    [Theory]
    [InlineData(50, 10, 3, 0)]
    [InlineData(50, 1, 0, 0)]
    [InlineData(7200, 1, 0, 0)]
    [InlineData(7200, 10, 16, 1)]
    public void Hearts_come_for_each_full_cool_time_away_even_when_too_short_to_pay_but_not_before_the_area(
        int secondsAway, int area, int hearts, int offers)
    {
        using var player = OnSave.Start();
        player.Wait(1);
        Data.User.AreaScenario.Current.SetIndex(area);
        var ear = Heard.Listen();
        // Moves the offline mark back directly, which stands for time away without a restart.
        Data.User.Environment!.offlineTime = UtilTime.Now - TimeSpan.FromSeconds(secondsAway);

        OfflineManager.Instance.OnOfflineProcess();

        Assert.Equal((hearts, offers), (ear.Count(EventName.Heart.OnAppear), ear.Count(EventName.Popup.UIOfflineRewardPopupState)));
    }
}

