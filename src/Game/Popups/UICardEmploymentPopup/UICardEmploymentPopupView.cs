/*
 * Offers a floor's manager in a floating panel, with at most one button: hire, level up or shop.
 * OnRefresh picks it from whether the manager is owned, high enough in level and already at work,
 * and the state runs it again after an upgrade, a hire or a currency change. FollowTarget places
 * the panel, on entering and then in each late update. A hire is announced by an event once the
 * purchase succeeds, while levelling is left to the card's own popup.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The manager's card, the level it needs, and one button: hire, level up, or find it in the shop.</summary>
public sealed class UICardEmploymentPopupView : UIBasePopupView<UICardEmploymentPopupModel>
{
    /// <summary>
    /// Build sizes the panel with this and FollowTarget centres and clamps with it, so the two must
    /// go on sharing one value.
    /// </summary>
    private const float PanelWidth = 560;

    /// <summary>
    /// The panel's own rectangle, pinned at the bottom left, so its anchored x is the panel's left
    /// edge.
    /// </summary>
    public CanvasRect? offset;
    public UICardSelf? cardSelf;
    public SceneObject? goGoToShopButton;
    public SceneObject? goUpgradeButton;
    public SceneObject? goEmploymentButton;
    public UIPrice? priceEmployment;
    public UIPrice? priceUpgrade;
    public Label? textNeedLevel;
    public Color colorNeedLevelPossible = Palette.Go.Darker(0.35f);
    public Color colorNeedLevelImpossible = Palette.Alert;
    public SceneObject? goEnable;
    public SceneObject? goDisable;

    public override void OnEnter(UICardEmploymentPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
        // Places the panel at once, without waiting for the first late update.
        FollowTarget();
    }

    public override void OnRefresh()
    {
        if (Model.BusinessData is not { } floor)
            return;

        var manager = Model.CardAutomation;
        var needed = floor.TableBusinessLevel?.autoManagerLevel ?? 0;
        // A null manager and one that does not exist both count as not owned.
        var owned = manager is { IsExists: true };
        // Being levelled implies being owned, which is why manager can be read without a null
        // test. With 10 needed, an owned manager at level 10 can be hired, one at level 9 gets the
        // level-up button, and one not owned leads to the shop.
        var levelled = owned && manager!.Level >= needed;
        cardSelf.OrNull()?.OnEnter(manager);
        cardSelf.OrNull()?.OnRefreshGreyScale();
        textNeedLevel.OrNull()?.Text = needed.ToString(CultureInfo.InvariantCulture);
        textNeedLevel.OrNull()?.Color = levelled ? colorNeedLevelPossible : colorNeedLevelImpossible;
        // These two marks follow the floor's own IsEmploymentable and not the level test above,
        // and exactly one of them is on.
        goEnable.OrNull()?.SetActive(floor.IsEmploymentable);
        goDisable.OrNull()?.SetActive(!floor.IsEmploymentable);

        // A floor already automated shows neither hire nor level-up, and the price is written only
        // when its button is shown.
        goEmploymentButton.OrNull()?.SetActive(!floor.IsAutomate && levelled);
        if (!floor.IsAutomate && levelled)
            priceEmployment.OrNull()?.SetPrice(Data.User.Mode?.MainCurrencyKey ?? "", floor.GetEmploymentCost(), null, true);

        // The level-up is priced in the manager's own upgrade currency, unlike the hire, which
        // uses the mode's main currency.
        goUpgradeButton.OrNull()?.SetActive(!floor.IsAutomate && owned && !levelled);
        if (!floor.IsAutomate && owned && !levelled)
            priceUpgrade.OrNull()?.SetPrice(manager!.UpgradeCurrencyKey, manager.UpgradeCurrencyCost, null, true);

        goGoToShopButton.OrNull()?.SetActive(!owned);
    }

    /// <summary>Keeps the panel over the thing it belongs to as the camera moves.</summary>
    public void FollowTarget()
    {
        if (offset is null)
            return;

        // With no target or no main camera the panel is centred at 40% of the display's height. On
        // a display 1080 wide its left edge is (1080 - 560) / 2 = 260.
        if (Model?.Target is not { } target || CameraManager.Instance.OrNull()?.mainCamera is not { } camera)
        {
            offset.AnchoredPosition = new Vector2((Display.Width - PanelWidth) / 2, Display.Height * 0.4f);
            return;
        }

        var point = camera.WorldToScreen(target.Position);
        // The panel's centre is clamped to half a panel from each side, then moved left by half a
        // panel to give the left edge. At 1080 wide, x = 100 becomes 280 and the edge 0, while x =
        // 1000 becomes 800 and the edge 520, so the panel ends at 1080. The display must be at
        // least PanelWidth wide, as Math.Clamp throws when its minimum is above its maximum.
        offset.AnchoredPosition = new Vector2(Math.Clamp(point.X, PanelWidth / 2, Display.Width - (PanelWidth / 2)) - (PanelWidth / 2), point.Y);
    }

    public void OnEmploymentClick()
    {
        if (Model.BusinessData is not { } floor)
            return;

        PurchaseManager.Instance.OnPurchase(PurchaseData.Create(Data.User.Mode?.MainCurrencyKey ?? "", floor.GetEmploymentCost()), result =>
        {
            // The state refreshes this view on the same event, which is how the button goes away
            // after a hire.
            if (result == eResult.Success)
                EventStateManager.Send(EventName.Business.Employment, floor);
        });
    }

    /// <summary>The card's own popup levels it, so the rise is applied in one place.</summary>
    public void OnUpgradeClick()
    {
        if (Model.CardAutomation is { } manager)
            UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(manager, manager));
    }

    /// <summary>
    /// Goes one step further than the shop tab: the card tab is asked for last, once the shop
    /// itself has been requested.
    /// </summary>
    public void OnGoToShopClick()
    {
        UIStateManager.Send(PopupMessage.Clear);
        UIStateManager.Send(EventName.OnShopTab);
        UIStateManager.Send(EventName.Shop.OnCardTab);
    }

    [Template(UICardEmploymentPopupParam.PopupPath + UICardEmploymentPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UICardEmploymentPopupView();
        var need = Kit.Row(Kit.Note(TableKeys.LOC_Business_NeedLevel).OnOneLine(), Kit.Heading().OnOneLine().Named("NeedLevel").Bind(out view.textNeedLevel))
            .Spaced(10);
        var ready = Kit.Icon("Icon_Check", 56).Named("Ready").Bind(out view.goEnable);
        var notReady = Kit.Icon("Icon_Lock", 56).Named("NotReady").Bind(out view.goDisable);
        var hire = Kit.Button(Palette.Go, view.OnEmploymentClick, Kit.Caption(TableKeys.LOC_Business_Hire).OnOneLine(), Kit.PriceTag().Bind(out view.priceEmployment))
            .Named("Hire").Bind(out view.goEmploymentButton);
        var upgrade = Kit.Button(Palette.Second, view.OnUpgradeClick, Kit.Caption(TableKeys.LOC_Card_LevelUp).OnOneLine(), Kit.PriceTag().Bind(out view.priceUpgrade))
            .Named("LevelUp").Bind(out view.goUpgradeButton);
        var shop = Kit.SecondButton(TableKeys.LOC_Card_ToShop, view.OnGoToShopClick).Named("ToShop").Bind(out view.goGoToShopButton);
        // Hire, level-up and shop can lie in one stack because OnRefresh shows no more than one.
        var panel = Kit.Panel(
                Kit.Row(UICardSelf.Build().Bind(out view.cardSelf), Kit.Column(need, Kit.Stack(ready, notReady)).Spaced(12).Flex()).Spaced(20),
                Kit.Stack(hire, upgrade, shop).Named("Choice"))
            .Named("EmploymentPanel").Spaced(20).Sized(PanelWidth).Pinned(Align.BottomLeft).Bind(out view.offset);
        // The layer comes before the panel and closes the popup when the player taps beside it.
        return Kit.BarePopup(view, Kit.Layer("Close").Tappable(view.OnCloseClick, squash: false), panel);
    }
}
