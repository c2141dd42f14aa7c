using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// What the event popup shows: the rows of its pass tab and the tier groups of its ranking tab. The pass rows are built
/// with the popup; the tier groups with the ranking panel.
/// </summary>
public sealed partial class UIEventPopupModel : UIBasePopupModel
{
    /// <summary>One line of either tab's list.</summary>
    public class CellData;

    /// <summary>A line that points at one entry: a pass row, or a place in the received ranking.</summary>
    public class CellFrameData : CellData
    {
        public int Index;
    }

    /// <summary>The ranks that share one reward tier, in the order they were received.</summary>
    public class CellTierData : CellData
    {
        public int tier;
        public List<CellFrameData> datas = [];
    }

    public List<CellData> PassCellDataList { get; } = [];

    public List<CellData> RankCellDataList { get; } = [];

    /// <summary>The ranking tab has been shown at least once since the popup opened.</summary>
    public bool isFirstRankView;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        isFirstRankView = false;
    }
}
