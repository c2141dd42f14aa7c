/*
 * Feeds the model's cells to a recycling list, which asks this view, as its source, for the count,
 * the heights and the cells. The heart icon and label belong to the head cell; the view borrows
 * them when that cell is handed out, so that OnRefreshSub can update the hearts. UILabState calls
 * OnRefresh after a research starts, finishes or is collected.
 */
namespace Sugarloft.Game;

/// <summary>The Lab tab's page: the list of research under its head, between the top bar and the menu bar.</summary>
public sealed class UILabView : IUIBaseView<UILabModel>, IListSource
{
    public const string TemplateName = "UI/UILab";

    public RecyclingList list = null!;
    public Image? imageHeart;
    public Label? textHeart;
    public float UILabTitleElementSize = UILabTitleElement.Height;
    public float UILabElementSize = UILabElement.Height;

    public RecyclingList List => list;

    public override void OnEnter(UILabModel model)
    {
        base.OnEnter(model);
        // The source must be set before Reload, which has nothing to ask for cells otherwise.
        list.Source = this;
        list.Reload();
        OnRefreshSub();
    }

    public override void OnExit()
    {
        // Each row stops its own countdown before the page goes, so none writes to a row that is gone.
        foreach (var row in list.ActiveCells.OfType<UILabElement>())
            row.OnExit();

        base.OnExit();
    }

    public override void OnActive() => SceneObject.SetActive(true);

    public override void OnInactive() => SceneObject.SetActive(false);

    public void OnRefresh()
    {
        // The model's cell list is not rebuilt here: the shown rows read their own LabData again,
        // and their number and order stay.
        list.RefreshActiveCells();
        OnRefreshSub();
    }

    public void OnRefreshSub()
    {
        if (Data.User.Currency?.Heart is not { } hearts)
            return;

        imageHeart?.Sprite = Resource.GetSprite(hearts.TableCurrencyData?.iconName);
        textHeart?.Text = BigNumEx.ToStringLong((BigNum)hearts);
    }

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    /// <summary>
    /// An index outside the list, or a missing model, gets the height of a research row.
    /// </summary>
    public float GetCellViewSize(int index) =>
        Model?.CellDataList.ElementAtOrDefault(index) is UILabModel.CellTitlaData ? UILabTitleElementSize : UILabElementSize;

    public ListCell? GetCellView(int index)
    {
        switch (Model?.CellDataList.ElementAtOrDefault(index))
        {
            case UILabModel.CellTitlaData:
                var title = list.GetCell<UILabTitleElement>(UILabTitleElement.Template);
                title.OnEnter(Localize.Get(TableKeys.LOC_Popup_111));
                (imageHeart, textHeart) = (title.imageHeart, title.textHeart);
                // OnEnter's call may have come before this cell existed and then wrote nothing, so
                // the hearts are filled in here as well.
                OnRefreshSub();
                return title;
            case UILabModel.CellLabData { data: var lab }:
                var row = list.GetCell<UILabElement>(UILabElement.Template);
                // This also stops the countdown a reused row still ran for its former line, since
                // OnRefresh begins with that.
                row.OnEnter(lab);
                return row;
            default:
                return null;
        }
    }

    [Template(TemplateName)]
    private static SceneObject Build()
    {
        var view = new UILabView();
        var theme = new UITheme();
        // The list keeps clear of both bars: at the bottom by 230 + 16 = 246.
        return Kit.Layer("Lab",
                Kit.Cover(Palette.Well).Named("Backdrop").Themed(theme, TableKeys.UITheme_Lab_ImgRawBG),
                Kit.List(view, 0, out view.list).Themed<Box>(theme, TableKeys.UITheme_Lab_ImgRawBG)
                    .Filling(new Insets(24, UITopBarView.Height + 60, 24, MenuBar.Height + 16)))
            .With(view).With(theme);
    }
}
