/*
 * Checks payments taken from a currency balance: the answer, the amount left, what the player is
 * shown and which messages go out. Tests fill a balance with Hold, pay through PurchaseManager,
 * then read the balance and Ear, which keeps the messages it heard in order. Shown reduces those
 * messages to one string, so a test can also prove that nothing was displayed.
 */
namespace Sugarloft.Game.Tests;

public sealed class CurrencyPaymentTests : PaymentWorld
{
    /// <summary>
    /// A price equal to the balance is affordable (100 for 100 leaves 0), while 30 against 10
    /// leaves the 10 untouched. What a short payment shows depends on currency and lack type
    /// together: GoToShop raises an alert for gems but shows nothing for gold.
    /// </summary>
    [Theory]
    [InlineData("Currency_Gold", 100, 100, ePurchaseLackType.Toast, eResult.Success, 0, "")]
    [InlineData("Currency_Gold", 100, 30, ePurchaseLackType.Toast, eResult.Success, 70, "")]
    [InlineData("Currency_Gold", 10, 30, ePurchaseLackType.Toast, eResult.Failure, 10, "toast Not enough gold")]
    [InlineData("Currency_Gold", 10, 30, ePurchaseLackType.GoToShop, eResult.Failure, 10, "")]
    [InlineData("Currency_Gold", 10, 30, ePurchaseLackType.SimpleShop, eResult.Failure, 10, "")]
    [InlineData("Currency_Gem", 2, 5, ePurchaseLackType.Toast, eResult.Failure, 2, "toast Not enough gems")]
    [InlineData("Currency_Gem", 2, 5, ePurchaseLackType.GoToShop, eResult.Failure, 2, "alert Get gems?")]
    [InlineData("Currency_Gem", 2, 5, ePurchaseLackType.SimpleShop, eResult.Failure, 2, "")]
    public void A_currency_payment_answers_once_and_a_short_one_takes_nothing(
        string currency, double balance, double price, ePurchaseLackType lack, eResult expected, double left, string shown)
    {
        Hold(currency, balance);

        var result = Pay(answer => PurchaseManager.Instance.OnPurchase(
            PurchaseData.Create(currency, new BigNum(price)).SetLackType(lack), answer));

        Assert.Equal(expected, result);
        Assert.Equal(left, (double)Balance(currency).Value.Value);
        Assert.Equal(shown, Shown());
        Assert.Equal(expected == eResult.Success ? 1 : 0, Ear.Count(EventName.Quest.Accept));
    }

    [Fact]
    public void The_caller_acts_on_success_before_the_quest_step()
    {
        Hold("Currency_Gold", 50);
        List<string> order = [];
        // The text is built inside the callback, so it freezes the quest count at the moment of
        // the answer: 0 there, 1 once the call has returned. No frame is run in between, so the
        // answer has to come within the call.
        PurchaseManager.Instance.OnPurchaseCurrency(PurchaseData.Create("Currency_Gold", 20), result =>
            order.Add($"{result} with {Ear.Count(EventName.Quest.Accept)} quest steps"));

        Assert.Equal(["Success with 0 quest steps"], order);
        Assert.Equal(1, Ear.Count(EventName.Quest.Accept));
    }

    [Fact]
    public void A_free_price_is_paid_whatever_it_says_and_changes_no_balance()
    {
        Hold("Currency_Gold", 5);

        Assert.Equal(eResult.Success, Pay(answer => PurchaseManager.Instance.OnPurchase(
            PurchaseData.Create(TableKeys.Currency_Free, 1000), answer)));
        Assert.Equal(5, (double)Balance("Currency_Gold").Value.Value);
        // Searches the serialized record instead of asking for a balance, to prove that no entry
        // was added under the free key.
        Assert.DoesNotContain(TableKeys.Currency_Free, JsonConvertHelper.SerializeObject(Data.User.Currency));
    }

    [Fact]
    public void The_gem_alert_leads_to_the_gem_shop()
    {
        PurchaseManager.Instance.OnLackPopup(TableKeys.Currency_Gem);
        var alert = Assert.IsType<UIAlertPopupParam>(Assert.Single(Ear.Of(EventName.Popup.UIAlertPopupState)));
        Assert.Equal(PopupButtonFlags.ConfirmOrCancel, alert.ButtonType);
        // Drops the alert itself, so the list below holds only what confirming sends.
        Ear.Messages.Clear();

        alert.OnConfirmCallback!();

        // Order counts here: popups are cleared before the shop tab opens, and the gem tab is
        // chosen last.
        Assert.Equal([EventName.ClearPopup, EventName.OnShopTab, EventName.Shop.OnCurrencyTab, EventName.Shop.OnCurrencyTabGem],
            Ear.Messages.Select(each => each.Msg));
        Assert.Equal(false, Ear.Of(EventName.Shop.OnCurrencyTab)[0]);
    }

    /// <summary>
    /// Matches message and payload type together; others become null, which OfType drops. Two
    /// displayed messages would be joined by a space, so an extra one fails the comparison.
    /// </summary>
    private string Shown() => string.Join(" ", Ear.Messages.Select(each => each switch
    {
        (EventName.OnToast, ToastParam toast) => $"toast {toast.text}",
        (EventName.Popup.UIAlertPopupState, UIAlertPopupParam alert) => $"alert {alert.Description}",
        _ => null,
    }).OfType<string>());
}
