/*
 * Guards the shape of the saved player records: which members are written, that a restart reads
 * them back unchanged, and that empty records are repaired from the tables. The constructor gives
 * most of the tables a single row, so the lists and dictionaries have a known entry to inspect.
 * The tests change records through Data.User and read the result from the JSON of the whole
 * player, one record at a time.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class EnvironmentSavedMembersTests : StartedRecords
{
    public EnvironmentSavedMembersTests()
    {
        Give("Attendance", "Att_1: {_day: 1}");
        Give("LevelPass", "LP_1: {_level: 1}");
        Give("Tutorial", "Tutorial_Shop_Scenario_1_1: {_tutorialType: 4, _tutorialGroup: 1, _tutorialStep: 1}");
        Give(
            "LockContents", "Lock_Lab: {_contentsType: 13, _modeType: -1, _conditionType: 0, _lockValue: 3, _isAnimation: true}");
        GiveValueList("DVL_BOOSTER_INCOME_MINUTE_LIST", 30);
        GiveValueList("DVL_BOOSTER_INCOME_RATE_LIST", 2);
        StartGame();
    }

    /// <summary>
    /// Serialises the player again on each call, so the result shows the state at that moment and
    /// does not follow later changes.
    /// </summary>
    private static JObject Saved(string record) => (JObject)JObject.Parse(User.ToJson())[record]!;

    /// <summary>
    /// Names are sorted, so the order of writing does not matter, but the expected lists in the
    /// tests must be in sorted order too.
    /// </summary>
    private static string[] Members(JToken? token) => [.. ((JObject)token!).Properties().Select(member => member.Name).Order()];

    [Fact]
    public void Each_record_saves_exactly_its_own_members()
    {
        var environment = Data.User.Environment!;
        environment.Booster.AddBooster();
        environment.Heart.HeartExchange();
        environment.PiggyBank.AddGem(0);
        // Set here yet missing from the expected members below, which shows that this flag is not
        // written to the save.
        environment.isOfflineCheck = true;

        var saved = Saved("environmentScenario");
        Assert.Equal(["booster", "dronGemRewardCount", "heart", "isMaxLevelUp", "offlineTime", "piggyBank"], Members(saved));
        Assert.Equal(["count", "lastCount", "startTime"], Members(saved["booster"]));
        Assert.Equal(["gem"], Members(saved["piggyBank"]));
        Assert.Equal(["exchangeCount", "startAppearCoolTime"], Members(saved["heart"]));

        saved = Saved("attendance");
        Assert.Equal(["attendanceList", "day"], Members(saved));
        Assert.Equal(["key", "normalData", "premiumData"], Members(saved["attendanceList"]![0]));
        Assert.Equal(["isRewarded", "key"], Members(saved["attendanceList"]![0]!["premiumData"]));

        Assert.Equal(["step", "watchCount"], Members(Saved("adTicket")));
        Assert.Equal(["group", "key"], Members(Saved("tutorial")["tutorialDict"]!["Tutorial_Shop_Scenario_1_1"]));
        Assert.Equal(["isRewarded", "key"], Members(Saved("levelPass")["levelPassList"]![0]));
        // The dictionary is keyed by the name of the contents type, Lab, and not by the row key
        // Lock_Lab, which is held in the entry's own key member.
        Assert.Equal(["isLock", "key"], Members(Saved("lockContentsScenario")["lockContentsDic"]!["Lab"]));
    }

    [Fact]
    public void These_records_read_back_as_they_were_written()
    {
        // Each change moves a record away from its starting state, so a record that was rebuilt
        // instead of read back would differ.
        Data.User.Environment!.Booster.AddBooster();
        Data.User.Attendance!.attendanceList[0].normalData.SetRewarded(true);
        Data.User.AdTicket!.OnWatch();
        Data.User.Tutorial!.Complete(TutorialType.Shop_Scenario);
        Data.User.LevelPass!.Get(0)!.SetReward(true);
        string[] records = ["environmentScenario", "attendance", "adTicket", "tutorial", "levelPass", "lockContentsScenario"];
        // ToList takes the snapshot now. Left lazy, the query would run only after the restart and
        // compare the reloaded records with themselves.
        var before = records.Select(record => Saved(record).ToString()).ToList();

        Restart();

        Assert.Equal(before, records.Select(record => Saved(record).ToString()));
    }

    [Fact]
    public void A_save_without_these_records_starts_with_them_repaired()
    {
        var json = JObject.Parse(User.ToJson());
        // The records are emptied, not removed, so loading meets objects that exist but have no
        // members.
        foreach (var record in new[] { "environmentScenario", "attendance", "tutorial", "levelPass", "lockContentsScenario" })
            json[record] = new JObject();
        User.Container.Save(User.ToData(json.ToString())!);

        // Saving here would write the intact records in memory over the emptied ones just stored,
        // and the repair would go untested.
        Restart(save: false);

        // The list entries come back from the single row of each table, and the attendance day
        // from its starting value of 1.
        Assert.Equal((1, 1), ((int)Data.User.Attendance!.day, Data.User.Attendance.attendanceList.Count));
        Assert.Single(Data.User.Tutorial!.TutorialDict);
        Assert.Single(Data.User.LevelPass!.LevelPassList);
        Assert.Equal(0, Data.User.Environment!.Booster.Count);
        Assert.True(Data.User.LockContents!.GetLockContents(LockContentsType.Lab)!.isLock);
    }
}
