/*
 * Plays through the card popup, the look popup opened from it and the level-up celebration,
 * checking what a player reads against the card's own values. Tests hire a card at a chosen level
 * and number of copies, send a popup's event, step the game until it settles and then tap by name.
 * Popups stack, so several tests keep the view of a lower one and check it while another lies
 * above. Upgrades spend copies held on the card and fish held in Data.User.Currency, both set
 * directly beforehand.
 */
namespace Sugarloft.Game.Tests;

public sealed class CardPopupTests
{
    /// <summary>
    /// The last popup is the one on top, and its type must match exactly, so this both fetches the
    /// state and asserts that nothing has opened over it.
    /// </summary>
    private static T Top<T>() where T : BaseUISubState => Assert.IsType<T>(CrewOnHand.Popups.Last());

    [Fact]
    public void The_card_popup_shows_the_cat_its_name_habit_and_rates_and_the_look_popup_prices_the_next_level()
    {
        using var player = CrewOnHand.Start();
        // The card starts at level 2 with one copy; in CrewOnHand.Hire the level comes before the
        // copies.
        var card = CrewOnHand.Hire(TableKeys.Card_3_0, 2, 1);
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        player.Step(30);
        var view = Top<UICardInfoPopupState>().View!;
        Assert.Equal("Truffle", player.Read("Title"));
        Assert.Equal("Stirs the chocolate clockwise, never the other way.", player.Read("Habit"));
        Assert.Equal(("Age 4", "Birthday 1/21"), (player.Read("Age"), player.Read("Birthday")));
        Assert.Equal($"x {card.TotalIncomRate.ToString(System.Globalization.CultureInfo.InvariantCulture)}", player.Read("TotalIncome"));
        Assert.Equal("Unit_3_0", view.unitSkin!.Look.UnitKey);

        player.Tap("Upgrade").Step(30);
        var look = Top<UICardSkinInfoPopupState>();
        // The card popup stays open beneath the look popup but hides its figure, and shows it
        // again once the look popup closes; the view captured earlier is still the live one.
        Assert.False(view.offsetUnit!.SceneObject.Find("Figure")!.IsActiveInTree);
        Assert.Equal(card.UpgradeCurrencyCost.ToString(System.Globalization.CultureInfo.InvariantCulture), look.View!.upgradePrice!.TextPriceText!.Text);
        Assert.True(player.Sees("Upgrade"));

        player.Tap("Close").Step(30);
        Assert.True(view.offsetUnit.SceneObject.Find("Figure")!.IsActiveInTree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_cat_turns_its_head_to_the_player_with_the_touch_sound_for_two_seconds_after_the_latest_tap(bool lookPopup)
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_3_0, 1, 0);
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        // The look popup is opened over the card popup, so the same taps are tried on whichever
        // stage is on top.
        if (lookPopup)
            UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        player.Step(30);
        var stage = lookPopup ? Top<UICardSkinInfoPopupState>().View!.offsetUnit! : Top<UICardInfoPopupState>().View!.offsetUnit!;
        // Touch voices are counted before the tap, so the check is for one more and not for a
        // fixed number.
        var touches = player.Audio.Voices.Count(voice => voice.Clip == "Sfx_Char_Touch");
        Assert.Null(stage.LookTarget);

        player.Tap(stage.SceneObject).Step(5);
        var point = Assert.IsType<SceneObject>(stage.LookTarget);
        Assert.Equal(touches + 1, player.Audio.Voices.Count(voice => voice.Clip == "Sfx_Char_Touch"));

        // The point stands in front of the stage, nearer the player than the cat's head.
        var head = stage.Cat!.Head.Position;
        Assert.True(point.Position.Z < head.Z - 100, $"look point at {point.Position}, head at {head}");

        // Taking LookSeconds as the 2 of the test's name, each wait is 1.5 seconds. The first tap
        // is then about 3 seconds old and would have expired, yet the second is just 1.5 old, so
        // the look holds on the same point. The last 0.7 brings the second tap to about 2.2
        // seconds, and the look ends.
        player.Wait(CardStage.LookSeconds - 0.5);
        player.Tap(stage.SceneObject).Step(5);
        player.Wait(CardStage.LookSeconds - 0.5);
        Assert.Same(point, stage.LookTarget);
        player.Wait(0.7);
        Assert.Null(stage.LookTarget);
        Assert.Empty(player.TakeErrors());
    }

