namespace Sugarloft.Game.Tests.Shell;

internal static class InLobby
{
    /// <summary>The game started as the window starts it, played until the tower is shown and answers.</summary>
    public static Player Start()
    {
        var player = Player.Launch(SceneNames.Global);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree);
        return player;
    }
}

/// <summary>A popup without a view, standing in for one that a later screen brings.</summary>
internal sealed class StandInPopup : BaseUISubState
{
    public IEventParam? Opened => StateParams;
}
