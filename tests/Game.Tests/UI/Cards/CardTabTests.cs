/*
 * Tries the crew tab, its cards and the popups they open against the player's real card data.
 * CrewOnHand starts the game with no card marked new and writes levels, copies and costumes
 * straight into that data; the tests then open the tab or send an event and read the cells back.
 * Shown finds a card only among the active cells, so a card further down must be scrolled to
 * first. Reuse of cells is tested on single cards built outside the list and entered twice.
 */
namespace Sugarloft.Game.Tests;

public sealed class CardTabTests
{
    /// <summary>
    /// Goes through the current state on each read, so it works only while the card tab is open.
    /// </summary>
    private static UICardListView List => UIStateManager.Instance.GetSubState<UICardState>()!.View!.uiCardListView;

    /// <summary>
    /// Looks through the cells in sight and skips switched-off places in a row. A card scrolled
    /// away is not found, and First then throws.
    /// </summary>
    private static UICard Shown(string key) =>
        List.list.ActiveCells.OfType<UICardFrame>().SelectMany(frame => frame.UICardList).First(card => card.SceneObject.IsActive && card.cardData?.key == key);

    [Fact]
    public void The_crew_tab_lists_every_card_of_the_mode_by_floor_with_the_owned_ones_levels_and_copies()
    {
        using var player = CrewOnHand.Start();
        CrewOnHand.Hire(TableKeys.Card_1_1, 2, 1);
        player.Tap("Tab_Crew").Step(10);

        var model = UIStateManager.Instance.GetSubState<UICardListState>()!.Model;
        var cards = Data.User.Card!.CardDic.Count;
        Assert.Equal(cards, model.CardDataList.Count);
        // Four cards to a row, rounded up, and two cells for each row. Ten cards give 13 / 4 = 3
        // rows and 6 cells; the division has to come before the doubling.
        Assert.Equal((cards + 3) / 4 * 2, model.CellDataList.Count);
        // Pairs each card with its neighbour. Equal floors are allowed, a step back is not.
        Assert.All(model.CardDataList.Zip(model.CardDataList.Skip(1)), pair =>
            Assert.True(pair.First.TableCardData!.categori <= pair.Second.TableCardData!.categori));
        // Every floor built comes with its own cat, so the storeroom's is owned from the start too.
        var owned = Data.User.Card.CardDic.Values.Count(card => card.Level > 0);
        // Makes sure the hired card is among those counted, so the total below does not rest on
        // the starting crew alone.
        Assert.Contains(Data.User.Card.CardDic.Values, card => card.key == TableKeys.Card_1_1 && card.Level > 0);
        Assert.Equal($"{owned}/{cards}", List.TextCardCount.Text);
        Assert.Equal("Delivery truck", List.list.ActiveCells.OfType<UICardCategoriFrame>().First(cell => cell.DataIndex == 0).textTitle.Text);

        var miles = Shown(TableKeys.Card_1_1);
        // Level 2 and the one copy come from Hire; the 2 after the slash is the number of copies
        // the next level asks for.
        Assert.Equal(("Miles", "Lv.2", "1/2"), (miles.textName!.Text, miles.cardProgress!.textLevelValue!.Text, miles.cardProgress.textCardStack!.Text));
        Assert.False(miles.grayGroup!.grayScale);
        Assert.True(Shown(TableKeys.Card_1_0).grayGroup!.grayScale);
    }

