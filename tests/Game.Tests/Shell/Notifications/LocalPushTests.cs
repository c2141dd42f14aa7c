/*
 * Checks which reminders are handed to the notification kit when the game loses focus, and that
 * they are withdrawn when it comes back. The first class adds reminders with fixed times and also
 * covers the permission request; the second uses the game's own reminders on a saved game. Losing
 * focus schedules and regaining it cancels, so tests switch the focus back before trying another
 * case.
 */
namespace Sugarloft.Game.Tests;

public sealed class LocalPushTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly DesktopNotifications notifications = new();

    public LocalPushTests()
    {
        // The kit is registered before the manager initialises, so that the manager works with the
        // one the tests inspect.
        Services.Set<INotificationKit>(notifications);
        Data.Initialize();
        LocalPushManager.Instance.Initialize();
        run.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Reminders_are_scheduled_on_leaving_and_cancelled_on_coming_back()
    {
        // One minute short of an hour, this reminder is too close to be scheduled, whereas the one
        // three hours away is.
        LocalPushManager.Instance.pushDataList.Add(new Due("Soon", TimeSpan.FromMinutes(59)));
        LocalPushManager.Instance.pushDataList.Add(new Due("Later", TimeSpan.FromHours(3)));
        run.Runtime.SetFocused(false);
        var reminder = notifications.Pending["Later"];
        Assert.False(notifications.Pending.ContainsKey("Soon"));
        Assert.Equal(Localize.Get("LOC_GameName"), reminder.Title);
        Assert.Equal(Localize.Get("LOC_Push_2"), reminder.Body);
        Assert.Equal(UtilTime.Now.AddHours(3), reminder.Due);

        run.Runtime.SetFocused(true);
        Assert.Empty(notifications.Pending);
        // Distinct keeps the order of first appearance, so this also shows that scheduling came
        // before cancelling.
        Assert.Equal(["schedule", "cancel"], notifications.File.Read().Select(line => (string)line["kind"]!).Distinct());
    }

    [Fact]
    public void With_the_switch_off_nothing_is_scheduled()
    {
        Data.User.Option!.isPush = false;
        run.Runtime.SetFocused(false);
        Assert.Empty(notifications.Pending);
    }

    /// <summary>
    /// The callback runs once for each request, whether it is refused or allowed, and only the
    /// allowed one turns the switch on.
    /// </summary>
    [Fact]
    public void Permission_turns_the_switch_on_once_the_system_allows_it()
    {
        Data.User.Option!.isPush = false;
        int answered = 0;
        notifications.Fails = true;
        LocalPushManager.Instance.RequestNotificationPermission(openAppSettings: true, () => answered++);
        run.Wait(1.5);
        Assert.Equal((1, false), (answered, Data.User.Option.isPush));

        notifications.Fails = false;
        // Writes out a save with the switch still off, so the value found on the disk below can
        // only come from a save made after the permission was given.
        Data.SaveData(0);
        run.Step();
        LocalPushManager.Instance.RequestNotificationPermission(openAppSettings: false, () => answered++);
        run.Step(2);
        Assert.Equal((2, true), (answered, Data.User.Option.isPush));

        // Written at once, not only by the next periodic save.
        var saved = Newtonsoft.Json.Linq.JObject.Parse(LocalSave.LoadData(Path.Combine(run.DataFolder, UserDatas.FILE_NAME)));
        Assert.True((bool)saved.SelectToken("option.isPush")!);
    }

    /// <summary>
    /// A reminder whose remaining time never changes, which makes the expected due time easy to
    /// work out.
    /// </summary>
    private sealed class Due(string key, TimeSpan remain) : LocalPushManager.LocalPushData(key, "LOC_Push_2")
    {
        public override TimeSpan GetRemainTime() => remain;
    }
}

public sealed class GameRemindersTests
{
    [Fact]
    public void The_free_box_is_recalled_when_it_is_due_even_within_the_hour_and_hearts_only_once_they_are_open()
    {
        using var player = OnSave.Start();
        var notifications = new DesktopNotifications();
        Services.Set<INotificationKit>(notifications);
        var box = Data.User.Datas!.shopScenario!.shopGachaContainer!.shopDataDict.Values.First();
        var coolTime = TimeSpan.FromHours(Define.ModeValue(ModeType.Scenario, TableKeys.DNL_MODE_SHOP_FREE_GACHA_DAY_COOLTIME_HOUR));
        // Sets the purchase so that 30 minutes of the cool time remain: with a cool time of 24
        // hours, the box would have been taken 23.5 hours ago.
        box.purchaseTime = UtilTime.Now - coolTime + TimeSpan.FromMinutes(30);

        player.Runtime.SetFocused(false);
        // The keys are sorted because the order in which reminders are scheduled is not part of
        // the check.
        Assert.Equal(["FreeBox", "Heart", "Offline"], notifications.Pending.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(UtilTime.Now.AddMinutes(30), notifications.Pending["FreeBox"].Due, TimeSpan.FromSeconds(1));
        Assert.Equal(UtilTime.Now.AddHours(Define.Value(TableKeys.DV_LOCALPUSH_HEART_HOUR)), notifications.Pending["Offline"].Due, TimeSpan.FromSeconds(1));
        player.Runtime.SetFocused(true);

        // Locking hearts removes both the "Heart" and the "Offline" reminder and leaves the box
        // alone.
        Data.User.Datas.lockContentsScenario!.GetLockContents(LockContentsType.Heart)!.isLock = true;
        player.Runtime.SetFocused(false);
        Assert.Equal(["FreeBox"], notifications.Pending.Keys);
        player.Runtime.SetFocused(true);

        // Free right now, the box needs no reminder.
        box.purchaseTime = UtilTime.Now - coolTime - TimeSpan.FromMinutes(1);
        player.Runtime.SetFocused(false);
        Assert.Empty(notifications.Pending);
    }
}

