using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>The games the bench plays: the real game on the headless host, measuring text with the real fonts.</summary>
public static class BenchGame
{
    /// <summary>
    /// A new player past the tutorials, whose guide would stand in front of the tower; in it once it answers, with the terms
    /// accepted. Like the window, it gives back the garbage of a scene's build on the frame that asks for it.
    /// </summary>
    public static Player InTower()
    {
        var player = Player.Launch(SceneNames.Global, adjust: host => host with { TextMetrics = SystemFonts.Shared, LanguageTag = "en" });
        player.AfterFrame = MemoryReclaim.IfRequested;
        WaitForTower(player);
        player.Wait(0.4);
        return player.SkipTutorials().AcceptTerms();
    }

    /// <summary>The eighth area's nine storeys, every floor with its manager, the whole tower in view and the crew at work.</summary>
    public static Player NineFloors() => InTower().BuildNineFloors();

    /// <summary>A player at the last area with every floor, crew member, costume and research at its top.</summary>
    public static Player Finished()
    {
        var player = InTower();
        LateGame.Grow();
        EventStateManager.Send(EventName.OnLobbyScene);
        player.Wait(1);
        WaitForTower(player);
        player.Wait(2);
        return player;
    }

    private static void WaitForTower(Player player) =>
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
}
