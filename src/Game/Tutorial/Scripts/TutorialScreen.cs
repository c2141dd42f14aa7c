namespace Sugarloft.Game;

/// <summary>The parts of a mode's screen that the tutorials hide while they lead the player, and show again.</summary>
public static class TutorialScreen
{
    private static UIRootMode? Root => UIManager.Instance.OrNull()?.GetRootMode();

    /// <summary>True shows a part, false hides it and null leaves it as it is; a part the screen lacks is skipped.</summary>
    public static void Show(bool? quest = null, bool? build = null, bool? menu = null, bool? topBar = null, bool? contents = null)
    {
        if (Root is not { } root)
            return;

        Switch(root.UIAreaView.OrNull()?.goAreaQuest, quest);
        Switch(root.UIAreaInterectionView.OrNull()?.build.OrNull()?.SceneObject, build);
        // The feature buttons alone: the contents view sits on the whole area layer, the floors' controls with it.
        Switch(root.UIAreaContentsView.OrNull()?.goRoot, contents);
        var (menuBar, top) = root switch
        {
            UIRootLobby lobby => (lobby.UILobbyView.OrNull()?.goUIMenu, lobby.UILobbyView.OrNull()?.goUITopBar),
            UIRootEvent park => (park.UIEventView.OrNull()?.goUIMenu, park.UIEventView.OrNull()?.goUITopBar),
            _ => (null, null),
        };
        Switch(menuBar, menu);
        Switch(top, topBar);
    }

    private static void Switch(SceneObject? part, bool? isShown)
    {
        if (isShown is { } shown)
            part.OrNull()?.SetActive(shown);
    }
}
