/*
 * Checks when the save is written: on the first frame, on repeated requests, under the save lock,
 * on demand and after a failed write. Data.Initialize starts the cycle, and Run.Step and Run.Wait
 * move the run's clock so that due saves take place. The tests then read the file back or count
 * warnings in the run's log.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class SaveCycleTests : SaveRun
{
    /// <summary>
    /// Warnings matches the start of a log message with an ordinal comparison, so this text must
    /// stay equal to the logged one, case included.
    /// </summary>
    private const string FailedWrite = "The save could not be written";

    [Fact]
    public void A_first_start_writes_the_32_records_in_their_order_within_a_frame()
    {
        Data.Initialize();
        // Initialize merely asks for a save. The file appears with the next step, once the records
        // are bound.
        Assert.False(File.Exists(SavePath));
        Assert.Same(Data.User.Datas!.modeScenario, Data.User.Mode);

        Run.Step();
        var saved = JObject.Parse(SavedJson());
        Assert.Equal(RecordKeys, saved.Properties().Select(member => member.Name));
        Assert.All(saved.Properties(), member => Assert.Equal(JTokenType.Object, member.Value.Type));
        Assert.Null(Data.MovedAsideSave);
    }

    [Fact]
    public void Requests_within_a_frame_give_one_write_and_a_failing_disk_does_not_end_the_cycle()
    {
        Data.Initialize();
        // With the request from the start these make three within one frame, yet a single warning
        // shows that one write was tried.
        Data.SaveData(0);
        Data.SaveData(0);

        // While the half-written file can't be made, each attempt fails with one warning.
        var pending = Data.User.Datas!.Container.fullPath + AtomicFile.PendingSuffix;
        Directory.CreateDirectory(pending);
        Run.Step();
        Assert.Single(Warnings(FailedWrite));

        // The slight excess over the interval makes sure the next save falls due. The second
        // warning proves that the cycle went on after the failure.
        Run.Wait(Data.SaveInterval + 0.1);
        Assert.Equal(2, Warnings(FailedWrite).Count);
        Assert.False(File.Exists(SavePath));

        Directory.Delete(pending);
        Run.Wait(Data.SaveInterval + 0.1);
        Assert.Equal(RecordKeys, JObject.Parse(SavedJson()).Properties().Select(member => member.Name));
    }

    [Fact]
    public void The_lock_holds_writes_back_but_time_is_still_counted_and_a_forced_save_writes_it()
    {
        Data.Initialize();
        Run.Step();
        var written = File.ReadAllBytes(SavePath);
        var account = Data.User.Account!;
        // Adding zero seconds brings no time of its own, so what is read later was counted by the
        // run during the lock.
        account.AddPlayTime("Area_Test", 0);
        Data.IsLockSave = true;

        Run.Wait(6);
        Assert.Equal(written, File.ReadAllBytes(SavePath));
        Assert.Equal(UtilTime.Now, (DateTime)account.updateTime, TimeSpan.FromSeconds(1.1));
        Assert.InRange(account.GetPlayTime("Area_Test"), 5, 5.1);

        // The forced save ignores the lock and writes at once, without a step of the run. It must
        // store the time counted while the lock was on.
        Data.SaveForceData();
        var forced = JObject.Parse(SavedJson())["account"]!;
        Assert.Equal(((DateTime)account.updateTime).Ticks, (long)forced["updateTime"]!["Ticks"]!);
        Assert.Equal(account.GetPlayTime("Area_Test"), (float)forced["playTimeDict"]!["Area_Test"]!["v"]!);
    }

    [Fact]
    public void The_offline_mark_follows_the_saves_only_while_the_mode_has_settled_its_offline_time()
    {
        Data.Initialize();
        Run.Step();
        var environment = Data.User.Environment!;
        Assert.Equal(0, ((DateTime)environment.offlineTime).Ticks);

        // The mark was still zero after the first save, so saving alone doesn't move it. With the
        // flag set, the next save puts it at the current time.
        environment.isOfflineCheck = true;
        Data.SaveData(0);
        Run.Step();
        Assert.Equal(UtilTime.Now, (DateTime)environment.offlineTime);

        environment.isOfflineCheck = false;
        Run.Wait(6);
        // With the flag off again the mark stays at the earlier save, now six seconds back,
        // although the run went on.
        Assert.Equal(UtilTime.Now.AddSeconds(-6), (DateTime)environment.offlineTime, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void With_the_destroy_switch_on_the_save_and_the_preferences_are_gone_before_loading()
    {
        WriteSave("""{"account": {"updateTime": {"Ticks": 5}}}""");
        Preferences.SetString("Kept", "yes");
        // The switch must be on before Initialize, which reads it ahead of loading. The saved 5
        // ticks must then come back as 0, and no file is moved aside because the save was deleted,
        // not found unreadable.
        GlobalData.Data.IsDestroyData = true;

        Data.Initialize();

        Assert.False(Preferences.Has("Kept"));
        Assert.Equal(0, ((DateTime)Data.User.Account!.updateTime).Ticks);
        Assert.Null(Data.MovedAsideSave);
    }
}
