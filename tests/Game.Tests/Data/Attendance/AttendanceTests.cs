/*
 * Checks the attendance calendar: which gifts can be claimed, when the day moves on and what a
 * restart keeps. User.OnNewDay is the only thing that moves the day, and it does so only when the
 * current day's gifts have been claimed, so most tests alternate Claim with OnNewDay. Each day has
 * a normal gift and a premium one, and the premium gift opens only while its property is owned.
 * Claims are saved, while the gifts themselves come from the tables.
 */
namespace Sugarloft.Game.Tests;

public sealed class AttendanceTests : StartedRecords
{
    private const string ThreeDays = """
        Att_1: {_day: 1, _normalRewardBundleKey: 'Gems_10', _premiumRewardBundleKey: 'Gems_30'},
        Att_2: {_day: 2, _normalRewardBundleKey: 'Gems_10', _premiumRewardBundleKey: 'Gems_30'},
        Att_3: {_day: 3, _normalRewardBundleKey: 'Gems_10', _premiumRewardBundleKey: 'Gems_30'}
        """;

    public AttendanceTests()
    {
        Give("Attendance", ThreeDays);
        Give("Property", "Property_Attendance_Scenario: {_modeType: 1}");
        // The lock value of 2 keeps attendance locked in the first area; going to area 2 opens it.
        Give("LockContents", "Lock_Attendance: {_contentsType: 2, _modeType: -1, _conditionType: 0, _lockValue: 2}");
        Give("Reward", "Reward_Gem: {_rewardType: 0, _targetKey: 'Currency_Gem'}");
        Give("RewardBundle", """
            Gems_10: {_rewardKeyList: ['Reward_Gem'], _amountMinList: ['10'], _amountMaxList: ['10']},
            Gems_30: {_rewardKeyList: ['Reward_Gem'], _amountMinList: ['30'], _amountMaxList: ['30']}
            """);
        StartGame();
    }

    private static UserAttendance Attendance => Data.User.Attendance!;

    /// <summary>
    /// Days count from 1 and the list from 0. The gift must be claimable before it is marked, so a
    /// test that claims too early or twice fails here and not at some later check.
    /// </summary>
    private static void Claim(int day, bool premium = false)
    {
        var data = Attendance.attendanceList[day - 1];
        // The two gifts have different types, so one branch is cast to their shared base type to
        // give the conditional a single type.
        Assert.True(premium ? data.premiumData.IsReward() : data.normalData.IsReward());
        (premium ? (AttendanceRewardData)data.premiumData : data.normalData).SetRewarded(true);
    }

    [Fact]
    public void A_first_start_is_day_one_with_every_gift_unclaimed_and_only_the_first_day_open()
    {
        Assert.Equal((1, 0, 3), ((int)Attendance.day, Attendance.Index, Attendance.MaxDay));
        Assert.Equal(["Att_1", "Att_2", "Att_3"], Attendance.attendanceList.Select(data => data.key));
        Assert.Same(Attendance.attendanceList[0], Attendance.CurrenctAttendanceData);

        var (first, second) = (Attendance.attendanceList[0], Attendance.attendanceList[1]);
        Assert.True(first.IsReward() && first.normalData.IsReward());
        Assert.False(second.IsReward() || second.normalData.IsReward());
        Assert.True(second.normalData.IsLock());
        // The first day is open, so it is the missing property that locks this gift.
        Assert.False(first.premiumData.IsReward());
        Assert.True(first.premiumData.IsLock());
        Assert.Equal(0, Attendance.RewardIndex);
    }

    [Fact]
    public void An_unclaimed_day_holds_the_calendar_back_and_each_new_day_moves_it_one_day_at_most()
    {
        Claim(1);
        Pass(TimeSpan.FromDays(3));
        // Three days have passed, but one call moves the calendar by one day only.
        User.OnNewDay();
        Assert.Equal(2, (int)Attendance.day);

        // Day 2 is unclaimed, so further new days do not move it.
        User.OnNewDay();
        User.OnNewDay();
        Assert.Equal(2, (int)Attendance.day);

        Claim(2);
        Assert.Equal(2, Attendance.RewardIndex);
        User.OnNewDay();
        Assert.Equal(3, (int)Attendance.day);
    }

    [Fact]
    public void After_the_last_day_is_claimed_the_cycle_starts_again_with_a_fresh_list()
    {
        // The third pass claims the last day, and its OnNewDay goes from 3 back to 1 with every
        // claim cleared.
        for (var day = 1; day <= 3; day++)
        {
            Claim(day);
            User.OnNewDay();
        }

        Assert.Equal(1, (int)Attendance.day);
        Assert.Equal(3, Attendance.attendanceList.Count);
        Assert.DoesNotContain(Attendance.attendanceList, data => data.normalData.IsRewarded());
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void An_unclaimed_premium_gift_holds_the_day_only_while_premium_attendance_is_owned(
        bool owned, bool premiumClaimed, int dayAfter)
    {
        // The property must be owned before the new day comes. In the second case the open premium
        // gift then holds the calendar at 1, although the normal gift is claimed.
        if (owned)
            Own("Property_Attendance_Scenario");
        Claim(1);
        if (premiumClaimed)
            Claim(1, premium: true);

        User.OnNewDay();

        Assert.Equal(dayAfter, (int)Attendance.day);
    }

    [Fact]
    public void The_mark_lights_for_a_claimable_gift_and_stays_dark_while_attendance_is_locked()
    {
        // The first day's gift is already claimable at this point, so only the lock keeps the mark
        // dark.
        Assert.False(Attendance.GetNoticeMark());

        GoToArea(2);
        Assert.True(Attendance.GetNoticeMark());

        Claim(1);
        Assert.False(Attendance.GetNoticeMark());
        // Owning the property opens the premium gift of the same day, so the mark lights again
        // after the normal one was claimed.
        Own("Property_Attendance_Scenario");
        Assert.True(Attendance.GetNoticeMark());
    }

    [Fact]
    public void Claims_survive_a_restart_and_the_gifts_are_built_again_from_the_tables()
    {
        Claim(1);
        User.OnNewDay();

        Restart();

        Assert.Equal(2, (int)Attendance.day);
        Assert.True(Attendance.attendanceList[0].normalData.IsRewarded());
        Assert.False(Attendance.attendanceList[1].normalData.IsRewarded());
        var gift = Attendance.attendanceList[1].premiumData.RewardBundleData.RewardData;
        // The amount of 30 comes from the Gems_30 bundle, which shows that the gift is whole again
        // after loading.
        Assert.Equal(("Reward_Gem", 30.0), (gift.key, (double)gift.Amount));
    }

    [Fact]
    public void Days_the_table_gains_are_added_to_a_saved_cycle_and_can_be_claimed()
    {
        Give("Attendance", ThreeDays + ", Att_4: {_day: 4, _normalRewardBundleKey: 'Gems_10'}");
        Claim(1);
        User.OnNewDay();
        Claim(2);
        User.OnNewDay();
        Claim(3);

        // No new day may come between claiming day 3 and this restart: on a three-day list it
        // would begin the cycle again instead of leading to day 4.
        Restart();
        User.OnNewDay();
        Assert.Equal(4, (int)Attendance.day);
        Assert.Equal(["Att_1", "Att_2", "Att_3", "Att_4"], Attendance.attendanceList.Select(data => data.key));
        Assert.True(Attendance.attendanceList[2].normalData.IsRewarded());

        Claim(4);
        // With four days in the list, the cycle now turns after day 4 and not after day 3.
        User.OnNewDay();
        Assert.Equal(1, (int)Attendance.day);
    }
}