    [Fact]
    public void A_change_refreshes_the_cells_in_sight_and_reopening_the_tab_rebuilds_the_list()
    {
        using var player = CrewOnHand.Start();
        player.Tap("Tab_Crew").Step(10);
        // Hire only writes data. The tab is already open, so the new level can reach the cell only
        // through the event that follows.
        CrewOnHand.Hire(TableKeys.Card_1_0, 3, 4);
        UIStateManager.Send(EventName.Card.OnRefresh);
        Assert.Equal("Lv.3", Shown(TableKeys.Card_1_0).cardProgress!.textLevelValue!.Text);

        // Marked while the tab is open and never tapped: leaving the tab has to clear the mark.
        Data.User.Card!.GetCardData(TableKeys.Card_1_2)!.isNew = true;
        player.Tap("Tab_Tower").Step(5);
        Assert.False(Data.User.Card.GetCardData(TableKeys.Card_1_2)!.isNew);

        // Hired while the tower tab is showing and with no refresh event, so the new total can
        // come only from opening the tab again.
        CrewOnHand.Hire(TableKeys.Card_2_0, 1, 0);
        player.Tap("Tab_Crew").Step(10);
        Assert.Equal($"2/{Data.User.Card.CardDic.Count}", List.TextCardCount.Text);
    }

