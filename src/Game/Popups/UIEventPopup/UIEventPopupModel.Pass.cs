using Zentrik.UI;

namespace Sugarloft.Game;

public sealed partial class UIEventPopupModel
{
    public UIEventPopupParam? Param => BaseParam as UIEventPopupParam;

    /// <summary>One row for each step of the current event's pass, in the pass's order.</summary>
    public void OnRefreshPassCellData()
    {
        PassCellDataList.Clear();
        var count = Data.User.EventPass?.EventPassList.Count ?? 0;
        for (var index = 0; index < count; index++)
            PassCellDataList.Add(new CellFrameData { Index = index });
    }
}
