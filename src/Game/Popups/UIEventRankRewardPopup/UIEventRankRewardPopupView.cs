using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The tier prize in a grid of four to a row, the player's place above it, and the one button that claims it.</summary>
public sealed class UIEventRankRewardPopupView : UIBasePopupView<UIEventRankRewardPopupModel>, IListSource
{
    public RecyclingList? scrollList;
    public int numberOfCellsPerRow = UIEventRankRewardFrame.Slots;
    public float UIEventRankRewardFrameSize = 150;
    public UIEventMyRankBlock? myRank;

    /// <summary>A longer prize scrolls past this many rows.</summary>
    public int visibleRows = 2;

    public override void OnEnter(UIEventRankRewardPopupModel model)
    {
        base.OnEnter(model);
        if (scrollList.OrNull() is { } list)
        {
            list.Source = this;
            list.Reload();
            FitRows(list);
        }

        OnRefreshMyRank();
    }

    /// <summary>The grid's window is as tall as its rows, up to <see cref="visibleRows"/>, so the popup fits its prize.</summary>
    private void FitRows(RecyclingList list)
    {
        var rows = Math.Clamp(GetNumberOfCells(), 1, visibleRows);
        var padding = list.Padding.Top + list.Padding.Bottom;
        list.SceneObject.Parent?.Get<CanvasRect>()?.Size = new Vector2(0, padding + (rows * UIEventRankRewardFrameSize) + ((rows - 1) * list.Spacing));
    }

    public void OnRefreshMyRank() => myRank.OrNull()?.OnRefreshMyRank();

    public void OnRewardClick() => UIStateManager.Send(EventName.UIEventRankRewardPopupState.OnReward);

    public int GetNumberOfCells() => (Model.RewardDatas.Count + numberOfCellsPerRow - 1) / Math.Max(1, numberOfCellsPerRow);

    public float GetCellViewSize(int index) => UIEventRankRewardFrameSize;

    public ListCell? GetCellView(int index)
    {
        if (scrollList.OrNull() is not { } list)
            return null;

        var row = list.GetCell<UIEventRankRewardFrame>(UIEventRankRewardFrame.Template);
        row.OnEnter(Model.RewardDatas, index * numberOfCellsPerRow);
        return row;
    }
}
