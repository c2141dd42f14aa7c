/*
 * Checks the attendance calendar, where each day has a free gift and a premium one. OnDay sets the
 * current day and opens the calendar, Day finds a day's cell, and Claim taps a gift to open the
 * reward alert. The payment comes only from the alert's own buttons, so tests finish a claim with
 * a further tap. Results are read from the attendance and currency records, which a restart has to
 * preserve.
 */
namespace Sugarloft.Game.Tests.Popups.Offers;

public class AttendancePopupTests
{
    private static UserAttendance Calendar => Data.User.Attendance!;

    private static bool Premium => Data.User.Property!.IsProperty(PropertyKey.Attendance);

    /// <summary>
    /// Searches the active cells only, so a day scrolled out of sight makes Single throw.
    /// </summary>
    private static UIAttendanceFrame Day(int day) => Offers.Popup<UIAttendancePopupState>()!.View!.list.ActiveCells
        .OfType<UIAttendanceFrame>().Single(cell => cell.attendanceData?.TableData?.day == day);

    /// <summary>Taps a day's gift, which opens the reward alert over the calendar.</summary>
    private static Player Claim(Player player, int day, bool premium = false)
    {
        var frame = Day(day);
        player.Tap((premium ? frame.premiumElement! : frame.normalElement!).SceneObject).Wait(0.6);
        Assert.NotNull(Offers.Popup<UIAlertRewardPopupState>());
        return player;
    }

    /// <summary>
    /// The day is written before the calendar opens, so the popup is built for that day.
    /// </summary>
    private static Player OnDay(int day)
    {
        var player = Offers.InTower().UseStoreSheet();
        Calendar.day = day;
        return player.OpenBy("Attendance");
    }

    [Fact]
    public void A_reached_days_free_gift_pays_once_and_stays_claimed_after_a_restart()
    {
        using var player = OnDay(1);
        var gift = Calendar.attendanceList[0].normalData.RewardBundleData.RewardData;
        BigNum before = Data.User.Currency!.GetCurrencyData(gift.TargetKey).Value;

        Assert.True(Calendar.GetNoticeMark(), "the button's badge is lit while a gift waits");

        // Closing the alert must not use up the gift: it stays claimable and the balance is
        // unchanged.
        Claim(player, 1).Tap("Close").Wait(0.6);
        Assert.True(Calendar.attendanceList[0].normalData.IsReward(), "a closed alert leaves the gift claimable");
        Assert.Equal(before, Data.User.Currency!.GetCurrencyData(gift.TargetKey).Value);

        Claim(player, 1).Tap("Claim").Wait(3);
        Assert.False(Calendar.GetNoticeMark());
        // A second tap on the claimed gift brings a toast and no alert, so there is nothing left
        // to claim twice.
        player.Tap(Day(1).normalElement!.SceneObject).Wait(0.3);
        Assert.Null(Offers.Popup<UIAlertRewardPopupState>());
        Assert.True(player.Toasted(TableKeys.LOC_Toast_27));
        Assert.Equal(before + gift.Amount, Data.User.Currency!.GetCurrencyData(gift.TargetKey).Value);

        player.BackInTower();
        Assert.True(Calendar.attendanceList[0].normalData.IsRewarded());
        Assert.Equal(before + gift.Amount, Data.User.Currency!.GetCurrencyData(gift.TargetKey).Value);
    }

    [Fact]
    public void The_free_gift_pays_the_days_advert_rate_after_an_advert_and_the_premium_gift_offers_no_advert()
    {
        using var player = OnDay(1);
        player.UseAdvertStandIn();
        var day = Calendar.attendanceList[0];
        var gift = day.normalData.RewardBundleData.RewardData;
        int rate = day.TableData!.normalAdsRewardRate;
        Assert.True(rate >= 2, "the first day offers an advert");
        BigNum before = Data.User.Currency!.GetCurrencyData(gift.TargetKey).Value;

        Claim(player, 1).Tap("ClaimMore").WatchAdvert();
        player.WaitUntil(() => Offers.Popup<UIAlertRewardPopupState>() is null, 10);
        player.Wait(3);
        // The rate replaces the single payment and isn't added to it: a gift of 100 at rate 2 pays
        // 200, not 300.
        Assert.Equal(before + gift.Amount * new BigNum(rate), Data.User.Currency!.GetCurrencyData(gift.TargetKey).Value);
        Assert.True(day.normalData.IsRewarded());

        // The property is granted directly, without a purchase. Day 1's free gift is already taken
        // by now, which must not block its premium gift.
        Data.User.Property!.AddProperty(PropertyKey.Attendance);
        Claim(player, 1, premium: true);
        Assert.True(player.CanTap("Claim"));
        Assert.False(player.Sees("ClaimMore"));
    }

