/*
 * Checks the area-clear popup: the Next button closes it, logs the area's play time and asks for
 * the reward, while the back key only closes it. Messages are caught by a listener that is started
 * once the popup is open, and log entries are counted before and after the tap.
 */
using Newtonsoft.Json.Linq;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UIAreaClearInfoPopupTests
{
    [Fact]
    public void Next_closes_logs_the_areas_play_time_and_asks_once_for_the_clear_reward()
    {
        using var player = InLobby.Start();
        var area = Data.User.Area!;
        // The 90 seconds added here come back as the 1.5 minutes looked for in the log entry.
        Data.User.Account!.AddPlayTime(area.Current.Key, 90);
        UIStateManager.Send(EventName.Popup.UIAreaClearInfoPopupState);
        player.Wait(0.6);
        var view = AreaPopups.Find<UIAreaClearInfoPopupState>()!.View!;
        Assert.Equal(($"x{area.GetIncomeRate()}", $"x{area.GetNextIncomeRate()}"), (view.uiITCurrentIncome!.text!.Text, view.uiITNextIncome!.text!.Text));
        Assert.Equal(area.GetClearReward().rewardList.Count > 0, player.Sees("Reward1"));

        var heard = Heard.Listen();
        var closedFirst = false;
        // Runs as each message arrives, because the order can be seen only at that moment;
        // afterwards the popup is gone either way.
        heard.Then = msg =>
        {
            if (msg == EventName.Area.OnInactiveAreaUI)
                closedFirst = AreaPopups.Find<UIAreaClearInfoPopupState>() is null;
        };
        // Entries already in the log are skipped by this count, so only the one that the tap adds
        // is judged.
        var logged = ScenarioEnds().Count;
        player.Tap("Next").Step(2);

        Assert.True(closedFirst, "the popup is gone when the display hides");
        Assert.Equal(1, heard.Count(EventName.Area.OnCompleteReward));
        Assert.Equal(1, heard.Count(EventName.UI.OnMenuTabInactive));
        Assert.Equal(CurrencyFlag.Default, heard.Of(EventName.TopBar.SetCurrencyActiveMask).Single());
        var end = Assert.Single(ScenarioEnds().Skip(logged));
        Assert.Contains("1.5", end.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_back_key_closes_it_without_moving_on()
    {
        using var player = InLobby.Start();
        UIStateManager.Send(EventName.Popup.UIAreaClearInfoPopupState);
        player.Wait(0.6);
        var heard = Heard.Listen();
        var logged = ScenarioEnds().Count;

        player.Back().Step(10);
        Assert.Null(AreaPopups.Find<UIAreaClearInfoPopupState>());
        Assert.Equal(0, heard.Count(EventName.Area.OnCompleteReward));
        Assert.Equal(logged, ScenarioEnds().Count);
    }

    /// <summary>
    /// Reads the log afresh at each call. With another analytics kit the list is empty, and an
    /// entry without a name is left out.
    /// </summary>
    private static List<JObject> ScenarioEnds() => Services.Find<IAnalyticsKit>() is DesktopAnalytics analytics
        ? [.. analytics.File.Read().Where(line => ((string?)line["name"])?.Contains("scenario", StringComparison.Ordinal) == true)]
        : [];
}
