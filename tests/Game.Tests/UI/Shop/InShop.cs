namespace Sugarloft.Game.Tests.UI.Shop;

/// <summary>A new player in the tower with the desktop's store sheet and advert stand-in, gems to spend, and the shop open.</summary>
internal static class InShop
{
    public const int Gems = 5000;

    public static UIShopView Page => Scenes.FindActive<UIShopView>()!;

    public static UserShop Shop => Data.User.Shop!;

    public static BigNum Balance(string currencyKey) => Data.User.Currency!.GetCurrencyData(currencyKey);

    public static Player Start(Action? before = null)
    {
        var player = Player.Launch(SceneNames.Global);
        StandIns();
        ToLobby(player);
        Data.User.Currency!.GetCurrencyData(TableKeys.Currency_Gem).Set(new BigNum(Gems));
        before?.Invoke();
        player.Tap("Tab_Shop").Wait(0.8);
        return player;
    }

    /// <summary>A real restart, the time away passing first, back into the shop.</summary>
    public static void Restart(Player player, double secondsAway = 0)
    {
        player.Restart(secondsAway);
        StandIns();
        ToLobby(player);
        player.Tap("Tab_Shop").Wait(0.8);
    }

    /// <summary>Glides the list until the tile of the product is in sight.</summary>
    public static Player Show(this Player player, BaseShopData product)
    {
        var cells = Page.Model!.CellDataList;
        var index = cells.FindIndex(cell => cell switch
        {
            UIShopModel.CellDataContentPackage package => package.key == product.key,
            UIShopModel.CellDataContentPeriodPackage period => period.key == product.key,
            UIShopModel.CellDataContentCard => product is ShopGachaData,
            UIShopModel.CellDataContentCurrency currency => (product as ShopData)?.TableShopData?.section == currency.sectionType,
            _ => false,
        });
        Assert.True(index >= 0, $"{product.key} has no cell");
        Page.List.JumpTo(index);
        player.Wait(0.3);
        return player;
    }

    /// <summary>Taps through the reward popups that a purchase opened, as a player does.</summary>
    public static Player TapThroughRewards(this Player player)
    {
        for (var taps = 0; taps < 30; taps++)
        {
            var next = new[] { "TapArea", "OK" }.FirstOrDefault(player.CanTap);
            if (next is null)
                break;
            player.Tap(next).Wait(0.6);
        }

        player.Wait(1.5);
        return player;
    }

    private static void StandIns()
    {
        Services.Set<IStoreKit>(new StoreSheet());
        Services.Set<IAdvertKit>(new AdvertsStandIn());
    }

    private static void ToLobby(Player player)
    {
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);
        player.SkipTutorials().AcceptTerms();
    }
}
