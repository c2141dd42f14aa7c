namespace Sugarloft.Dev;

/// <summary>Where a round of random play begins: a save made on the spot by playing up to it.</summary>
public enum MonkeyStage
{
    /// <summary>A first start, terms not yet accepted.</summary>
    NewPlayer,

    /// <summary>The tower some way in, its early features open.</summary>
    EarlyTower,

    /// <summary>The tower with every feature of the area screen open.</summary>
    LateTower,

    /// <summary>The event's park, entered from the late tower.</summary>
    Park,
}

/// <summary>Makes the save of a stage and starts the game on it.</summary>
public static class MonkeyStages
{
    public const int EarlyArea = 3;
    public const int LateArea = 9;

    public static bool InMode => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState or UIEventRunState;

    public static bool InPark => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UIEventRunState;

    /// <summary>Whether a cover or the input lock hides the screen.</summary>
    public static bool Covered => UIManager.IsValid && (UIManager.Instance.goLockScreen.IsActiveInTree
        || UIManager.Instance.Transition.SceneObject.IsActiveInTree || UIManager.Instance.Loading.IsDisplay
        || UIManager.Instance.Fade.SceneObject.IsActiveInTree);

    /// <summary>A started game at the stage, played until its screen answers.</summary>
    public static Player Start(MonkeyStage stage, int seed, Action<Player> install)
    {
        var player = Player.Launch(SceneNames.Global, seed);
        install(player);
        Settle(player);
        if (stage == MonkeyStage.NewPlayer)
            return player;

        player.AcceptTerms();
        Data.User.AreaScenario.Current.SetIndex(stage == MonkeyStage.EarlyTower ? EarlyArea : LateArea);
        // Early on the features open as the area's own rules say; later every one is open.
        if (stage != MonkeyStage.EarlyTower)
        {
            foreach (var (type, contents) in Data.User.LockContents!.LockContentsDic)
            {
                contents.isLock = false;
                LockContentsManager.Instance.OnLockContentsProcess(type);
            }
        }

        // Kept and started again, so that the world is built for the area as a returning player finds it.
        Data.SaveForceData();
        player.Restart();
        install(player);
        Settle(player);
        if (stage == MonkeyStage.Park)
            EnterPark(player);
        return player;
    }

    /// <summary>Goes into the event's park by what its way in sends, and waits for the park to answer.</summary>
    public static void EnterPark(Player player)
    {
        EventStateManager.Send(EventName.OnEventScene);
        player.WaitUntil(() => InPark && !Covered, 120);
        player.Wait(1);
    }

    /// <summary>Plays until a mode's screen shows and answers.</summary>
    public static void Settle(Player player)
    {
        player.WaitUntil(() => InMode && !Covered, 120);
        player.Wait(0.4);
    }
}
