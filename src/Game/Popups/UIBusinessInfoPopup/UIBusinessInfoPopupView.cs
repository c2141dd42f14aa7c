/*
 * Shows one business floor and turns the player's taps into events. Build binds the widgets to the
 * view's fields, OnEnter and OnRefresh fill them from the model's floor, and RefreshHire picks
 * which of three hire widgets is visible. The arrows and the hire button change no floor data
 * here: they send events or a purchase, and new values appear when OnRefresh runs again. Widgets
 * are reached through OrNull, so a missing one is skipped and the rest are still filled.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A floor's name between the arrows, its crew, what it earns and why, and the hire of its manager.</summary>
public sealed class UIBusinessInfoPopupView : UIBasePopupView<UIBusinessInfoPopupModel>
{
    /// <summary>
    /// Build makes this many card widgets and OnRefresh walks the widgets, so a fifth key in
    /// cardKeyList would not be drawn, though the card bonus is still worked out from the whole
    /// list.
    /// </summary>
    public const int CardSlots = 4;

    public Label? textBusinessName;
    public Image? imageBusinessIcon;
    public List<UICard> cards = [];
    public Label? textIncomeName;
    public UIImageWithText? uiitIncomeBonus;
    public UIImageWithText? uiitBusinessBonus;
    public UIImageWithText? uiitCardBonus;
    public SceneObject? goAutomationButton;
    public UIPrice? priceAutomation;
    public SceneObject? goAutomationUse;
    public SceneObject? goAutomationNeedLevel;
    public Label? textNeedLevel;
    public Label? textLevel;

    public override void OnEnter(UIBusinessInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // With no floor nothing is written, so the widgets keep what they last showed.
        if (Model.BusinessData is not { } floor)
            return;

        var row = floor.TableBusiness;
        // A missing level row counts as an empty crew, which hides all the card slots below.
        var keys = floor.TableBusinessLevel?.cardKeyList ?? [];
        textBusinessName.OrNull()?.Text = row is null ? "" : Localize.Get(row.localKey);
        imageBusinessIcon.OrNull()?.Sprite = Resource.GetSprite(row?.iconName);
        // When the image is missing, the null-conditional call skips its argument as well, so the
        // forgiving read of Sprite is not reached. An icon without a sprite is switched off and
        // does not stay as a blank.
        imageBusinessIcon.OrNull()?.SceneObject.SetActive(imageBusinessIcon!.Sprite is not null);
        textLevel.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", floor.Level);
        foreach (var (slot, widget) in cards.Index())
        {
            // The bound is checked before the key is read, since a floor may have fewer keys than
            // slots: with two keys, slots 2 and 3 get null and are hidden. A key with no card data
            // hides its slot in the same way.
            var card = slot < keys.Count ? Data.User.Card?.GetCardData(keys[slot]) : null;
            widget.SceneObject.SetActive(card is not null);
            if (card is null)
                continue;

            // Only slot 0 is entered as isSelf, so the order of cardKeyList matters here.
            widget.OnEnter(card, isSelf: slot == 0);
            widget.SetBusinessActive(false);
        }

        // The park flag is read at each refresh, so the wording follows it the next time the popup
        // is filled.
        textIncomeName.OrNull()?.Text = Localize.Get(IncomeKey(floor.BusinessType, ParkText.IsPark));
        var coin = Resource.GetSprite(Data.User.Currency?.Soft.TableCurrencyData?.iconName);
        uiitIncomeBonus.OrNull()?.OnEnter(coin, floor.GetIncome(BonusFlags.All).ToString());
        uiitBusinessBonus.OrNull()?.OnEnter(coin, Times(floor.GetCurrentLevelBonusRate().ToString()));
        // Without a card record the rate falls back to 1, which changes nothing when used as a
        // multiplier.
        uiitCardBonus.OrNull()?.OnEnter(coin, CardLooks.Rate(Data.User.Card?.GetTotalIncomRate(keys) ?? 1));
        RefreshHire(floor);
    }

    /// <summary>What the floor's earnings are counted by: a batch, a ride, a souvenir sold, or a trip of the lift, the truck or the park's train.</summary>
    public static string IncomeKey(BusinessType type, bool park) => (type, park) switch
    {
        (BusinessType.Depository, _) => TableKeys.LOC_Popup_21,
        (BusinessType.Transport, false) => TableKeys.LOC_Popup_22,
        (BusinessType.Transport, true) => TableKeys.LOC_Popup_22_Park,
        (BusinessType.EventStore, _) => TableKeys.LOC_Popup_20_Stall,
        (_, false) => TableKeys.LOC_Popup_20,
        (_, true) => TableKeys.LOC_Popup_20_Park,
    };

    /// <summary>
    /// Only asks for the next floor. The model is not touched here, so the view changes when it is
    /// refreshed with another floor.
    /// </summary>
    public void OnRightClick() => UIStateManager.Send(EventName.UIBusinessInfoPopupState.OnNext);

    public void OnLeftClick() => UIStateManager.Send(EventName.UIBusinessInfoPopupState.OnPrev);

    /// <summary>Pays for the manager; the world hands the floor to it, and this popup then shows it at work.</summary>
    public void OnEmploymentClick()
    {
        if (Model.BusinessData is not { } floor)
            return;

        // The cost is asked for again at the tap and not taken from the label, with the same
        // currency key that RefreshHire shows.
        var price = PurchaseData.Create(Data.User.Mode?.MainCurrencyKey ?? "", floor.GetEmploymentCost());
        PurchaseManager.Instance.OnPurchase(price, result =>
        {
            // The callback holds the floor that was current at the tap, so paging to another floor
            // before the result arrives does not move the hire. Any result but success sends
            // nothing.
            if (result == eResult.Success)
                EventStateManager.Send(EventName.Business.Employment, floor);
        });
    }

    public void OnNeedLevelClick()
    {
        // The tap is dropped while the tutorial plays. A missing Cach compares as null against
        // true, which is false, so the tap then goes through.
        if (Data.Game.Cach?.isPlayTutorial == true)
            return;

        // A floor whose crew is not in the card record has no manager to show: that reads as one not met yet.
        if (Model.CardAutomation is { IsExists: true } manager)
            UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(manager, manager));
        else
            CardToast.Show(TableKeys.LOC_Toast_20);
    }

    public void OnGoToShopClick()
    {
        // The request to clear the popups goes out first, then the one that opens the shop tab.
        UIStateManager.Send(PopupMessage.Clear);
        UIStateManager.Send(EventName.OnShopTab);
    }

    /// <summary>
    /// Hides all three widgets, then shows exactly one: at work, for hire, or level needed. Hiding
    /// first keeps the widget of the previous floor or state from staying beside the new one.
    /// </summary>
    private void RefreshHire(BusinessData floor)
    {
        goAutomationButton.OrNull()?.SetActive(false);
        goAutomationUse.OrNull()?.SetActive(false);
        goAutomationNeedLevel.OrNull()?.SetActive(false);
        // A missing level row asks for level 0, so the level test then holds back no manager at
        // level 0 or above.
        var needed = floor.TableBusinessLevel?.autoManagerLevel ?? 0;
        var manager = floor.GetAutomationCardData();
        // The name comes from the card table by key and not from the manager, which may be null.
        // The text is written whichever widget is shown in the end.
        textNeedLevel.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_70,
            Localize.Get(Table.Card.GetData(floor.GetAutomationCardKey())?.nameKey ?? ""), needed);
        // The null test must come first, as the other two read the manager. With 5 needed, an
        // owned manager at level 4 leads to the locked row, and at level 5 to the hire button, or
        // to the hired mark once the floor is automated.
        if (manager is not null && manager.Level >= needed && manager.IsExists)
        {
            if (floor.IsAutomate)
            {
                goAutomationUse.OrNull()?.SetActive(true);
            }
            else
            {
                goAutomationButton.OrNull()?.SetActive(true);
                priceAutomation.OrNull()?.SetPrice(Data.User.Mode?.MainCurrencyKey ?? "", floor.GetEmploymentCost(), null, true);
            }
        }
        else
        {
            goAutomationNeedLevel.OrNull()?.SetActive(true);
        }
    }

    private static string Times(string value) => "x " + value;

    /// <summary>
    /// Puts a caption over an icon and a number. The component is attached to the column while its
    /// image and text are bound from the inner row, so OnRefresh can fill the pair with one OnEnter
    /// call.
    /// </summary>
    private static SceneObject Figure(string key, out UIImageWithText figure, string name)
    {
        figure = new UIImageWithText();
        return Kit.Column(
                Kit.Note(key).OnOneLine(),
                Kit.Row(Kit.Icon(size: 52).Bind(out figure.image), Kit.Heading().OnOneLine().Bind(out figure.text)).Spaced(8))
            .Named(name).Spaced(4).Flex().With(figure);
    }

    [Template(UIBusinessInfoPopupParam.PopupPath + UIBusinessInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIBusinessInfoPopupView();
        var crew = Kit.Row().Named("Crew").Spaced(12);
        // Widgets are added in slot order because OnRefresh pairs each one with the key at the
        // same index.
        for (var i = 0; i < CardSlots; i++)
        {
            crew.Holding(UICard.Build($"Card{i}", 192).Bind(out UICard card));
            view.cards.Add(card);
        }

        // The same arrow picture serves both ways: a scale of -1 on x mirrors it for the previous
        // floor.
        var steps = Kit.Row(
                Kit.IconButton("Icon_ArrowRight", view.OnLeftClick, 96).Named("Previous").Set<Image>(arrow => arrow.SceneObject.LocalScale = new Vector3(-1, 1, 1)),
                Kit.Spacer(),
                Kit.Icon(size: 96).Bind(out view.imageBusinessIcon),
                Kit.Pill(Palette.Ink, Kit.Caption().OnOneLine().Named("FloorLevel").Bind(out view.textLevel)).Padded(Insets.Symmetric(28, 8)),
                Kit.Spacer(),
                Kit.IconButton("Icon_ArrowRight", view.OnRightClick, 96).Named("Next"))
            .Spaced(20);
        var earnings = Kit.Well(
                Kit.Text().Aligned(Align.Left).Bind(out view.textIncomeName).Named("IncomeName"),
                Kit.Row(
                    Figure(TableKeys.LOC_Business_Income, out view.uiitIncomeBonus, "Income"),
                    Figure(TableKeys.LOC_Business_LevelBonus, out view.uiitBusinessBonus, "LevelBonus"),
                    Figure(TableKeys.LOC_Business_CardBonus, out view.uiitCardBonus, "CardBonus")))
            .Spaced(16).Padded(Insets.Symmetric(24, 20));
        var hire = Kit.Button(Palette.Go, view.OnEmploymentClick, Kit.Caption(TableKeys.LOC_Business_Hire).OnOneLine(), Kit.PriceTag().Bind(out view.priceAutomation))
            .Named("Hire").With(new TutorialTargetObject()).Bind(out view.goAutomationButton);
        var working = Kit.Pill(Palette.Go, Kit.Icon("Icon_Check", 56), Kit.Caption(TableKeys.LOC_Business_Hired).OnOneLine())
            .Named("Hired").Padded(Insets.Symmetric(32, 18)).Bind(out view.goAutomationUse);
        // The whole locked row takes the tap, and OnNeedLevelClick answers with the manager's
        // popup or a toast.
        var needLevel = Kit.Row(Kit.Icon("Icon_Lock", 64), Kit.Text().Aligned(Align.Left).Flex().Bind(out view.textNeedLevel))
            .Named("NeedLevel").Spaced(16).Padded(new Insets(24, 16, 24, 20))
            .With(new Plate { Color = Palette.Well, Radius = 36, Lip = 6, Gloss = 0 }).Tappable(view.OnNeedLevelClick)
            .Bind(out view.goAutomationNeedLevel);
        // The three hire widgets can share one stack because RefreshHire leaves just one of them
        // visible.
        return Kit.Popup(view, Kit.Title().Bind(out view.textBusinessName).Named("BusinessName"), Kit.CloseButton(view.OnCloseClick),
            steps, crew, earnings,
            Kit.Stack(Kit.ButtonRow(hire), working, needLevel).Named("HireArea"));
    }
}
