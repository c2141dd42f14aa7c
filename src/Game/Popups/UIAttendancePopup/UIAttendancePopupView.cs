using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The attendance calendar: a row for each day with its free and premium gift, opening near the first day not fully
/// claimed, and the premium purchase, or its owned mark.
/// </summary>
public sealed class UIAttendancePopupView : UIBasePopupView<UIAttendancePopupModel>, IListSource
{
    public const float ListHeight = 900;

    public RecyclingList list = null!;
    public SceneObject? goPremiumButton;
    public SceneObject? goPremiumUse;
    public UIPrice? price;
    public float UIAttendanceFrameSize = UIAttendanceFrame.Height;

    /// <summary>Set while the premium payment is out, so a second tap starts no second one.</summary>
    public bool IsPaying { get; set; }

    public RecyclingList List => list;

    public override void OnEnter(UIAttendancePopupModel model)
    {
        base.OnEnter(model);
        IsPaying = false;
        list.Source = this;
        list.Reload();
        list.JumpTo((Data.User.Attendance?.RewardIndex ?? 0) - 1, 0.2f, Ease.OutCubic);
        OnSubRefresh();
    }

    public override void OnRefresh()
    {
        list.RefreshActiveCells();
        OnSubRefresh();
    }

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    public float GetCellViewSize(int index) => UIAttendanceFrameSize;

    public ListCell? GetCellView(int index)
    {
        if (Model?.CellDataList.ElementAtOrDefault(index) is not { } cell)
            return null;

        var row = list.GetCell<UIAttendanceFrame>(UIAttendanceFrame.Template);
        row.OnEnter(Data.User.Attendance?.attendanceList.ElementAtOrDefault(cell.Index));
        return row;
    }

    public void OnSubRefresh()
    {
        var owned = Data.User.Property?.IsProperty(PropertyKey.Attendance) == true;
        goPremiumButton.OrNull()?.SetActive(!owned);
        goPremiumUse.OrNull()?.SetActive(owned);
        OfferPrice.Show(price, ShopProductType.Attendance);
    }

    public void OnPremiumClick() => UIStateManager.Send(EventName.UIAttendancePopupState.OnPremiumClick);
}
