/*
 * Photographs the Shop tab and the shop's popups, on a lobby whose gem balance InLobby sets to
 * 500. ShopTab walks the tab through TakeEachPart, which other classes in the assembly can also
 * call on a run of their own. Popups works through the products in Data.User.Shop, mostly by Show,
 * which sends the click message, takes the picture and goes back, so that each popup opens on a
 * cleared screen.
 */
namespace Sugarloft.Dev;

/// <summary>The Shop tab at each of its parts, and every popup of the shop: purchase, package, box, odds, steps, offer and advert reward.</summary>
internal static class ShopScreens
{
    [Screen("shop")]
    private static void ShopTab(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The offer's time is set before the tab opens, so the list is first shown with it
        // running. If there is no period package at index 0, nothing happens.
        OpenPeriodPackage();
        TakeEachPart(run, photographer);
    }

    /// <summary>The shop's packages, boxes and currencies, and the gems at the foot of its list, each under the given name.</summary>
    internal static void TakeEachPart(HeadlessRun run, Photographer photographer, string? name = null)
    {
        // With no name the part stands alone, as in "boxes"; with the name "late" it becomes
        // "late-boxes". The first picture takes the name itself, which may be null.
        string Part(string part) => name is null ? part : $"{name}-{part}";
        UIStateManager.Send(EventName.OnMenuTab, ContentType.ShopTab);
        run.Wait(1.5);
        photographer.Take(run, name);

        // The same menu message, sent with the tab already open, moves on to a part of the shop.
        UIStateManager.Send(EventName.OnMenuTab, ContentType.ShopCard);
        run.Wait(0.8);
        photographer.Take(run, Part("boxes"));

        UIStateManager.Send(EventName.OnMenuTab, ContentType.ShopCurrency);
        run.Wait(0.8);
        photographer.Take(run, Part("currencies"));

        // The view is looked up only now because FindActive needs the shop on screen; the end of
        // the list is read from it, not assumed.
        var list = Scenes.FindActive<UIShopView>()!.List;
        list.ScrollTo(list.MaxPosition, 0);
        run.Wait(0.4);
        photographer.Take(run, Part("gems"));
    }

    [Screen("shop-popups")]
    private static void Popups(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var shop = Data.User.Shop!;
        Show(run, photographer, "upgrade", EventName.Shop.OnCurrencyUpgradeClick, shop.ShopCurrencyUpgradeContainer.GetFromIndex(1)!);
        Show(run, photographer, "package", EventName.Shop.OnPackageClick, shop.ShopPackageContainer.Get("Shop_Package_Scenario_Starter")!);
        Show(run, photographer, "period", EventName.Shop.OnPeriodPackageClick, shop.ShopPeriodPackageContainer.GetFromIndex(1)!);
        Show(run, photographer, "steps", EventName.Shop.OnPackageClick, shop.ShopPackageContainer.Get(TableKeys.Shop_Package_All_AdSkip)!);

        // One box serves for three pictures, and their order matters: each OnPurchase moves it on,
        // from free to paid by an advert, then to waiting.
        var free = shop.ShopGachaContainer.GetFromIndex(0)!;
        Show(run, photographer, "box-free", EventName.Shop.OnGachaClick, free);
        free.OnPurchase();
        Show(run, photographer, "box-advert", EventName.Shop.OnGachaClick, free);
        free.OnPurchase();
        Show(run, photographer, "box-waiting", EventName.Shop.OnGachaClick, free);
        Show(run, photographer, "box-epic", EventName.Shop.OnGachaClick, shop.ShopGachaContainer.GetFromIndex(1)!);

        // The odds and the offer open through popup messages that take a parameter object, so they
        // repeat Show's steps by hand, including the Back that clears the screen.
        UIStateManager.Send(EventName.Popup.UIShopGachaInfoPopupState, UIShopGachaInfoPopupParam.Create(shop.ShopGachaContainer.GetFromIndex(2)!));
        run.Wait(0.6);
        photographer.Take(run, "odds");
        run.Back();
        run.Wait(0.4);

        UIStateManager.Send(EventName.Popup.UIShopOfferPopupState, UIShopOfferPopupParam.Create(shop.ShopPackageContainer.Get("Shop_Package_Scenario_IncreaseIncome")!));
        run.Wait(0.6);
        photographer.Take(run, "offer");
        run.Back();
        run.Wait(0.4);

        // First throws if the table has no row of this type, so a missing reward stops the run.
        // This popup is the last and is left open.
        var drone = new AdRewardData(Table.AdReward.GetDictionary()!.Values.First(row => row.adRewardType == AdRewardType.Dron).Key);
        UIStateManager.Send(EventName.Popup.UIAdRewardPopupState, UIAdRewardPopupParam.Create(drone));
        run.Wait(0.6);
        photographer.Take(run, "advert-reward");
    }

    /// <summary>
    /// The 0.4 s after Back lets the popup close before the caller's next message.
    /// </summary>
    private static void Show<T>(HeadlessRun run, Photographer photographer, string name, string message, T product)
    {
        UIStateManager.Send(message, product);
        run.Wait(0.6);
        photographer.Take(run, name);
        run.Back();
        run.Wait(0.4);
    }

    /// <summary>A time-limited offer whose window is open, as the area's opening leaves it.</summary>
    private static void OpenPeriodPackage() => Data.User.Shop!.ShopPeriodPackageContainer.GetFromIndex(0)?.SetTime();

    private static HeadlessRun InLobby(Photographer photographer)
    {
        var run = Lobby.Enter(photographer);
        Data.User.Currency!.GetCurrencyData(TableKeys.Currency_Gem).Set(new BigNum(500));

        // Set by hand, so the top bar is told, as a purchase or a reward tells it.
        UIStateManager.Send(EventName.OnRefreshCurrency);
        return run;
    }
}
