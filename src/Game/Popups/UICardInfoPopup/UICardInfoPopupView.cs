/*
 * Shows a card's profile, its three income rates and a shelf of the looks it can wear. The view is
 * the shelf's list source: the list asks it for count, size and cells, and each cell keeps its
 * entry and redraws itself from it. OnRefresh rewrites the texts and the active cells while
 * OnRefreshSkin changes only the figure, so the state calls both when another look is chosen. The
 * model must be filled before OnEnter runs, since all of this reads from it.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The card's name over its cat, its profile beside it, its three rates, and a shelf of its looks.</summary>
public sealed class UICardInfoPopupView : UIBasePopupView<UICardInfoPopupModel>, IListSource
{
    /// <summary>
    /// One shared delegate, so the list is handed the same builder at each request for a cell.
    /// </summary>
    private static readonly Func<SceneObject> scrollFrame = UICardInfoPopupScrollFrame.Build;

    public Label? textTitle;
    public Image? imageBusiness;
    public Label? textCardIncome;
    public Label? textCostumeIncome;
    public Label? textTotalIncom;
    public Label? textAge;
    public Label? textBirth;
    public Label? textHabit;
    public CardStage? offsetUnit;
    public RecyclingList? list;

    public CatFigure? unitSkin => offsetUnit.OrNull()?.Cat;

    public override void OnEnter(UICardInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
        OnRefreshSkin();
        // OnRefresh only redraws cells that are already active, so a newly entered card needs a
        // reload to get the right number of them.
        list.OrNull()?.Reload();
    }

    public override void OnExit()
    {
        offsetUnit.OrNull()?.Clear();
        base.OnExit();
    }

    public override void OnRefresh()
    {
        if (Model.CardData is not { } card)
            return;

        var row = card.TableCardData;
        textTitle.OrNull()?.Text = Localize.Get(card.NameKey);
        // The badge follows the look being worn, while the title above keeps the card's own name.
        CardPieces.ShowBadge(imageBusiness, Resource.GetSprite(Model.EquipCardData?.TableBusinessData?.iconName));
        textCardIncome.OrNull()?.Text = Times(card.IncomeRate);
        textCostumeIncome.OrNull()?.Text = Times(card.GetCostumeIncomeRate());
        // The total is read from the card and not worked out from the two rates above it.
        textTotalIncom.OrNull()?.Text = Times(card.TotalIncomRate);
        // A card without a table row shows 0 for its age and birthday, and an empty habit.
        textAge.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_75, row?.age ?? 0);
        textBirth.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_76, row?.birthMonth ?? 0, row?.birthDay ?? 0);
        textHabit.OrNull()?.Text = row is null ? "" : Localize.Get(row.localHabitKey);
        // Redrawing the active cells is enough to move the worn mark, as choosing a look does not
        // change which looks are listed.
        list.OrNull()?.RefreshActiveCells();
    }

    /// <summary>The cat in the look it wears.</summary>
    public void OnRefreshSkin() => offsetUnit.OrNull()?.Show(Model.EquipCardData, UnitAnimationName.UI_Idles);

    /// <summary>
    /// The state passes true when the popup becomes active and false when it becomes inactive, so
    /// the figure is shown only in between.
    /// </summary>
    public void SetFigureShown(bool isShown) => offsetUnit.OrNull()?.SetShown(isShown);

    public void OnUnitPanelClick() => offsetUnit.OrNull()?.OnLook();

    /// <summary>
    /// Answers 0 while there is no model, so the list may ask before the popup is entered.
    /// </summary>
    public int GetNumberOfCells() => Model?.CardDataList.Count ?? 0;

    public float GetCellViewSize(int index) => UICard.Width;

    /// <summary>
    /// The index must lie within CardDataList, where entry 0 is the card itself and its costumes
    /// follow: a card with three costumes has cells 0 to 3.
    /// </summary>
    public ListCell? GetCellView(int index)
    {
        var cell = list!.GetCell<UICardInfoPopupScrollFrame>(scrollFrame);
        cell.OnEnter(Model, Model.CardDataList[index]);
        return cell;
    }

    private static string Times(float rate) => CardLooks.Rate(rate);

    [Template(UICardInfoPopupParam.PopupPath + UICardInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UICardInfoPopupView();
        // The stage registers its portrait background with this theme, and the finished popup
        // carries the same instance, so both must use one object.
        var theme = new UITheme();
        var stage = CardStage.Build(340, 420, 430).Bind(out view.offsetUnit).Named("Figure")
            .Themed<Box>(theme, TableKeys.UITheme_Card_ImgCardInfo_PortraitBG)
            .Holding(CardPieces.BusinessBadge(out view.imageBusiness).CenteredOn(Align.TopLeft, 40, -40));
        var profile = Kit.Column(
                Kit.Text().Aligned(Align.Left).OnOneLine().Bind(out view.textAge).Named("Age"),
                Kit.Text().Aligned(Align.Left).OnOneLine().Bind(out view.textBirth).Named("Birthday"),
                Kit.Divider(),
                Kit.Note(TableKeys.LOC_Card_Habit).Aligned(Align.Left),
                Kit.Text().Aligned(Align.Left).Bind(out view.textHabit).Named("Habit"))
            .Named("Profile").Spaced(14).Flex().Aligned(Align.TopLeft);
        var rates = Kit.Well(Kit.Row(
                CardPieces.Rate(TableKeys.LOC_Card_OwnRate, out view.textCardIncome, "CardIncome"),
                CardPieces.Rate(TableKeys.LOC_Card_CostumeRate, out view.textCostumeIncome, "CostumeIncome"),
                CardPieces.Rate(TableKeys.LOC_Card_TotalRate, out view.textTotalIncom, "TotalIncome")))
            .Padded(Insets.Symmetric(20, 18));
        // The shelf is given the view as its source, and the list it makes is bound back to the
        // view for reloads.
        return Kit.Popup(view, Kit.Title().Bind(out view.textTitle), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(stage, profile).Spaced(32).Aligned(Align.TopLeft),
            rates,
            Kit.Note(TableKeys.LOC_Card_Looks).Aligned(Align.Left),
            CardPieces.Shelf(view, 300, out view.list)).With(theme);
    }
}

/// <summary>One look on the card popup's shelf: worn or not, and whether it can be levelled.</summary>
public sealed class UICardInfoPopupScrollFrame : UIBaseCardFrame
{
    public UICardInfoPopupModel? model;
    public BaseCardData? skinCardData;
    public UICardSkin uiCardSkin = null!;

    /// <summary>
    /// The frame is attached to the root node, which lets the list hand the cell back as a
    /// UICardInfoPopupScrollFrame.
    /// </summary>
    public static SceneObject Build()
    {
        var frame = new UICardInfoPopupScrollFrame();
        return Kit.Node("Look", UICardSkin.Build().Bind(out frame.uiCardSkin).CenteredOn(Align.Center)).With(frame);
    }

    /// <summary>
    /// Both values are stored before the redraw, because RefreshCellView reads the fields. A later
    /// redraw of the same cell then needs no arguments.
    /// </summary>
    public void OnEnter(UICardInfoPopupModel model, BaseCardData skinCardData)
    {
        (this.model, this.skinCardData) = (model, skinCardData);
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (skinCardData is not { } entry)
            return;

        uiCardSkin.OnEnter(entry);
        // The worn look is read from the card at each redraw and not kept in the cell, so after a
        // choice the old cell loses its mark and the new one gains it. A look that is not owned is
        // not marked.
        uiCardSkin.OnEquipChange(model?.CardData?.Equip == entry && entry.IsExists);
        // Levelling needs the look to be both owned and released. A missing table row compares as
        // null against true and so counts as not released.
        uiCardSkin.OnUpgradeActive(entry.IsExists && entry.TableCardData?.isRelease == true);
    }
}
