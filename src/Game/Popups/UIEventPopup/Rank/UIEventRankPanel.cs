namespace Sugarloft.Game;

/// <summary>
/// The ranking tab of the event popup: the leaderboard in reward tiers, with the player's own line pinned below.
/// The popup's view holds one and enters it with its model each time the tab is shown or a ranking arrives. Until a
/// valid ranking is held the board takes the whole panel, with its loading mark in the middle, and the own line waits.
/// </summary>
public sealed class UIEventRankPanel : Component, IListSource
{
    public const float DefaultTierFrameSize = 120;
    public const float DefaultFrameSize = 230;
    /// <summary>As tall as the event popup's tab panels: the board takes what the own line leaves.</summary>
    private const float PanelHeight = 900;
    private const float Gap = 24;
    private const float BoardHeight = PanelHeight - Gap - RankLine.Height;

    public RecyclingList? scrollList;
    public UIEventMyRankElement? UIMyRankElement;
    public SceneObject? goLoading;
    public SceneObject? goBoard;
    public SceneObject? goOwn;
    public float UIEventRankTierFrameSize = DefaultTierFrameSize;
    public float UIEventRankFrameSize = DefaultFrameSize;

    public UIEventPopupModel? Model { get; private set; }

    private static bool IsRankingValid => Data.Game.Network is { IsRankingValid: true };

    public void OnEnter(UIEventPopupModel model)
    {
        Model = model;

        // Reloaded without a valid ranking too: a board left from an event that has since changed must not linger.
        if (scrollList.OrNull() is { } list)
        {
            list.Source = this;
            list.Reload();
        }

        OnRefreshRank();
    }

    public void OnRefresh()
    {
        scrollList.OrNull()?.RefreshActiveCells();
        OnRefreshRank();
    }

    public void OnRefreshRank()
    {
        var valid = IsRankingValid;
        goLoading.OrNull()?.SetActive(!valid);
        goOwn.OrNull()?.SetActive(valid);
        goBoard.OrNull()?.Sized(height: valid ? BoardHeight : PanelHeight);
        UIMyRankElement.OrNull()?.SceneObject.SetActive(valid);
        if (valid)
            UIMyRankElement.OrNull()?.OnEnter();
    }

    public void OnExit() { }

    public int GetNumberOfCells() => Model?.RankCellDataList.Count ?? 0;

    public float GetCellViewSize(int index) =>
        UIEventRankTierFrameSize + (UIEventRankFrameSize * (TierAt(index)?.datas.Count ?? 0));

    public ListCell? GetCellView(int index)
    {
        if (scrollList.OrNull() is not { } list || TierAt(index) is not { } tier)
            return null;

        var cell = list.GetCell<UIEventRankTierFrame>(UIEventRankTierFrame.Template);
        cell.UIEventRankFrameSize = UIEventRankFrameSize;
        cell.OnEnter(tier);
        return cell;
    }

    private UIEventPopupModel.CellTierData? TierAt(int index) =>
        Model is { } model && index >= 0 && index < model.RankCellDataList.Count ? model.RankCellDataList[index] as UIEventPopupModel.CellTierData : null;

    /// <summary>The panel as it looks, sized by the popup around it.</summary>
    public static SceneObject Build(out UIEventRankPanel panel)
    {
        panel = new UIEventRankPanel();
        var mine = new UIEventMyRankElement();
        panel.UIMyRankElement = mine;
        var board = Kit.Stack(
                Kit.List(panel, BoardHeight, out panel.scrollList).Named("Board").Tinted(ParkPalette.Well).Bind(out panel.goBoard),
                Kit.LoadingMark(TableKeys.LOC_Popup_Rank_Loading).Bind(out panel.goLoading));
        var own = Kit.Stack(RankLine.Build(ParkPalette.Ticket, mine).Named("MyRank")).Named("Own").Sized(height: RankLine.Height).Bind(out panel.goOwn);
        return Kit.Column(board, own).Named("EventRank").Spaced(Gap).With(panel);
    }
}
