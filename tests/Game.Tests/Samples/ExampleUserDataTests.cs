/*
 * Checks the example player's records without any screen: first values, saving and loading, the
 * attendance week, the battle pass and the rewards. Most tests start a HeadlessRun and register
 * the game before they touch the data, and the pass test also moves the run's clock. Several
 * checks compare object identity as well as values, because code may hold on to a record while its
 * contents are loaded or imported.
 */
using Zentrik.UserData;

namespace Sugarloft.Game.Tests.Samples;

/// <summary>The example player's data: fresh values, the save file, the attendance week, the battle pass and rewards.</summary>
public sealed class ExampleUserDataTests
{
    [Fact]
    public void A_first_start_gives_a_new_player_and_speaks_english_on_a_device_the_examples_do_not_speak()
    {
        // The device language is set to one the examples lack, so English can only come from the
        // fallback.
        using var run = new HeadlessRun(adjust: host => host with { LanguageTag = "ru" });
        SugarloftGame.Register();
        ExampleUserDataManager.Instance.Initialize();

        var user = ExampleUserDataManager.User;
        Assert.Equal((1, 0, 100, 1), (user.level, user.exp, user.gold, user.gem));
        Assert.True(ExampleUserDataManager.Option.isBGM && ExampleUserDataManager.Option.isSFX);
        Assert.Equal(SystemLanguage.English, ExampleUserDataManager.System.systemLanguage);
        Assert.Equal(7, ExampleUserDataManager.UserData!.attendances.datas.Count);
    }

    [Fact]
    public void What_is_saved_comes_back_in_the_fields_readers_use_and_the_game_save_is_left_alone()
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();
        ExampleUserDataManager.Instance.Initialize();
        var datas = ExampleUserDataManager.UserData!;
        datas.user.gold = 321;
        datas.attendances.datas[0].SetReward();
        datas.battlepass.battlePassData.AddStar(7);
        datas.Save();

        // Another container opens the same file: the typed fields and the keys hold the loaded records.
        ExampleUserDataManager.Instance.Initialize();
        // Read again from the manager, since Initialize has put another container in place and
        // datas still points to the old one.
        var loaded = ExampleUserDataManager.UserData!;
        Assert.Equal(321, loaded.user.gold);
        // The field and the key must lead to one object; otherwise a change made through one would
        // not be seen through the other.
        Assert.Same(loaded.user, loaded["user"]);
        Assert.True(loaded.attendances.datas[0].IsRewarded());
        Assert.Equal(7, loaded.battlepass.battlePassData.Star);

        // And the same container loads what was saved over a change.
        loaded.user.gold = 5;
        // The unsaved 5 is replaced by the 321 in the file.
        loaded.Load();
        Assert.Equal(321, ExampleUserDataManager.User.gold);

