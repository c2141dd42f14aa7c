/*
 * Cells for a list of cards in which business titles alternate with rows of cards. A cell is
 * filled through its own OnEnter, which stores what it shows and draws it; the list can later
 * redraw it through RefreshCellView from those stored values alone. A title does its drawing in
 * OnRefresh, a card row in RefreshCellView itself.
 */
namespace Sugarloft.Game;

/// <summary>A cell of a card list.</summary>
public class UIBaseCardFrame : ListCell
{
    public override void RefreshCellView() => OnRefresh();

    /// <summary>
    /// Does nothing for a card row, which must be redrawn through RefreshCellView.
    /// </summary>
    public virtual void OnRefresh() { }
}

/// <summary>The title over a row of cards: the business they work for.</summary>
public sealed class UICardCategoriFrame : UIBaseCardFrame
{
    public Label textTitle = null!;
    public Image imageBusiness = null!;

    public string BusinessKey { get; private set; } = "";

    public static SceneObject Build()
    {
        var frame = new UICardCategoriFrame();
        return Kit.Row(
                Kit.Icon(size: 64).Bind(out frame.imageBusiness),
                Kit.Heading().Aligned(Align.Left).OnOneLine().Flex().Bind(out frame.textTitle).Named("BusinessName"))
            .Named("CardTitle").Spaced(14).Padded(new Insets(16, 4, 16, 4)).With(frame);
    }

    public void OnEnter(string businessKey)
    {
        BusinessKey = businessKey;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        var row = Table.Business.GetData(BusinessKey);
        textTitle.Text = row is null ? "" : Localize.Get(row.localKey);
        imageBusiness.Sprite = Resource.GetSprite(row?.iconName);
        // Hidden when there is no icon and shown again when there is, as the cell may be reused
        // for another business.
        imageBusiness.SceneObject.SetActive(imageBusiness.Sprite is not null);
    }
}

/// <summary>One row of cards; the places past the end of the list stay empty.</summary>
public sealed class UICardFrame : UIBaseCardFrame
{
    public List<UICard> UICardList { get; } = [];

    /// <summary>
    /// The row's number from 0, not the place of its first card in the list.
    /// </summary>
    public int index;
    public int count;

    private List<CardData> mUICardDataList = [];

    public static SceneObject Build()
    {
        var frame = new UICardFrame();
        var row = Kit.Row().Named("CardRow").Spaced(12).Aligned(Align.Left).With(frame);
        // The widgets are made once here and only switched on or off later, so their number caps
        // what a row can show.
        for (var i = 0; i < UICardListModel.ScenarioCardCount; i++)
        {
            row.Holding(UICard.Build($"Card{i}").Bind(out UICard card));
            frame.UICardList.Add(card);
        }

        return row;
    }

    public void OnEnter(int index, int count, List<CardData> cards)
    {
        (this.index, this.count, mUICardDataList) = (index, count, cards);
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        // All are hidden first, so a short last row keeps no cards from its earlier use.
        foreach (var card in UICardList)
            card.SceneObject.SetActive(false);

        for (var place = 0; place < count && place < UICardList.Count; place++)
        {
            // With 3 to a row, row 2 starts at card 6; a list of 8 fills two places, and the
            // third, at 8, is past the end and stays hidden.
            var at = (index * count) + place;
            if (at >= mUICardDataList.Count)
                continue;

            var widget = UICardList[place];
            widget.SceneObject.SetActive(true);
            widget.OnEnter(mUICardDataList[at]);
            // The badge would repeat the business that the title over the row already names.
            widget.SetBusinessActive(false);
        }
    }
}
