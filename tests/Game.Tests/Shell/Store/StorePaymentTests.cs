/*
 * Follows purchases from the payment call through the in-app manager to a simulated store and back
 * to the caller. The constructor supplies the product and shop tables, Connect brings the store
 * up, and Platform.Store is then told to fail, hang or restore. Results are read from the answers
 * given to callbacks and from the store's call log, where a Finish entry means that the purchase
 * was closed. A purchase that is paid to no one must have no such entry.
 */
namespace Sugarloft.Game.Tests;

public sealed class StorePaymentTests : PaymentWorld
{
    /// <summary>
    /// InApp_Unsold has only an _appleID, which makes it the product without a usable store id
    /// here. The Shop row gives InApp_Gems the price that is later shown as $4.99.
    /// </summary>
    public StorePaymentTests()
    {
        Give("InApp", """
            InApp_Gems: {_productType: 'Consumable', _googleID: 'store.gems', _appleID: 'store.gems'},
            InApp_Cake: {_productType: 'Consumable', _googleID: 'store.cake'},
            InApp_NoAds: {_productType: 'NonConsumable', _googleID: 'store.noads'},
            InApp_Unsold: {_productType: 'Consumable', _appleID: 'store.unsold'}
            """);
        Give("Shop", "Shop_Gems: {_inappKey: 'InApp_Gems', _priceCurrencyKey: 'Currency_IAP', _priceCurrencyValue: '4.99'}");
    }

    private static OrvelIAP Store => (OrvelIAP)InAppManager.Instance.iap;

    [Theory]
    [InlineData(false, PurchaseFailure.None, eResult.Success, "Finish InApp_Gems")]
    [InlineData(true, PurchaseFailure.Cancelled, eResult.Failure, "")]
    [InlineData(true, PurchaseFailure.Declined, eResult.Failure, "")]
    [InlineData(true, PurchaseFailure.DuplicateTransaction, eResult.Success, "")]
    public void A_store_payment_answers_once_by_how_the_purchase_ended(
        bool fails, PurchaseFailure failure, eResult expected, string finished)
    {
        Connect();
        (Platform.Store.Fails, Platform.Store.Failure) = (fails, failure);

        Assert.Equal(expected, BuyGems());
        Assert.Equal(finished, string.Join(" ", Platform.Store.Calls.Where(call => call.StartsWith("Finish", StringComparison.Ordinal))));
        Assert.False(Cover.IsDisplay);
    }

    [Fact]
    public void A_bought_product_is_on_disk_as_soon_as_it_is_paid_even_while_the_periodic_save_is_held()
    {
        Connect();
        // With the periodic save held and the restart made without saving, only a write made by
        // the payment itself can bring the 50 gems back. That write has to come after the result
        // callback, since the gems are granted there.
        Data.IsLockSave = true;
        Hold(TableKeys.Currency_Gem, 0);
        Assert.Equal(eResult.Success, Pay(answer => PurchaseManager.Instance.OnPurchase(
            PurchaseData.Create(TableKeys.Currency_IAP, 0).SetInappKey("InApp_Gems"), result =>
            {
                Hold(TableKeys.Currency_Gem, 50);
                answer(result);
            })));

        Restart(save: false);
        Assert.Equal(50, (int)Balance(TableKeys.Currency_Gem));
    }

    [Fact]
    public void A_product_without_a_store_id_or_a_store_not_ready_fails_at_once()
    {
        // Connect has not run yet, so this failure comes from the store not being ready. The one
        // after it comes from the missing id.
        Assert.Equal(eResult.Failure, BuyGems());
        Connect();

        Assert.Equal(eResult.Failure, Pay(answer => PurchaseManager.Instance.OnPurchaseIAP("InApp_Unsold", answer)));
        Assert.DoesNotContain(Platform.Store.Listings, listing => listing.Id == "InApp_Unsold");
        Assert.Equal("$4.99", InAppManager.Instance.GetProductLocalizedPriceName("InApp_Gems"));
    }

