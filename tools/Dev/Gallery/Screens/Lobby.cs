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
