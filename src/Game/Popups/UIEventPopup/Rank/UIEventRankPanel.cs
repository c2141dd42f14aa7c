namespace Sugarloft.Game;

/// <summary>
/// The ranking tab of the event popup: the leaderboard in reward tiers, with the player's own line pinned below.
/// The popup's view holds one and enters it with its model each time the tab is shown or a ranking arrives.
/// </summary>
public sealed class UIEventRankPanel : Component
{
    public UIEventPopupModel? Model { get; private set; }

    public void OnEnter(UIEventPopupModel model) => Model = model;

    public void OnRefresh() => OnRefreshRank();

    public void OnRefreshRank() { }

    public void OnExit() { }

    /// <summary>The panel as it looks, sized by the popup around it.</summary>
    public static SceneObject Build(out UIEventRankPanel panel)
    {
        panel = new UIEventRankPanel();
        return Kit.Node("EventRank").With(panel);
    }
}
