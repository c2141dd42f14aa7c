namespace Sugarloft.Game;

/// <summary>
/// The Shop tab: its list is built afresh on entry and on reload; its tabs glide the list to a part; a new day or a
/// purchase redraws the tiles in place. Taps on products go to <see cref="UIShopPurchaseState"/>.
/// </summary>
[MenuTab(ContentType.ShopTab)]
public sealed class UIShopState : BaseUISubState<UIShopModel, UIShopView>
{
    public override void OnEnter()
    {
        base.OnEnter();
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Soft | CurrencyFlag.Upgrade | CurrencyFlag.Hard);
        UIStateManager.Send(EventName.Shop.OnPackageTab, true);
    }

    public override void OnExit()
    {
        base.OnExit();
        UIStateManager.Send(EventName.OnExitShopTab);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Shop.OnPackageTab:
                View.OrNull()?.OnJumpScroll(ShopTab.Package);
                break;
            case EventName.Shop.OnCardTab:
                View.OrNull()?.OnJumpScroll(ShopTab.Card);
                break;
            case EventName.Shop.OnCurrencyTab:
                View.OrNull()?.OnJumpScroll(ShopTab.Currency);
                break;
            case EventName.Shop.OnCurrencyTabGem:
                View.OrNull()?.OnJumpScrollGem();
                break;
            case EventName.OnMenuTab when message.InParams.TryCast(out ContentType tab):
                OnMenuTab(tab);
                break;
            case EventName.Shop.OnRefresh or EventName.OnNewDay:
                View.OrNull()?.OnRefresh();
                break;
            case EventName.Shop.OnReload or EventName.Shop.OnPeriodTimeEnd:
                Model.OnRefreshFrameMainData();
                View.OrNull()?.OnReloadData();
                break;
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter();
    }

    /// <summary>The page lives on the mode's screen, under its top bar and menu bar; it is made the first time.</summary>
    protected override UIShopView? GetView() => TabPage.Get<UIShopView>(UIShopView.TemplateName);

    private static void OnMenuTab(ContentType tab)
    {
        var message = tab switch
        {
            ContentType.ShopPackage => EventName.Shop.OnPackageTab,
            ContentType.ShopCard => EventName.Shop.OnCardTab,
            ContentType.ShopCurrency => EventName.Shop.OnCurrencyTab,
            _ => null,
        };
        if (message is not null)
            EventStateManager.Send(message, true);
    }
}