    [Fact]
    public void A_level_up_pays_copies_and_fish_rises_once_counts_for_quests_and_celebrates_until_confirmed()
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_3_0, 1, 0);
        // Copies match the price exactly and fish exceed it by 7, so a single upgrade must leave
        // level 2, no copies and 7 fish; a second charge would show in these numbers.
        card.Count = card.UpgradeCardCost;
        // The fish price is read while the card is at level 1, before the upgrade moves it on to
        // another level.
        var fish = card.UpgradeCurrencyCost;
        Data.User.Currency!.Fish.Set(fish + 7);
        var heard = Heard.Listen();
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        player.Step(30);

        player.Tap("Upgrade").Step(10);
        Assert.Equal((2, 0, "7"), (card.Level, card.Count, Data.User.Currency.Fish.Value.ToString()));
        Assert.Equal(1, heard.Count(EventName.Card.OnUpgrade));
        // The quest message has to follow the upgrade message, so the search starts at the upgrade
        // and ignores quest messages sent earlier.
        var after = heard.Messages.FindIndex(each => each.Msg == EventName.Card.OnUpgrade);
        Assert.Contains(heard.Messages.Skip(after), each => each.Msg == EventName.Quest.Accept);

        var party = Top<UICardUpgradePopupState>();
        // IncomeRate is read after the upgrade, so it stands for level 2, against the rate of 1 at
        // level 1.
        Assert.Equal(("x 1", $"x {card.IncomeRate.ToString(System.Globalization.CultureInfo.InvariantCulture)}"), (player.Read("IncomeBefore"), player.Read("IncomeAfter")));
        // Back must not dismiss the celebration; the very same popup has to remain on top.
        player.Back().Step(10);
        Assert.Same(party, CrewOnHand.Popups.Last());

        // Confirmed while the cat still glows: the glow stops with the popup and touches nothing after.
        player.Wait(UICardUpgradePopupView.GlowDelay + 0.5);
        // The view is held before Confirm so that its tween can still be asked about after the
        // popup closes. A TintPhase above 0 proves the glow had begun, without which finding no
        // tween later would show nothing.
        var view = party.View!;
        Assert.True(view.TintPhase > 0);
        player.Tap("Confirm").Step(5);
        Assert.False(Tweens.IsTweening(view));
        // Two more seconds give a leftover callback time to run and raise an error before the
        // errors are read.
        player.Wait(2);
        Assert.Empty(player.TakeErrors());
        Assert.IsType<UICardSkinInfoPopupState>(CrewOnHand.Popups.Last());
        Assert.Equal(2, card.Level);
    }

    /// <summary>
    /// The rows cover short of copies, short of fish and short of both; having enough of both would
    /// upgrade instead of making an offer.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_level_up_short_of_copies_or_fish_offers_just_what_is_missing_and_closing_that_offer_changes_nothing(
        bool shortOfCopies, bool shortOfFish)
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_3_0, 1, 0);
        // A shortage is one unit below the price, the nearest failing amount, and the starting
        // copies are kept to compare after the offer is closed.
        var copies = card.Count = shortOfCopies ? card.UpgradeCardCost - 1 : card.UpgradeCardCost;
        Data.User.Currency!.Fish.Set(shortOfFish ? card.UpgradeCurrencyCost - 1 : card.UpgradeCurrencyCost);
        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        player.Step(30);
        player.Tap("Upgrade").Step(30);

        var offer = Assert.IsType<UIPurchaseMissingPopupState>(CrewOnHand.Popups.Last());
        var missing = offer.Model.Param!.bundleData.rewardList.Select(reward => reward.RewardType).ToList();
        // Each check works in both directions: a missing kind must be in the bundle, and a kind
        // already held in full must not be.
        Assert.Equal(shortOfCopies, missing.Contains(RewardType.Card));
        Assert.Equal(shortOfFish, missing.Contains(RewardType.Currency));

        player.Tap("Close").Step(30);
        Assert.IsType<UICardSkinInfoPopupState>(CrewOnHand.Popups.Last());
        Assert.Equal((1, copies), (card.Level, card.Count));
    }

    [Fact]
    public void Choosing_an_owned_costume_dresses_the_cat_and_one_not_owned_is_refused()
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_6_1, 1, 0);
        var costume = card.costumeDict.Values.First();
        var heard = Heard.Listen();
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        player.Step(30);
        var view = Top<UICardInfoPopupState>().View!;
        var cells = view.list!.ActiveCells.OfType<UICardInfoPopupScrollFrame>().ToList();
        // The first cell is the cat's own look and the second its costume, which is not owned yet
        // as just the card was hired.
        Assert.Equal(2, cells.Count);

        player.Tap(cells[1].uiCardSkin.SceneObject).Step(10);
        // A cat without a costume has itself as Equip, so a refused choice leaves that reference
        // on the card.
        Assert.Same(card, card.Equip);
        Assert.Equal([Localize.Get(TableKeys.LOC_Toast_20)], heard.Of(EventName.OnToast).Cast<ToastParam>().Select(each => each.text));

        // One copy makes the costume owned, and the same cell is tapped again without reopening
        // the popup, so ownership has to be judged at the tap.
        costume.AddCard(1);
        player.Tap(cells[1].uiCardSkin.SceneObject).Step(10);
        Assert.Same(costume, card.Equip);
        Assert.Equal(costume.TableCardData!.unitKey, view.unitSkin!.Look.UnitKey);
        Assert.True(cells[1].uiCardSkin.goEquip!.IsActive);
        Assert.False(cells[0].uiCardSkin.goEquip!.IsActive);

        player.Tap(cells[0].uiCardSkin.SceneObject).Step(10);
        Assert.Same(card, card.Equip);
    }
    [Fact]
    public void Rates_added_up_from_a_cat_and_its_look_read_as_the_sheet_writes_them()
    {
        // Level 3 pays 1.4 and level 6 pays 2.3: added as floats they make 3.6999998, which no player should read.
        using var player = CrewOnHand.Start();
        var (card, costume) = CrewOnHand.Dressed(TableKeys.Card_1_0);
        (card.Level, costume.Level) = (3, 6);
        // Copies and fish cover the next level's price exactly, so the look popup opens on a card
        // that can be upgraded.
        card.Count = card.UpgradeCardCost;
        Data.User.Currency!.Fish.Set(card.UpgradeCurrencyCost);
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        player.Step(30);
        Assert.Equal(("x 1.4", "x 2.3", "x 3.7"), (player.Read("CardIncome"), player.Read("CostumeIncome"), player.Read("TotalIncome")));

        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        player.Step(30);
        var look = Top<UICardSkinInfoPopupState>().View!;
        // The next total counts the card's level rising from 3 to 4 while the costume stays at
        // 2.3: a total of 4 means 1.7 from the card. A whole number is written without a decimal
        // part.
        Assert.Equal(("x 3.7", "x 4"), (look.textTotalIncom!.Text, look.textTotalIncomNext!.Text));
        // Two closes are needed, one for the look popup and one for the card popup under it.
        player.Tap("Close").Step(30);
        player.Tap("Close").Step(30);

        // The floor's bonus adds up its whole crew, here the dressed cat alone.
        var floor = Data.User.Business!.BusinessDic.Values.First(each => each.TableBusinessLevel?.cardKeyList.Contains(card.key) == true);
        // The rest of the crew is put at level 0 with no copies, so their rates add nothing to the
        // 3.7 of the dressed cat.
        foreach (var other in floor.TableBusinessLevel!.cardKeyList.Where(key => key != card.key))
            CrewOnHand.Hire(other, 0, 0);
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(floor));
        player.Step(30);
        Assert.Equal("x 3.7", Top<UIBusinessInfoPopupState>().View!.uiitCardBonus!.text!.Text);
    }

    [Fact]
    public void A_level_up_rises_before_the_card_popup_below_redraws_and_each_of_two_celebrations_waits_for_its_own_confirm()
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_3_0, 1, 0);
        card.Count = card.UpgradeCardCost;
        // Ten times the first price leaves fish for the second upgrade further down, while copies
        // are refilled between the two.
        Data.User.Currency!.Fish.Set(card.UpgradeCurrencyCost * 10);
        UIStateManager.Send(EventName.Popup.UICardInfoPopupState, UICardInfoPopupParam.Create(card));
        player.Step(30);
        var below = Top<UICardInfoPopupState>().View!;
        player.Tap("Upgrade").Step(30);
        var look = Top<UICardSkinInfoPopupState>();

        player.Tap("Upgrade").Step(10);
        Assert.Equal(2, card.Level);
        // The labels of the card popup underneath must show the level 2 rates. Had it redrawn
        // before the level rose, it would still hold the level 1 text.
        Assert.Equal($"x {card.IncomeRate.ToString(System.Globalization.CultureInfo.InvariantCulture)}", below.textCardIncome!.Text);
        Assert.Equal($"x {card.TotalIncomRate.ToString(System.Globalization.CultureInfo.InvariantCulture)}", below.textTotalIncom!.Text);

        // A second level-up while the first is still being celebrated stacks a second celebration.
        card.Count = card.UpgradeCardCost;
        // The handler is called directly because the first celebration now lies over the look
        // popup and its button.
        look.View!.OnUpgradeClick();
        player.Step(10);
        Assert.Equal(3, card.Level);
        Assert.Equal(2, CrewOnHand.Popups.OfType<UICardUpgradePopupState>().Count());

        // One Confirm removes one celebration, taking the count from two to one and then to none,
        // with the same look popup left on top.
        player.Tap("Confirm").Step(10);
        Assert.Single(CrewOnHand.Popups.OfType<UICardUpgradePopupState>());
        player.Tap("Confirm").Step(10);
        Assert.Empty(CrewOnHand.Popups.OfType<UICardUpgradePopupState>());
        Assert.Same(look, CrewOnHand.Popups.Last());
    }

    [Fact]
    public void At_the_top_level_the_look_popup_hides_its_upgrade_and_shows_the_copies_against_a_dash_on_a_full_bar()
    {
        using var player = CrewOnHand.Start();
        var card = CrewOnHand.Hire(TableKeys.Card_3_0, 1, 3);
        // Raising the level directly spends no copies, so the 3 given at hiring are still there
        // for the label.
        while (!card.IsMaxLevel)
            card.Level++;

        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        player.Step(30);
        var view = Top<UICardSkinInfoPopupState>().View!;
        // With no next level there is no price to count towards, so a dash takes its place and the
        // bar reads 1 instead of a fraction of the copies.
        Assert.Equal("3/ -", view.cardProgress!.textCardStack!.Text);
        Assert.Equal(1, view.cardProgress.sliderProgress!.Value);
        Assert.False(player.Sees("Upgrade"));
        Assert.True(view.imageButton!.Grey);
    }
}
