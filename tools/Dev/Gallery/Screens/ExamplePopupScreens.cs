/*
 * Photographs the example popups over the demo scene. Each page gets a settled stage from OnStage,
 * writes the example user data it needs, and then opens its popup through one of the Open helpers,
 * which send the message and let it settle. Data is written before the popup opens, so a new page
 * should keep that order.
 */
using Zentrik.UserData;
using Sugarloft.Samples;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Dev;

/// <summary>The framework's example popups, each on the bare stage that opens them by their messages.</summary>
internal static class ExamplePopupScreens
{
    [Screen("example-alert")]
    private static void Alert(Photographer photographer)
    {
        using var run = OnStage(photographer);
        Open(run, ExampleEventName.OpenAlertPopup, ExampleUIAlertPopupParam.Create("The bakery opens at dawn. Shall we wake the crew?")
            .SetTitle("Good morning").SetConfirmText("Wake them").SetCancelText("Let them sleep")
            .SetButtonType(Sugarloft.Game.PopupButtonFlags.ConfirmOrCancel));
        photographer.Take(run);
    }

    [Screen("example-consent")]
    private static void Consent(Photographer photographer)
    {
        // Three popups share one run, and the terms and tracking popups are each answered by taps
        // before the next one is opened.
        using var run = OnStage(photographer);
        Open(run, ExampleEventName.OpenTermsAgreePopup);
        photographer.Take(run, "terms");
        run.Tap("Agree").Tap("Close");
        Open(run, ExampleEventName.OpenAttPromptPopup);
        photographer.Take(run, "tracking");
        run.Tap("Continue");
        Open(run, ExampleEventName.OpenNetworkCheckPopup);
        photographer.Take(run, "network");
    }

    [Screen("example-option")]
    private static void Option(Photographer photographer)
    {
        using var run = OnStage(photographer);
        ExampleUserDataManager.Option.isSFX = false;
        Open(run, ExampleEventName.OpenOptionPopup);
        photographer.Take(run);
        // Sent while the option popup is still open, so the language popup comes on top of it.
        Open(run, ExampleEventName.OpenLanguagePopup);
        photographer.Take(run, "language");
    }

    [Screen("example-rating")]
    private static void Rating(Photographer photographer)
    {
        using var run = OnStage(photographer);
        Open(run, ExampleEventName.OpenRatingUsPopup);
        run.Tap("Star4");
        run.Wait(0.3);
        photographer.Take(run);
    }

    [Screen("example-cloud")]
    private static void Cloud(Photographer photographer)
    {
        using var run = OnStage(photographer);
        ExampleUserDataManager.User.level = 12;
        ExampleUserDataManager.User.gold = 4820;
        ExampleUserDataManager.User.gem = 15;
        // The sample view is already on screen when the numbers change, so it has to be told to
        // redraw; with no view the call is skipped.
        Zentrik.Demo.ExampleUIManager.Instance.UISampleView?.OnRefresh();
        // Nothing has been saved to the cloud in this run yet, which gives the empty picture.
        Open(run, ExampleEventName.OpenCloudDataPopup, ExampleUICloudDataPopupParam.Create(CloudPopupType.Save));
        photographer.Take(run, "empty");
        UIStateManager.Send(PopupMessage.Close);

        // The cloud copy differs from the player's data in both directions: level 9 against 12 and
        // gold 1200 against 4820, but 40 gems against 15.
        var cloud = ExampleUserDatas.CreateFresh();
        (cloud.user.level, cloud.user.gold, cloud.user.gem) = (9, 1200, 40);
        cloud.user.cloudLoadTime = new(new DateTime(2026, 12, 1, 9, 30, 0).Ticks);
        // Stored as JSON under the example data's own file name, followed by a short wait before
        // the load popup asks for it.
        ExampleGameService.Instance.SaveToCloud(ExampleUserDatas.FILE_NAME, cloud.ToJson(), null);
        run.Wait(0.1);
        Open(run, ExampleEventName.OpenCloudDataPopup, ExampleUICloudDataPopupParam.Create(CloudPopupType.Load));
        photographer.Take(run);
    }

    [Screen("example-attendance")]
    private static void Attendance(Photographer photographer)
    {
        using var run = OnStage(photographer);
        var week = ExampleUserDataManager.UserData!.attendances;
        // Refreshing comes first, so that the claims and the current day set below are applied to
        // the refreshed week.
        week.RefreshData();
        week.datas[0].SetReward();
        week.datas[1].SetReward();
        // The index counts from zero while the buttons count from one, so index 2 is the day
        // tapped below as Day3, after two claimed days.
        week.curIndex = 2;
        Open(run, ExampleEventName.OpenAttendancePopup, ExampleUIAttendancePopupParam.Create(week));
        photographer.Take(run);
        run.Tap("Day3");
        run.Wait(0.6);
        photographer.Take(run, "claimed");
    }

    [Screen("example-reward")]
    private static void Reward(Photographer photographer)
    {
        using var run = OnStage(photographer);
        Open(run, ExampleEventName.OpenRewardPopup, ExampleUIRewardPopupParam.Create(
        [
            new ExampleRewardData("Reward_Gold", 250), new ExampleRewardData("Reward_Gem", 5), new ExampleRewardData("Reward_CardBoxB", 1),
        ]));
        photographer.Take(run);
    }

    [Screen("example-battlepass")]
    private static void BattlePass(Photographer photographer)
    {
        using var run = OnStage(photographer);
        var pass = new ExampleUserBattlePassData { OpenTiers = 10, Star = 25, rewardFreeTier = 1 };
        Open(run, ExampleEventName.OpenBattlePassPopup, ExampleUIBattlePassPopupParam.Create(pass));
        photographer.Take(run);
        run.Tap("BuyPremium");
        run.Wait(0.4);
        photographer.Take(run, "toast");
    }

    /// <summary>
    /// Registers the samples before loading their scene, then waits until the demo's own run state
    /// is current. IsValid is checked first because the condition is polled while the scene may
    /// still be starting. The caller owns the returned run and disposes it.
    /// </summary>
    private static HeadlessRun OnStage(Photographer photographer)
    {
        var run = photographer.EmptyRun();
        SamplesCatalog.Register();
        Scenes.Load(Zentrik.Demo.DemoScene.Name);
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is Zentrik.Demo.UISampleRunState);
        return run;
    }

    /// <summary>
    /// The wait lets the popup finish opening, so callers can shoot or tap straight after; a page
    /// that needs more time adds its own wait.
    /// </summary>
    private static void Open(HeadlessRun run, string message)
    {
        UIStateManager.Send(message);
        run.Wait(0.6);
    }

    private static void Open<T>(HeadlessRun run, string message, T param)
    {
        UIStateManager.Send(message, param);
        run.Wait(0.6);
    }
}
