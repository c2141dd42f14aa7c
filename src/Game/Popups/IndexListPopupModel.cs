using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A popup's list of a record's entries: one cell for each, in the record's order, made as the popup opens.</summary>
public abstract class IndexListPopupModel : UIBasePopupModel
{
    public List<CellFrameData> CellDataList { get; } = [];

    /// <summary>How many entries the record holds now.</summary>
    protected abstract int Count { get; }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        OnRefreshCellData();
    }

    public void OnRefreshCellData()
    {
        CellDataList.Clear();
        for (var i = 0; i < Count; i++)
            CellDataList.Add(new CellFrameData(i));
    }

    public sealed record CellFrameData(int Index);
}
