/*
 * Shows the model's flat list of cells through a recycling list, to which the view is itself the
 * source. OnEnter connects the two and reloads; the list then asks for the number of cells, their
 * sizes and their contents, all read from CellDataList. Next and Prev walk CardDataList instead,
 * so they follow the sorted cards and pass over the titles.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>The crew list: a title and a row of cards for each business, with the count of cats hired above.</summary>
public sealed class UICardListView : IUIBaseView<UICardListModel>, IListSource
{
    public const float UICardFrameSize = 300;
    public const float UICardFrameTitleLockedSize = 80;

    private const float ListHeight = 1340;

    private static readonly Func<SceneObject> uiCardCategoriFrame = UICardCategoriFrame.Build;
    private static readonly Func<SceneObject> buildRow = UICardFrame.Build;

    /// <summary>
    /// Build binds this label and the list below through its out arguments, so a view made any
    /// other way would hold nulls here.
    /// </summary>
    public Label TextCardCount = null!;
    public RecyclingList list = null!;

    public static SceneObject Build()
    {
        var view = new UICardListView();
        var header = Kit.Row(
                Kit.Heading(TableKeys.LOC_Card_Tab_Title).Aligned(Align.Left).OnOneLine().Flex(),
                Kit.Pill(Palette.Ink, Kit.Icon("Icon_Tab_Crew", 52), Kit.Caption().OnOneLine().Named("CardCount").Bind(out view.TextCardCount)))
            .Named("Header").Padded(Insets.Symmetric(12, 0));
        return Kit.Panel(header, Kit.List(view, ListHeight, out view.list)).Named("CardList").Spaced(20).With(view);
    }

    public override void OnEnter(UICardListModel model)
    {
        base.OnEnter(model);
        // The source has to be set before the reload, which needs it to learn what cells there
        // are.
        list.Source = this;
        list.Reload();
        var cards = Data.User.Card;
        TextCardCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", cards?.GetExistsCardCount() ?? 0, cards?.GetTotalCardCount() ?? 0);
    }

    /// <summary>
    /// Redraws the active cells only. Cards added to or removed from the collection need the model
    /// filled again and a reload, because the rows are laid out in the model.
    /// </summary>
    public void OnRefresh() => list.RefreshActiveCells();

    public void OnRefreshNotification() => list.RefreshActiveCells();

    public override void OnActive() => SceneObject.SetActive(true);

    /// <summary>
    /// Hides nothing here: the page around the list, UICardView, switches itself off.
    /// </summary>
    public override void OnInactive() { }

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    public float GetCellViewSize(int index) => Model?.CellDataList[index] switch
    {
        UICardListModel.CellCategoriData => UICardFrameTitleLockedSize,
        UICardListModel.CellFrameData => UICardFrameSize,
        _ => 1,
    };

    public ListCell? GetCellView(int index)
    {
        switch (Model.CellDataList[index])
        {
            case UICardListModel.CellCategoriData title:
                var titleCell = list.GetCell<UICardCategoriFrame>(uiCardCategoriFrame);
                titleCell.OnEnter(title.businessKey);
                return titleCell;
            case UICardListModel.CellFrameData row:
                var rowCell = list.GetCell<UICardFrame>(buildRow);
                // The row gets its index, the row width and the whole card list rather than a
                // slice, so all three must come from the same filling of the model.
                rowCell.OnEnter(row.Index, Model.CardCount, Model.CardDataList);
                return rowCell;
            default:
                return null;
        }
    }

    /// <summary>The card before the one of the key, the last before the first; null for a key not listed.</summary>
    public CardData? Prev(string key) => Step(key, -1);

    public CardData? Next(string key) => Step(key, 1);

    private CardData? Step(string key, int by)
    {
        var cards = Model?.CardDataList ?? [];
        var at = cards.FindIndex(card => card.key == key);
        // Adding the count keeps the dividend from going negative, as the remainder in C# takes
        // its sign. With 5 cards, stepping back from 0 gives (0 - 1 + 5) % 5 = 4, and forward from
        // 4 gives 10 % 5 = 0. An empty list finds no key and returns null before the division; a
        // single card is its own neighbour.
        return at < 0 ? null : cards[(at + by + cards.Count) % cards.Count];
    }
}
