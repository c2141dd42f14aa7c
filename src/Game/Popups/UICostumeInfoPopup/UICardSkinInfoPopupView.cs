/*
 * Shows one look of a card and starts its level-up. OnRefresh fills the labels, price and button
 * from the model's card and look, and OnUpgradeClick checks whether the level-up is possible,
 * offering to buy what is short. OnUpgrade then pays and sends Card.OnUpgrade, which
 * UICardSkinInfoPopupState answers by applying the level and calling OnRefresh again. The view
 * itself changes no level or copies.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A look's cat, its level and copies, its rate now and after the next level, and the button that levels it.</summary>
public sealed class UICardSkinInfoPopupView : UIBasePopupView<UICardSkinInfoPopupModel>
{
    public Label? textTitle;
    public Plate? imageBusinessBGSmall;
    public Image? imageBusiness;
    public UICardProgress? cardProgress;
    public Label? textCostumeIncome;
    public Label? textTotalIncom;
    public SceneObject? goCostumeIncomeArrow;
    public SceneObject? goTotalIncomArrow;
    public Label? textCostumeIncomeNext;
    public Label? textTotalIncomNext;
    public UIPrice? upgradePrice;
    public Plate? imageButton;
    public SceneObject? goUpgradeButton;
    public CardStage? offsetUnit;

    public CatFigure? unitSkin => offsetUnit.OrNull()?.Cat;

    public override void OnEnter(UICardSkinInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
        // The figure is put up here and not in OnRefresh, so the refresh after a level-up does not
        // show it anew.
        offsetUnit.OrNull()?.Show(Model.EquipCardData, UnitAnimationName.UI_Idles);
    }

    public override void OnExit()
    {
        offsetUnit.OrNull()?.Clear();
        base.OnExit();
    }

    /// <summary>
    /// The popup's state calls this with true when it becomes active and false when it becomes
    /// inactive.
    /// </summary>
    public void SetFigureShown(bool isShown) => offsetUnit.OrNull()?.SetShown(isShown);

    public void OnUnitPanelClick() => offsetUnit.OrNull()?.OnLook();

    public override void OnRefresh()
    {
        // Both are needed: the look gives the level, copies and price, the card gives the total
        // rate. The model puts the card itself in EquipCardData when the opener named no look.
        if (Model.EquipCardData is not { } entry || Model.CardData is not { } card)
            return;

        textTitle.OrNull()?.Text = Localize.Get(entry.NameKey);
        imageBusinessBGSmall.OrNull()?.Color = CardLooks.Frame(entry);
        CardPieces.ShowBadge(imageBusiness, Resource.GetSprite(entry.TableBusinessData?.iconName));
        cardProgress.OrNull()?.OnEnter(entry);

        textCostumeIncome.OrNull()?.Text = Times(entry.IncomeRate);
        textTotalIncom.OrNull()?.Text = Times(card.TotalIncomRate);
        // Ready looks at copies and the level cap only; a shortage of fish does not clear it.
        var ready = entry.Count >= entry.UpgradeCardCost && !entry.IsMaxLevel;
        // Without a row for the next level the current rate stands in, which makes the gain zero.
        var next = entry.TableCardNextLevelData?.incomeRate ?? entry.IncomeRate;
        textCostumeIncomeNext.OrNull()?.Text = ready ? Times(next) : "";
        // The total moves by this look's gain alone: a total of 5 with a look going from 1.5 to 2
        // is previewed as 5.5.
        textTotalIncomNext.OrNull()?.Text = ready ? Times(card.TotalIncomRate + (next - entry.IncomeRate)) : "";
        goCostumeIncomeArrow.OrNull()?.SetActive(ready);
        goTotalIncomArrow.OrNull()?.SetActive(ready);
        // Grey is only a look here. OnUpgradeClick does not test it, so a click with too few
        // copies still reaches the offer to buy them.
        imageButton.OrNull()?.SetMaterial(ready ? UIMaterialType.None : UIMaterialType.UIGrayScale);
        goUpgradeButton.OrNull()?.SetActive(!entry.IsMaxLevel);

        if (upgradePrice.IsAlive())
        {
            if (entry.IsExists)
            {
                upgradePrice.SetPrice(entry.UpgradeCurrencyKey, entry.UpgradeCurrencyCost, null, true);
                var balance = Data.User.Currency?.GetCurrencyData(entry.UpgradeCurrencyKey) ?? (BigNum)0;
                // The price greys when the fish suffice but the level-up is held back by something
                // else. With a cost of 100 and too few copies, a balance of 120 greys it and a
                // balance of 80 does not.
                Grey(balance >= entry.UpgradeCurrencyCost && !ready);
            }
            else
            {
                // A look the player does not own has no cost to show, so a text takes the price's
                // place and is greyed.
                upgradePrice.SetPrice(TableKeys.Currency_Free, 0, null, false);
                upgradePrice.SetPriceText(Localize.Get(TableKeys.LOC_Common_25));
                Grey(true);
            }
        }
    }

    public void OnUpgradeClick()
    {
        if (Model.EquipCardData is not { } entry)
            return;

        // This comes before the shortage check, so a look that is not owned gets a toast and its
        // missing copies are not offered for sale.
        if (!entry.IsExists)
        {
            CardToast.Show(entry is CostumeData ? TableKeys.LOC_Toast_21 : TableKeys.LOC_Toast_20);
            return;
        }

        if (entry.IsMaxLevel)
            return;

        // Gathers the missing copies and fish in one bundle. An empty list means nothing is short
        // and the level-up goes ahead at once; otherwise OnUpgrade waits for the purchase popup's
        // confirm callback, and still charges the fish itself.
        var missing = RewardBundleData.Empty();
        missing.Add(entry.GetUpgradeLackCardRewardData());
        missing.Add(entry.GetUpgradeLackCurrencyRewardData());
        if (missing.rewardList.Count == 0)
        {
            OnUpgrade(entry);
            return;
        }

        // What is short can be bought for gems, after which the level-up goes on.
        UIStateManager.Send(EventName.Popup.UIPurchaseMissingPopupState,
            UIPurchaseMissingPopupParam.Create(missing).SetConfirmCallback(() => OnUpgrade(entry)));
    }

    /// <summary>Pays the fish; the popup's state takes the copies and raises the level, and the celebration opens on top.</summary>
    private static void OnUpgrade(BaseCardData entry)
    {
        // The cost is read before the upgrade message goes out, so it belongs to the level being
        // left.
        var price = PurchaseData.Create(entry.UpgradeCurrencyKey, entry.UpgradeCurrencyCost).SetRSN(Define.Name(TableKeys.DN_LOG_RSN_CHAR_LEVELUP));
        PurchaseManager.Instance.OnPurchase(price, result =>
        {
            // Any other result ends here, with no upgrade message sent and so no copies spent.
            if (result != eResult.Success)
                return;

            // The popup's state picks this up in OnEvent, runs ApplyUpgrade and refreshes this
            // view. It must follow a successful payment, since ApplyUpgrade charges no fish.
            UIStateManager.Send<BaseCardData>(EventName.Card.OnUpgrade, entry);
            UIStateManager.Send(EventName.Popup.UICardUpgradePopupState, UICardUpgradePopupParam.Create(entry).SetCloseCallback(() => { }));
            UIStateManager.Send(EventName.Business.RefreshAll);
        });
    }

    /// <summary>
    /// Call this only after upgradePrice is known to be alive, as OnRefresh does. False sets the
    /// plain material back, so a price greyed earlier recovers on the next refresh.
    /// </summary>
    private void Grey(bool isGrey)
    {
        upgradePrice!.TextPriceText.OrNull()?.SetMaterial(isGrey ? UIMaterialType.UIGrayScale : UIMaterialType.None);
        upgradePrice.ImageCoinFree.OrNull()?.SetMaterial(isGrey ? UIMaterialType.UIGrayScale : UIMaterialType.None);
    }

    private static string Times(float rate) => CardLooks.Rate(rate);

    /// <summary>
    /// The name is the stem for the row's parts: "LookIncome" names the current rate and gives
    /// LookIncomeArrow, LookIncomeNext and LookIncomeLine. The arrow and next label are handed out
    /// so that OnRefresh can hide or empty them when no level-up is ready.
    /// </summary>
    private static SceneObject RateLine(string key, out Label now, out SceneObject arrow, out Label next, string name) => Kit.Row(
            Kit.Note(key).Aligned(Align.Left).OnOneLine().Flex(),
            Kit.Heading().OnOneLine().Named(name).Bind(out now),
            Kit.Icon("Icon_ArrowRight", 52).Named(name + "Arrow").Bind(out arrow),
            Kit.Heading().OnOneLine().Tinted(Palette.Go.Darker(0.3f)).Named(name + "Next").Bind(out next))
        .Named(name + "Line").Spaced(14);

    [Template(UICardSkinInfoPopupParam.PopupPath + UICardSkinInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        // Created before the pieces, because they bind into its fields and the buttons take its
        // methods as handlers.
        var view = new UICardSkinInfoPopupView();
        var stage = CardStage.Build(320, 400, 410).Bind(out view.offsetUnit).Named("Figure")
            .Holding(CardPieces.BusinessBadge(out view.imageBusiness).Bind(out view.imageBusinessBGSmall).CenteredOn(Align.TopLeft, 40, -40));
        var rates = Kit.Well(
                RateLine(TableKeys.LOC_Card_LookRate, out view.textCostumeIncome, out view.goCostumeIncomeArrow, out view.textCostumeIncomeNext, "LookIncome"),
                RateLine(TableKeys.LOC_Card_TotalRate, out view.textTotalIncom, out view.goTotalIncomArrow, out view.textTotalIncomNext, "TotalIncome"))
            .Spaced(16).Padded(Insets.Symmetric(24, 20));
        var side = Kit.Column(UICardProgress.Build(470, 56).Bind(out view.cardProgress), rates).Spaced(28).Flex();
        // The button is bound twice: goUpgradeButton hides it at the top level, and imageButton
        // greys it while copies are short.
        var upgrade = Kit.Button(Palette.Go, view.OnUpgradeClick, Kit.Caption(TableKeys.LOC_Card_LevelUp).OnOneLine(), Kit.PriceTag().Bind(out view.upgradePrice))
            .Named("Upgrade").With(new TutorialTargetObject()).Bind(out view.goUpgradeButton).Bind(out view.imageButton);
        return Kit.Popup(view, Kit.Title().Bind(out view.textTitle), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(stage, side).Spaced(28),
            Kit.ButtonRow(upgrade));
    }
}
