using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

/// <summary>Going into the event's park and back out, and what must be true of the screen and the records on the way.</summary>
internal static class Park
{
    public static bool InPark => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UIEventRunState;

    public static bool InTower => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState;

    /// <summary>Whether a cover or the input lock still hides the screen.</summary>
    public static bool Covered =>
        UIManager.Instance.goLockScreen.IsActiveInTree || UIManager.Instance.Transition.SceneObject.IsActiveInTree
        || UIManager.Instance.Loading.IsDisplay || UIManager.Instance.Fade.SceneObject.IsActiveInTree;

    /// <summary>What the event popup's enter button sends, without going through the popup.</summary>
    public static T SendEnter<T>(this T player) where T : HeadlessRun
    {
        EventStateManager.Send(EventName.OnEventScene);
        return player.Settled(() => InPark);
    }

    /// <summary>Leaves by the park's exit button and its question.</summary>
    public static T Leave<T>(this T player) where T : HeadlessRun
    {
        player.Tap("EventExit").WaitFor(Localize.Get("LOC_Popup_106"));
        player.Tap("Confirm");
        return player.Settled(() => InTower);
    }

    /// <summary>Waits for the screen to be in that state, uncovered and answering.</summary>
    public static T Settled<T>(this T player, Func<bool> state) where T : HeadlessRun
    {
        player.WaitUntil(() => state() && !Covered, 60);
        player.Wait(1);
        return player;
    }

    /// <summary>The scenario's records as saved, without the stamps that the save cycle moves on as time passes.</summary>
    public static string ScenarioRecords()
    {
        Data.SaveForceData();
        var json = JObject.Parse(Data.User.Datas!.ToJson());
        var scenario = new JObject();
        foreach (var record in json.Properties().Where(record => record.Name.Contains("Scenario", StringComparison.Ordinal)
                     || record.Name.Contains("Scnario", StringComparison.Ordinal)))
            scenario.Add(record.Name, record.Value.DeepClone());

        foreach (var stamp in scenario.Descendants().OfType<JProperty>()
                     .Where(member => member.Name is "updateTime" or "offlineTime" or "playTimeDict").ToList())
            stamp.Remove();

        scenario.Add("purse", $"{Data.User.Currency!.Gold.Value} {Data.User.Currency.Fish.Value}");
        return scenario.ToString();
    }
}