    /// <summary>
    /// A cell draws the track in two halves, one before its badge and one after it. On day 3 the
    /// first half of that cell is lit and the second is not, so the line ends at the badge.
    /// </summary>
    [Fact]
    public void The_calendars_track_is_lit_from_the_first_day_to_the_current_days_badge_and_no_further()
    {
        using var player = OnDay(3);
        var lit = new[] { 1, 2, 3, 4 }.Select(day => (day, Lit(Day(day).imageTrackIn), Lit(Day(day).imageTrackOut)));
        Assert.Equal([(1, true, true), (2, true, true), (3, true, false), (4, false, false)], lit);

        static bool Lit(Box? half) => half!.Color == Palette.Pink;
    }

    [Fact]
    public void Every_days_gifts_have_a_picture()
    {
        using var player = OnDay(1);
        // Gathers the bundle keys of gifts without an icon, so a failure names them instead of
        // only giving a count.
        var missing = Calendar.attendanceList
            .SelectMany(day => new AttendanceRewardData[] { day.normalData, day.premiumData })
            .Where(gift => gift.RewardBundleData.RewardData.ToSmallIcon() is null)
            .Select(gift => gift.rewardBundleKey);
        Assert.Empty(missing);
    }

    /// <summary>
    /// On day 1 the free case taps day 2, which isn't reached yet, and the premium case taps day 1,
    /// which is reached but not bought. The two reasons have different toasts.
    /// </summary>
    [Theory]
    [InlineData(false, TableKeys.LOC_Toast_29)]
    [InlineData(true, TableKeys.LOC_Toast_28)]
    public void A_locked_gift_says_why_and_pays_nothing(bool premium, string toast)
    {
        using var player = OnDay(1);
        var gems = Offers.Gems;
        BigNum fish = Data.User.Currency!.Upgrade.Value;
        var day = premium ? Day(1).premiumElement! : Day(2).normalElement!;

        player.Tap(day.SceneObject).Wait(0.3);
        Assert.True(player.Toasted(toast));
        Assert.Equal((gems, fish), (Offers.Gems, Data.User.Currency!.Upgrade.Value));
    }

    [Fact]
    public void Premium_bought_once_opens_every_reached_premium_gift_and_is_no_longer_sold()
    {
        using var player = OnDay(2);
        var package = Data.User.Shop!.ShopPackageContainer.Get(UIAttendancePopupState.PackageKey)!;

        // The purchase is declined first, to show that a tap alone grants nothing.
        player.Tap("BuyPremium").AnswerStore(buy: false);
        Assert.False(Premium);

        player.Tap("BuyPremium").AnswerStore().Wait(3);
        Assert.True(Premium);
        Assert.False(package.CanPurchase());
        Assert.True(player.Sees("PremiumOwned"));
        // Buying on day 2 also opens the premium gift of day 1. List index 2 is day 3, still
        // ahead, so it stays locked.
        Assert.True(Calendar.attendanceList[0].premiumData.IsReward());
        Assert.True(Calendar.attendanceList[1].premiumData.IsReward());
        Assert.False(Calendar.attendanceList[2].premiumData.IsReward());
        Assert.Equal(UIAttendanceRewardElement.Frames.Premium, Day(2).premiumElement!.imageFrame!.Color);
    }

    /// <summary>
    /// A new day with a gift still waiting leaves the calendar on day 1. Claiming the free gift is
    /// enough to move on; the premium one isn't owned here and doesn't hold the day back.
    /// </summary>
    [Fact]
    public void The_day_moves_on_at_a_new_day_only_once_every_day_so_far_is_claimed()
    {
        using var player = OnDay(1);
        Calendar.OnNewDay();
        Assert.Equal(1, (int)Calendar.day);

        Claim(player, 1).Tap("Claim").Wait(3);
        Calendar.OnNewDay();
        Assert.Equal(2, (int)Calendar.day);
    }
}
