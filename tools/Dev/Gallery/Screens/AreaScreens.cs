namespace Sugarloft.Dev;

/// <summary>The tower as the player sees it all day: each season's field, and a tower of nine floors with its heads-up display.</summary>
internal static class AreaScreens
{
    [Screen("area")]
    private static void Seasons(Photographer photographer)
    {
        foreach (var (name, areaIndex) in (ReadOnlySpan<(string, int)>)[("spring", 1), ("summer", 5), ("winter", 9)])
        {
            using var run = InArea(photographer, areaIndex, floors: 3);
            photographer.Take(run, name);
            if (name != "winter" || GameAccessManager.Instance.GetRootMode()?.AreaView?.field?.tableData is not { } field)
                continue;

            // Past the longest quiet spell, with the greetings put away, the season's weather is falling.
            run.Wait(field.particleCoolRange.Max() + 1);
            for (var greetings = 0; greetings < 8; greetings++)
            {
                UIStateManager.Send(EventName.ClearPopup);
                run.Wait(0.5);
            }
            photographer.Take(run, "winter-snowing");
        }
    }

    [Screen("tower")]
    private static void NineFloors(Photographer photographer)
    {
        using var run = InArea(photographer, 1, floors: 7);
        photographer.Take(run, "nine-floors");
        UIStateManager.Send(EventName.UI.OnIntroInactive);
        run.Wait(0.2);
        photographer.Take(run, "without-hud");
    }

    /// <summary>The game in an area, with that many shop floors built besides the depository and the transport.</summary>
    internal static HeadlessRun InArea(Photographer photographer, int areaIndex, int floors)
    {
        var run = photographer.EmptyRun();
        Scenes.Load(SceneNames.Global);
        WaitForTower(run);
        Data.User.Area!.Current.SetIndex(areaIndex - 1);
        Data.User.Datas!.OnResetArea();
        foreach (var data in Data.User.Business!.BusinessDic.Values.Where(data => data.BusinessType == BusinessType.Business).Take(floors))
        {
            if (!data.IsExists)
                data.AddLevel(25);
        }

        GlobalData.IsTerms = true;
        EventStateManager.Send(EventName.OnLobbyScene);
        run.Wait(1);
        WaitForTower(run);
        return run;
    }

    private static void WaitForTower(HeadlessRun run)
    {
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        run.Wait(0.6);
    }
}
