namespace Sugarloft.Game.Tests.Shell;

internal static class InLobby
{
    /// <summary>
    /// The game started as the window starts it, played until the tower is shown, its intro over, and answers. The player
    /// has been through the tutorials before, unless the play is to follow them.
    /// </summary>
    /// <param name="adjust">Changes the host, for instance to a disk that fills up.</param>
    public static Player Start(bool followTutorials = false, Func<Host, Host>? adjust = null)
    {
        var player = Player.Launch(SceneNames.Global, adjust: adjust);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);

        // The screen fades in as the intro ends, and a new player is first asked to accept the terms.
        player.Wait(0.4);
        return (followTutorials ? player : player.SkipTutorials()).AcceptTerms();
    }
}

/// <summary>A popup without a view, standing in for one that a later screen brings.</summary>
internal sealed class StandInPopup : BaseUISubState
{
    public IEventParam? Opened => StateParams;
}