    [Fact]
    public void Each_purchase_is_paid_to_its_own_caller_once()
    {
        Connect();
        List<string> heard = [];
        InAppManager.Instance.OnPurchase("InApp_Gems", (result, product) => heard.Add($"gems {result} {product?.Id}"));
        InAppManager.Instance.OnPurchase("InApp_Cake", (result, product) => heard.Add($"cake {result} {product?.Id}"));
        Run.Step(4);

        // The store goes through the cake again, on its own.
        Platform.Store.Buy("InApp_Cake", 1);
        // This third purchase has no caller waiting, because the cake's callback was used up by
        // the first one. It is neither reported nor finished.
        Run.Step(4);

        Assert.Equal(["gems Purchase InApp_Gems", "cake Purchase InApp_Cake"], heard);
        Assert.Equal(["Finish InApp_Gems", "Finish InApp_Cake"], Finished());
    }

    [Fact]
    public void A_purchase_that_nobody_waits_for_stays_open_with_the_store()
    {
        Connect();
        Platform.Store.Buy("InApp_Gems", 1);
        Run.Step(4);
        // A null callback counts as nobody waiting, so this purchase stays open just like the one
        // the store began by itself.
        InAppManager.Instance.OnPurchase("InApp_Gems", null);
        Run.Step(4);

        Assert.Empty(Finished());
    }

    [Fact]
    public void A_store_that_never_answers_fails_the_payment_once_and_a_late_purchase_stays_open()
    {
        Connect();
        Platform.Store.Hangs = true;
        List<eResult> answers = [];

        PurchaseManager.Instance.OnPurchaseIAP("InApp_Gems", answers.Add);
        // Stops one second short of the limit, where no answer may have come. The next two seconds
        // pass the limit and give the single failure.
        Run.Wait(PurchaseManager.StoreAnswerSeconds - 1, frameSeconds: 1);
        Assert.Empty(answers);
        Run.Wait(2, frameSeconds: 0.5);
        // The store answers only now, after the payment has failed. A second answer or a Finish
        // here would close a purchase that the caller was told had failed.
        Platform.Store.Hangs = false;
        Run.Step(4);

        Assert.Equal([eResult.Failure], answers);
        Assert.Empty(Finished());
        Assert.False(Cover.IsDisplay);
    }

    [Fact]
    public void Products_restored_at_start_are_handed_out_when_asked_and_a_store_without_them_says_so()
    {
        List<string> restored = [];
        List<bool> completed = [];
        // Asked before the store is connected, restoring reports false and hands out nothing. The
        // same request after Connect reports true.
        InAppManager.Instance.OnRestore(restored.Add, completed.Add);

        Platform.Store.RestoresAtStart = true;
        Platform.Store.Owned.Add("InApp_NoAds");
        Connect();
        InAppManager.Instance.OnRestore(restored.Add, completed.Add);

        Assert.Equal([false, true], completed);
        Assert.Equal(["InApp_NoAds"], restored);
        Assert.Equal(IAPState.None, Store.state);
    }

    [Fact]
    public void Restoring_a_consumable_grants_nothing()
    {
        PurchaseManager.Instance.OnRestore("InApp_Gems");

        Assert.Equal(0, (double)Balance("Currency_Gem").Value.Value);
    }

    /// <summary>
    /// The currency sign, spaces and grouping commas are dropped and the decimal point is kept, as
    /// in $1,234.99 becoming 1234.99.
    /// </summary>
    [Theory]
    [InlineData("$1,234.99", "1234.99")]
    [InlineData("₩ 12,000", "12000")]
    [InlineData("4,99 €", "499")]
    public void The_attribution_revenue_is_the_number_of_the_price(string price, string number) =>
        Assert.Equal(number, AppsFlyerManager.GetRealNumber(price));

    private void Connect()
    {
        InAppManager.Instance.Initialize();
        // The store is given three frames to answer the initialization before a test uses it.
        Run.Step(3);
    }

    private List<string> Finished() => [.. Platform.Store.Calls.Where(call => call.StartsWith("Finish", StringComparison.Ordinal))];

    private eResult? BuyGems() => Pay(answer => PurchaseManager.Instance.OnPurchase(
        PurchaseData.Create(TableKeys.Currency_IAP, 0).SetInappKey("InApp_Gems"), answer));
}
