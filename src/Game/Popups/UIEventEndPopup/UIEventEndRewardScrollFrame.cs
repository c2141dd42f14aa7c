namespace Sugarloft.Game;

/// <summary>A grid of pass rewards: a scrolling list whose rows hold so many reward cards each.</summary>
public sealed class UIEventEndRewardScrollFrame : Component, IListSource
{
    public RecyclingList list = null!;
    public Func<SceneObject> UIEventEndRewardFrame = UIEventEndRewardFrameLayout.Build;
    public float UIEventEndRewardScrollFrameSize = 150;
    public int numberOfCellsPerRow = 2;
    public List<EventPassRewardData> cellList = [];

    public void OnEnter(List<EventPassRewardData> entries)
    {
        cellList = entries;
        list.Source = this;
        list.Reload();
    }

    /// <summary>How tall the grid stands to show so many rows whole, at most <paramref name="most"/>, past which it scrolls.</summary>
    public float HeightFor(int rows, float most) =>
        Math.Min(most, (rows * UIEventEndRewardScrollFrameSize) + (Math.Max(0, rows - 1) * list.Spacing) + list.Padding.Top + list.Padding.Bottom);

    public int GetNumberOfCells() => numberOfCellsPerRow <= 0 ? 0 : (cellList.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(int index) => UIEventEndRewardScrollFrameSize;

    public ListCell? GetCellView(int index)
    {
        var row = list.GetCell<UIEventEndRewardFrame>(UIEventEndRewardFrame);
        row.OnEnter(cellList, index * numberOfCellsPerRow);
        return row;
    }
}

/// <summary>One row of a pass reward grid: a card for each entry from its start on, the slots past the list hidden.</summary>
public sealed class UIEventEndRewardFrame : ListCell
{
    public UIRewardSmallCard[] rewardItems = [];

    private List<EventPassRewardData> entries = [];
    private int start;

    public void OnEnter(List<EventPassRewardData> entries, int start)
    {
        (this.entries, this.start) = (entries, start);
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        for (var k = 0; k < rewardItems.Length; k++)
        {
            var card = rewardItems[k];
            var index = start + k;
            card.SceneObject.SetActive(index < entries.Count);
            if (index >= entries.Count)
                continue;

            card.OnEnter(entries[index].RewardBundleData.RewardData, true);
            card.SetClickCallback(UIBaseRewardCard.ShowName);
        }
    }
}