    [Fact]
    public void Tapping_a_new_card_clears_its_mark_and_opens_its_popup()
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_1_1, 1, 0);
        // Start cleared the mark on each card, so this is the one new card when the tab opens.
        card.isNew = true;
        player.Tap("Tab_Crew").Step(10);
        Assert.True(Shown(TableKeys.Card_1_1).noticeIcon!.Offset!.IsActive);

        player.Tap(Shown(TableKeys.Card_1_1).SceneObject).Step(30);
        // Both the flag in the data and the icon on the cell must go, or the mark would come back
        // with the next refresh.
        Assert.False(card.isNew);
        Assert.False(Shown(TableKeys.Card_1_1).noticeIcon!.Offset!.IsActive);
        var popup = Assert.IsType<UICardInfoPopupState>(Assert.Single(CrewOnHand.Popups));
        Assert.Same(card, popup.Model.CardData);
        Assert.Equal("Miles", player.Read("Title"));
    }

    [Fact]
    public void A_reused_cell_gets_back_the_picture_progress_and_plain_name_the_last_entry_hid()
    {
        using var player = CrewOnHand.Start();
        var shelf = Templates.Build(UICardSkin.Build, UIManager.UIPopupRoot);
        // One cell serves both entries below, as a recycled one does in a list; a second cell
        // would hide anything left over from the first.
        var skin = shelf.Get<UICardSkin>()!;
        var costume = Data.User.Card!.GetCardData(TableKeys.Card_1_0)!.costumeDict.Values.First();

        // A look that has not come out yet hides its picture and progress behind a question mark.
        skin.OnEnter(new CostumeData(TableKeys.Card_EMPTY));
        // The order in the tuple is picture, progress, question mark, grey. The second entry must
        // flip all four.
        Assert.Equal((false, false, true, true), (skin.imageUnit!.SceneObject.IsActive, skin.cardProgress!.SceneObject.IsActive, skin.goUnitUnknown!.IsActive, skin.grayGroup!.grayScale));

        // The copy is added before the cell is entered, because an unowned costume would leave it
        // grey.
        costume.AddCard(1);
        skin.OnEnter(costume);
        Assert.Equal((true, true, false, false), (skin.imageUnit.SceneObject.IsActive, skin.cardProgress.SceneObject.IsActive, skin.goUnitUnknown.IsActive, skin.grayGroup.grayScale));

        var card = Templates.Build(() => UICard.Build(), UIManager.UIPopupRoot).Get<UICard>()!;
        // A legend card first, so that its name style is there to be left behind when the plain
        // card enters the same cell.
        card.OnEnter(CrewOnHand.Hire(TableKeys.Card_1_3, 2, 0));
        Assert.Equal(CardLooks.NameOf(CardGradeType.Legend), card.textName!.Style);
        card.OnEnter(Data.User.Card.GetCardData(TableKeys.Card_4_0));
        Assert.Equal(CardLooks.Name, card.textName.Style);
        // This card was not hired, so it shows no copies out of the one it needs.
        Assert.Equal("0/1", card.cardProgress!.textCardStack!.Text);
    }

    [Fact]
    public void A_card_wearing_a_costume_shows_the_costume_on_the_colour_of_its_grade_under_the_cat_s_own_name()
    {
        using var player = CrewOnHand.Start();
        var (card, costume) = CrewOnHand.Dressed(TableKeys.Card_6_1);
        player.Tap("Tab_Crew").Step(10);
        // Whole-number division turns the place in the sorted list into a row: at four to a row,
        // index 9 is in row 2.
        var row = UIStateManager.Instance.GetSubState<UICardListState>()!.Model.CardDataList.IndexOf(card) / UICardListModel.ScenarioCardCount;
        // Each row takes up a title and a card frame, so the offset is the row times both heights.
        // Without the scroll the card may have no active cell for Shown to find.
        List.list.ScrollTo(row * (UICardListView.UICardFrameSize + UICardListView.UICardFrameTitleLockedSize), 0);
        player.Step(5);

        var shown = Shown(card.key);
        // The cell is found by the cat's key but draws the costume: cardData stays the cat while
        // BaseCardData is what it wears.
        Assert.Same(costume, shown.BaseCardData);
        Assert.Equal(Resource.GetSprite(costume.TableCardData!.spriteName), shown.imageUnit!.Sprite);
        Assert.Equal(CardLooks.Frame(costume), shown.imageBG!.Color);
        Assert.Equal(Localize.Get(card.NameKey), shown.textName!.Text);
        // Checked first, since two missing sprites would also count as equal in the next line.
        Assert.NotNull(shown.imageBusiness!.Sprite);
        Assert.Equal(Resource.GetSprite(card.TableBusinessData!.iconName), shown.imageBusiness.Sprite);
    }

    [Fact]
    public void A_card_shown_as_itself_leaves_out_the_costume_it_wears_however_it_is_handed_over()
    {
        using var player = CrewOnHand.Start();
        var (card, costume) = CrewOnHand.Dressed(TableKeys.Card_6_1);
        var self = Templates.Build(() => UICardSelf.Build(), UIManager.UIPopupRoot).Get<UICardSelf>()!;

        self.OnEnter(card);
        Assert.Equal((card, card), (self.BaseCardData, self.cardData));
        // The casts fix the static type, so the call is bound to BaseCardData whatever the object
        // is. A costume handed over this way is shown as itself; only a worn one is left out.
        self.OnEnter((BaseCardData)costume);
        Assert.Equal((costume, costume), (self.BaseCardData, self.cardData));
        self.OnEnter((BaseCardData)card);
        Assert.Same(card, self.BaseCardData);
    }
    [Fact]
    public void In_the_park_the_crew_goes_three_to_a_row_and_a_tapped_cat_opens_its_look_popup()
    {
        using var player = CrewOnHand.Start();
        // The mode is switched before the model is entered, because the model takes its cards and
        // its row width from the mode in force.
        Data.OnSwitchMode(ModeType.EventThemePark);
        var model = new UICardListModel();
        model.OnEnter();
        var cards = Data.User.Card!.CardDic.Count;
        // More than one row is needed for the rounding below to be tested.
        Assert.True(cards > 3);
        Assert.Equal(UICardListModel.EventCardCount, model.CardCount);
        // Three to a row, rounded up, two cells each: seven cards give 9 / 3 = 3 rows and 6 cells.
        Assert.Equal((cards + 2) / 3 * 2, model.CellDataList.Count);

        var card = Data.User.Card.CardDic.Values.First();
        // The click is sent with a business popup already open, which is why the look popup is
        // then taken as the last one.
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(Data.User.Business!.BusinessDic.Values.First()));
        player.Step(30);
        UIStateManager.Send<BaseCardData>(EventName.Card.OnCardFrameClick, card);
        player.Step(30);
        var look = Assert.IsType<UICardSkinInfoPopupState>(CrewOnHand.Popups.Last());
        // The cat wears nothing, so what it is equipped with is the card itself.
        Assert.Equal((card, card), (look.Model.CardData, look.Model.EquipCardData));
    }
}
