using Newtonsoft.Json.Linq;

namespace Sugarloft.Dev;

/// <summary>
/// The well-advanced game's tower with its heads-up display: its area with one and with three shop floors, the last area
/// with all seven, and the event's park.
/// </summary>
internal static class AdvancedTowerScreens
{
    private static readonly string Save = Path.Combine(Repository.Root, "tests", "Game.Tests", "Data", "Saves", "WellAdvanced.json");

    [Screen("tower-advanced")]
    private static void Growing(Photographer photographer)
    {
        foreach (var shops in (ReadOnlySpan<int>)[1, 3, 7])
        {
            using var run = photographer.EmptyRun();
            StartOnSave(run, saved =>
            {
                var shopsSaved = saved["businessScenario"]!["businessDic"]!.Children<JProperty>()
                    .Where(floor => !floor.Name.EndsWith("Transport", StringComparison.Ordinal) && !floor.Name.EndsWith("Depository", StringComparison.Ordinal));
                foreach (var floor in shopsSaved.Skip(shops))
                    floor.Value["level"] = 0;
            });

            if (shops > 3)
            {
                // The save's area has three shops; the last area has seven.
                Data.User.Area!.Current.SetIndex(8);
                Data.User.Datas!.OnResetArea();
            }

            var floors = Data.User.Business!;
            foreach (var data in floors.BusinessKeyList.Select(floors.GetBusinessData).OfType<BusinessData>()
                         .Where(data => data.BusinessType == BusinessType.Business).Take(shops).Where(data => !data.IsExists))
                data.AddLevel(12);

            GlobalData.IsTerms = true;
            EventStateManager.Send(EventName.OnLobbyScene);
            run.Wait(1);
            Settle<UILobbyRunState>(run);
            photographer.Take(run, $"{shops + 2}-floors");
            if (shops > 3)
            {
                run.Tap("FocusTop").Wait(1.5);
                photographer.Take(run, $"{shops + 2}-floors-top");
            }
        }
    }

    /// <summary>The third street as the player comes to it: its pudding shop, store room and truck new, the pudding shop's
    /// manager still to hire, the same after a few levels, when the tags have grown, and zoomed in.</summary>
    [Screen("tower-third-street")]
    private static void ThirdStreet(Photographer photographer)
    {
        foreach (var level in (ReadOnlySpan<int>)[1, 25])
        {
            using var run = photographer.EmptyRun();
            StartOnSave(run, _ => { });
            Data.User.Area!.Current.SetIndex(2);
            Data.User.Datas!.OnResetArea();
            var floors = Data.User.Business!;
            foreach (var data in floors.BusinessKeyList.Select(floors.GetBusinessData).OfType<BusinessData>().Where(data => !data.IsExists))
                data.AddLevel(level);

            GlobalData.IsTerms = true;
            EventStateManager.Send(EventName.OnLobbyScene);
            run.Wait(1);
            Settle<UILobbyRunState>(run);
            photographer.Take(run, $"level-{level}");
        }

        // Zoomed in as far as the view rests, the floors spread under the tags, which keep their place and size.
        using var zoomed = photographer.EmptyRun();
        StartOnSave(zoomed, _ => { });
        Data.User.Area!.Current.SetIndex(2);
        Data.User.Datas!.OnResetArea();
        foreach (var data in Data.User.Business!.BusinessDic.Values.Where(data => !data.IsExists))
            data.AddLevel(25);
        GlobalData.IsTerms = true;
        EventStateManager.Send(EventName.OnLobbyScene);
        zoomed.Wait(1);
        Settle<UILobbyRunState>(zoomed);
        zoomed.WheelAt(Display.Size / 2, 4).Wait(4);
        photographer.Take(zoomed, "zoomed");
    }

    /// <summary>The same game in the event's park, with the way back and the roulette among the feature buttons.</summary>
    [Screen("tower-advanced-event")]
    private static void Park(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        StartOnSave(run, _ => { });
        EventStateManager.Send(EventName.OnEventScene);
        run.Wait(1);
        Settle<UIEventRunState>(run);
        photographer.Take(run);
    }

    /// <summary>Writes the save, as changed, the way the game writes it, and starts the game on it a moment after it was saved.</summary>
    private static void StartOnSave(HeadlessRun run, Action<JObject> change)
    {
        var saved = JObject.Parse(File.ReadAllText(Save));
        change(saved);
        run.Clock.UtcNow = ((DateTime)saved["account"]!["updateTime"]!.ToObject<SerializeDateTime>()).AddSeconds(2);
        var file = new LocalSave();
        file.Open(UserDatas.FILE_NAME, UserDatas.FILE_VERSION, isEncryption: true);
        file.Save(saved);
        Scenes.Load(SceneNames.Global);
        WaitFor<UILobbyRunState>(run);
    }

    /// <summary>Waits for the mode's screen, then closes the greetings that open over it.</summary>
    private static void Settle<TRun>(HeadlessRun run)
    {
        WaitFor<TRun>(run);
        for (var i = 0; i < 8; i++)
        {
            UIStateManager.Send(EventName.ClosePopup);
            run.Wait(0.6);
        }

        run.Wait(1.5);
    }

    private static void WaitFor<TRun>(HeadlessRun run)
    {
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is TRun
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        run.Wait(0.6);
    }
}
