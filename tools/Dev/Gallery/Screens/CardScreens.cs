/*
 * Pictures the crew tab and the card and floor popups in a lobby whose player data has been filled
 * in first. InLobby gives out copies, levels and costumes by each card's place in the dictionary,
 * without chance, and makes sure that a shop floor exists. The screens then look up a card by key
 * or take the first built shop, open the popup and wait for the moment they want. Changing what
 * InLobby hands out therefore changes the pictures of several screens.
 */
namespace Sugarloft.Dev;

/// <summary>The crew tab and the card popups over the tower, with a crew part hired and levelled.</summary>
internal static class CardScreens
{
    [Screen("card-tab")]
    private static void CardTab(Photographer photographer)
    {
        using var run = InLobby(photographer);
        UIStateManager.Send(EventName.OnMenuTab, ContentType.CardTab);
        run.Wait(2.0);
        photographer.Take(run);

        // The list can be reached only after the tab's event and wait, since it is read from the
        // view of the open card state.
        var list = UIStateManager.Instance.GetSubState<UICardState>()!.View!.uiCardListView.list;
        list.ScrollTo(list.MaxPosition, 0);
        run.Wait(0.4);
        photographer.Take(run, "end");
    }

    [Screen("card-info")]
    private static void CardInfo(Photographer photographer)
    {
        using var run = InLobby(photographer);
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(Card("Card_6_1")));
        run.Wait(0.8);
        photographer.Take(run);

        // The cat answers a tap: it turns its head to the player and smiles.
        Scenes.FindActive<UICardInfoPopupView>()!.OnUnitPanelClick();
        run.Wait(0.6);
        photographer.Take(run, "tapped");
    }

    [Screen("costume-info")]
    private static void CostumeInfo(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var card = Card("Card_6_1");
        // The second argument picks the look to show: here the card itself, below one of its
        // costumes. The second popup is sent while the first is still open.
        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        run.Wait(0.8);
        photographer.Take(run);
        var costume = card.costumeDict.Values.First();
        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, costume));
        run.Wait(0.8);
        photographer.Take(run, "costume");
    }

    [Screen("card-upgrade")]
    private static void CardUpgrade(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var card = Card("Card_7_3");
        UIStateManager.Send(EventName.Popup.UICardUpgradePopupState, UICardUpgradePopupParam.Create(card));
        // The upgrade is caught twice in one showing: at 1.6 seconds while it glows, and at 2.3
        // seconds.
        run.Wait(1.6);
        photographer.Take(run, "glowing");
        run.Wait(0.7);
        photographer.Take(run);
    }

    [Screen("business-info")]
    private static void BusinessInfo(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // InLobby has built a shop if there was none, so First finds one here; depositories and
        // transports are passed over as logistics.
        var floor = Data.User.Business!.BusinessDic.Values.First(each => each.IsExists && !each.IsLogistics);
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(floor));
        run.Wait(0.8);
        photographer.Take(run);
    }

    [Screen("card-hire")]
    private static void CardHire(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var floor = Data.User.Business!.BusinessDic.Values.First(each => each.IsExists && !each.IsLogistics);
        UIStateManager.Send(EventName.Popup.UICardEmploymentPopupState, UICardEmploymentPopupParam.Create(floor, null));
        run.Wait(0.8);
        photographer.Take(run);
        UIStateManager.Send(EventName.ClosePopup);
        // This popup is added straight to the current state by its type, not through an event,
        // after the hiring popup has been told to close.
        UIStateManager.Instance.GetCurState()!.AddPopup(typeof(UICardBuyPopupState), EventParam.FromItem(UICardBuyPopupParam.Create()));
        run.Wait(0.8);
        photographer.Take(run, "buy");
    }

    private static CardData Card(string key) => Data.User.Card!.GetCardData(key)!;

    /// <summary>The tower, with every third cat hired at a level of its own and a few ready to level up.</summary>
    private static HeadlessRun InLobby(Photographer photographer)
    {
        var run = Lobby.Enter(photographer);
        foreach (var (i, card) in Data.User.Card!.CardDic.Values.Index())
        {
            // Places 2, 5, 8 and so on are passed over and keep what the lobby gave them, so the
            // tab shows both kinds.
            if (i % 3 == 2)
                continue;

            // The three remainders run at different lengths to mix the cases. Place 4 gets 5
            // copies, level 1, the new mark and costumes; place 7 gets 3 copies, level 4, no new
            // mark and no costumes.
            card.AddCard(1 + (i % 5));
            card.Level = 1 + (i % 4);
            card.isNew = i % 4 == 0;
            foreach (var costume in card.costumeDict.Values.Where(_ => i % 2 == 0))
                costume.AddCard(2);
        }

        Data.User.Currency!.Fish.Set(120);
        if (!Data.User.Business!.BusinessDic.Values.Any(each => each.IsExists && !each.IsLogistics))
            Data.User.Business.BusinessDic.Values.First(each => !each.IsLogistics).AddLevel(12);
        return run;
    }
}