        Assert.True(File.Exists(Path.Combine(run.DataFolder, SampleSave.FolderName, ExampleUserDatas.FILE_NAME)));
        Assert.Empty(SampleRuns.GameFiles(run));
    }

    [Fact]
    public void Loading_before_any_save_keeps_the_records_on_show()
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();
        ExampleUserDataManager.Instance.Initialize();
        var datas = ExampleUserDataManager.UserData!;
        var user = datas.user;
        // Differs from the starting 100, so a load that reset the record to fresh values would be
        // noticed.
        user.gold = 42;

        datas.Load();

        Assert.Same(user, datas.user);
        Assert.Equal(42, datas.user.gold);
    }

    [Fact]
    public void Importing_copies_values_into_the_same_records()
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();
        var datas = new ExampleUserDatas();
        datas.CreateDatas();
        datas.Initialize();
        var user = datas.user;
        var other = new ExampleUserDatas();
        other.CreateDatas();
        other.Initialize();
        other.user.gem = 9;

        datas.FromJson(other.ToJson());

        // The record taken before the import must still be the live one, with only its values
        // changed.
        Assert.Same(user, datas.user);
        Assert.Equal(9, datas.user.gem);
    }

    [Fact]
    public void Attendance_waits_on_an_untaken_day_and_starts_a_new_week_after_seven()
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();
        var attendance = new ExampleUserAttendance();
        attendance.Initialize();

        // Three days pass with nothing taken, so the index must stay on the first day.
        for (var day = 0; day < 3; day++)
            attendance.OnNewDay();
        Assert.Equal(0, attendance.curIndex);
        Assert.True(attendance.IsAttendanceReward());

        var first = attendance.datas[0];
        for (var day = 0; day < ExampleUserAttendance.MAX_DAY; day++)
        {
            // Holds for the first day as well, which has no day before it. Each pass takes the
            // current day and then moves on, so the seventh OnNewDay brings the index back to 0
            // with new records.
            Assert.True(attendance.IsPrevAttendanceRewarded(attendance.CurrentAttendanceData!));
            attendance.CurrentAttendanceData!.SetReward();
            attendance.OnNewDay();
        }

        Assert.Equal(0, attendance.curIndex);
        Assert.Equal(7, attendance.datas.Count);
        Assert.DoesNotContain(first, attendance.datas);
        Assert.False(attendance.datas[0].IsRewarded());
        // In the new week the day before index 3 has not been taken.
        Assert.False(attendance.IsPrevAttendanceRewarded(attendance.datas[3]));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(5, 12)]
    public void Two_tiers_of_the_battle_pass_open_each_day_and_stars_stop_at_the_last_open_tier(int daysIn, int openTiers)
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();
        // Two hours past the start of a day keeps the clock off the day boundary. Open tiers are
        // two for each day begun: 5 days in is the sixth day, which gives 12.
        run.Clock.UtcNow = ExampleUserBaseBattlePassData.GetStartSeasonTime().AddDays(daysIn).AddHours(2);
        var pass = new ExampleUserBattlePassData();

        Assert.Equal(openTiers, pass.MaxTier);
        pass.AddStar(1000);
        // A tier takes ten stars and the first needs none, so 12 open tiers cap the 1000 added
        // stars at 12 * 10 - 10 = 110.
        Assert.Equal((openTiers * 10) - 10, pass.Star);
        Assert.True(pass.IsMaxStar());
        Assert.Equal(openTiers, pass.Tier);
    }

    [Fact]
    public void The_next_battle_pass_reward_follows_the_lower_tier_taken_and_premium_waits_for_a_purchase()
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();
        var pass = new ExampleUserBattlePassData();
        Assert.True(pass.IsCurrentReward(1));

        // Free rewards ran ahead: the next is premium's, which is never bought here.
        pass.SetRewardFree(2);
        // Free stands at tier 2 and premium at none, so the lower track decides and no tier from 1
        // to 4 may be offered.
        Assert.DoesNotContain(true, Enumerable.Range(1, 4).Select(pass.IsCurrentReward));

        pass.SetRewardPremium(2);
        // With both tracks at 2, the next is 3 and not yet 4.
        Assert.True(pass.IsCurrentReward(3));
        Assert.False(pass.IsCurrentReward(4));
        Assert.Equal(50, pass.GetBattlePassRewardInfo(1).freeAmount);
        Assert.Equal("Reward_Gem", pass.GetBattlePassRewardInfo(1).premiumRewardKey);
    }
}

/// <summary>The example rewards: what the row gives, and the hooks a game would credit them in.</summary>
public sealed class ExampleRewardTests
{
    /// <summary>
    /// The missing key shows that an unknown row still keeps the amount and leaves the item empty.
    /// </summary>
    [Theory]
    [InlineData("Reward_Card_Baker", 3f, "Card_Baker")]
    [InlineData("Reward_Gold", 100f, "")]
    [InlineData("Reward_Missing", 2f, "")]
    public void A_reward_made_from_its_key_takes_the_amount_and_the_rows_item(string key, float amount, string item)
    {
        using var run = new HeadlessRun();
        SugarloftGame.Register();

        var reward = new ExampleRewardData(key, amount);

        Assert.Equal((amount, item), (reward.amount, reward.itemKey));
    }

    [Fact]
    public void Handing_rewards_on_calls_each_hook_once_in_order()
    {
        var credited = new List<int>();
        var rewards = Enumerable.Range(1, 3).Select(i => new Counted(i, credited)).ToList();

        new ExampleRewardEx().ToUserData(rewards);

        // Comparing the whole list catches a skipped, repeated or reordered call.
        Assert.Equal([1, 2, 3], credited);
    }

    private sealed class Counted(int id, List<int> credited) : ExampleRewardData
    {
        /// <summary>
        /// Writes its id to the list shared by the rewards instead of crediting anything.
        /// </summary>
        public override void ToUserData() => credited.Add(id);
    }
}
