namespace Sugarloft.Dev;

/// <summary>Where most gallery pages begin: a new player's tower, loaded and settled.</summary>
internal static class Lobby
{
    /// <param name="unlocked">Waits also for the start-up's input lock to lift, for pages that tap.</param>
    internal static HeadlessRun Enter(Photographer photographer, bool unlocked = false)
    {
        var run = photographer.EmptyRun();
        Scenes.Load(SceneNames.Global);
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && (!unlocked || !UIManager.Instance.goLockScreen.IsActive));
        run.Wait(0.5);
        return run;
    }

    /// <summary>Shoots the screen as it is, then once the panel's first quest has reached its goal.</summary>
    internal static void TakeQuests(HeadlessRun run, Photographer photographer, string? asItIs, string achieved)
    {
        photographer.Take(run, asItIs);
        AchieveFirstQuest(run);
        photographer.Take(run, achieved);
    }

    /// <summary>Opens one of the menu's tabs and shoots it once it has settled.</summary>
    internal static void TakeTab(HeadlessRun run, Photographer photographer, ContentType tab, double settle, string name)
    {
        UIStateManager.Send(EventName.OnMenuTab, tab);
        run.Wait(settle);
        photographer.Take(run, name);
    }

    /// <summary>Brings the first quest on the panel to its goal, so that it shows its claim and its box of an achieved quest.</summary>
    internal static void AchieveFirstQuest(HeadlessRun run)
    {
        var quests = Data.User.Quest!;
        var first = quests.GetQuestData(quests.CurrentQuestKeyList[0])!;
        first.currentValue = first.destinationValue;
        UIStateManager.Send(EventName.Quest.Accept);
        run.Wait(0.5);
    }
}
