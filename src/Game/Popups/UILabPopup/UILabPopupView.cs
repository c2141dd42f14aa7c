/*
 * Shows the player's hearts above a recycling list of research rows and serves as that list's
 * source. The list asks it for the number of cells, their height and the row for an index, and the
 * answers rest on the model's CellDataList and the fixed row height. OnEnter loads the whole list,
 * while OnRefresh only updates the rows now active and the heart counter.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The lab popup: the player's hearts over a scrolling list of research rows.</summary>
public sealed class UILabPopupView : UIBasePopupView<UILabPopupModel>, IListSource
{
    private const float ListHeight = 1180;

    public RecyclingList list = null!;
    public Image? imageHeart;
    public Label? textHeart;
    public float UILabElementSize = UILabElement.Height;

    public RecyclingList List => list;

    public override void OnEnter(UILabPopupModel model)
    {
        base.OnEnter(model);
        // The source is set before Reload, so the list has something to ask for its cells.
        list.Source = this;
        list.Reload();
        RefreshHearts();
    }

    public override void OnExit()
    {
        // Rows are entered by GetCellView, not by the popup pattern, so those still active are
        // exited by hand here.
        foreach (var row in list.ActiveCells.OfType<UILabElement>())
            row.OnExit();

        base.OnExit();
    }

    public override void OnRefresh()
    {
        list.RefreshActiveCells();
        RefreshHearts();
    }

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    public float GetCellViewSize(int index) => UILabElementSize;

    public ListCell? GetCellView(int index)
    {
        // An index outside the list gives null, not an exception, and so does a missing model.
        if (Model?.CellDataList.ElementAtOrDefault(index) is not { } cell)
            return null;

        var row = list.GetCell<UILabElement>(UILabElement.Template);
        row.OnEnter(cell.data);
        return row;
    }

    private void RefreshHearts()
    {
        if (Data.User.Currency?.Heart is not { } hearts)
            return;

        imageHeart?.Sprite = Resource.GetSprite(hearts.TableCurrencyData?.iconName);
        textHeart?.Text = BigNumEx.ToStringLong((BigNum)hearts);
    }

    [Template(UILabPopupParam.PopupPath + UILabPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UILabPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_111), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(Kit.Text(TableKeys.LOC_Lab_Intro).Flex(), Kit.Counter().Named("Hearts").Bind(out view.imageHeart).Bind(out view.textHeart))
                .Aligned(Align.Center),
            Kit.List(view, ListHeight, out view.list));
    }
}
