/*
 * Checks how a payment by advert is settled when a held ticket, an ad-free pass, a switched-off
 * advert setting or the advert itself decides it. A test first sets the fake platform and the
 * player's balances, then pays through PurchaseManager and compares the answer with the tickets
 * left, the watch count and the calls the fake has logged. Tests that expect a show call Connect
 * after setting the fake's outcome. PayByAdvert runs the clock until an answer comes, while the
 * timing tests call OnPurchaseADS themselves so that they can look in the middle of the wait.
 */
namespace Sugarloft.Game.Tests;

public sealed class AdvertPaymentTests : PaymentWorld
{
    public enum Kit
    {
        Watched,
        ClosedEarly,
        DisplayFails,
        NoneLoaded,
    }

    [Theory]
    [InlineData(Kit.Watched, eResult.Success, 1)]
    [InlineData(Kit.ClosedEarly, eResult.Failure, 0)]
    [InlineData(Kit.DisplayFails, eResult.Failure, 0)]
    [InlineData(Kit.NoneLoaded, eResult.Failure, 0)]
    public void An_advert_pays_once_when_watched_and_fails_once_otherwise(Kit kit, eResult expected, int watched)
    {
        // NoneLoaded falls to the default arm as Watched does, so its failure comes from Fails
        // alone.
        Platform.Adverts.Outcome = kit switch
        {
            Kit.ClosedEarly => AdOutcome.ClosedEarly,
            Kit.DisplayFails => AdOutcome.DisplayFails,
            _ => AdOutcome.Watched,
        };
        Platform.Adverts.Fails = kit == Kit.NoneLoaded;
        Connect();

        Assert.Equal(expected, PayByAdvert());
        Assert.Equal(watched, Watched);
        Assert.False(Cover.IsDisplay);
        // No ticket was held, so neither outcome may grant one or push the balance below zero.
        Assert.Equal(0, (int)Balance(TableKeys.Currency_AdTicket));
    }

    [Fact]
    public void A_held_ticket_pays_instead_of_an_advert()
    {
        Hold(TableKeys.Currency_AdTicket, 2);

        Assert.Equal(eResult.Success, PayByAdvert());
        Assert.Equal(1, (int)Balance(TableKeys.Currency_AdTicket));
        Assert.DoesNotContain("Show Rewarded", Platform.Adverts.Calls);
        Assert.Equal(0, Watched);
    }

    [Fact]
    public void With_adverts_off_a_ticket_is_still_spent_and_without_one_the_payment_counts_as_watched()
    {
        // Covers both payments below: the first takes the ticket (1 to 0, watch count 0), the
        // second finds none and raises the watch count to 1.
        GlobalData.Data.IsAds = false;
        Hold(TableKeys.Currency_AdTicket, 1);

        Assert.Equal(eResult.Success, PayByAdvert());
        Assert.Equal((0, 0), ((int)Balance(TableKeys.Currency_AdTicket), Watched));

        Assert.Equal(eResult.Success, PayByAdvert());
        Assert.Equal(1, Watched);
        Assert.DoesNotContain("Show Rewarded", Platform.Adverts.Calls);
    }

    [Fact]
    public void The_ad_free_pass_pays_after_a_second_under_the_cover_and_keeps_the_tickets()
    {
        Own(PropertyKey.AdTicket_Complate);
        Hold(TableKeys.Currency_AdTicket, 3);
        List<eResult> answers = [];

        PurchaseManager.Instance.OnPurchaseADS(answers.Add, "test");
        // Brackets the one-second wait: silent at 0.9 s, answered by 1.1 s.
        Run.Wait(0.9);
        Assert.Empty(answers);
        Assert.True(Cover.IsDisplay);
        Run.Wait(0.2);

        Assert.Equal([eResult.Success], answers);
        Assert.Equal((3, 0), ((int)Balance(TableKeys.Currency_AdTicket), Watched));
        Assert.DoesNotContain("Show Rewarded", Platform.Adverts.Calls);
    }

    [Fact]
    public void The_ad_free_pass_still_pays_once_when_another_cover_takes_over_its_own()
    {
        Own(PropertyKey.AdTicket_Complate);
        List<eResult> answers = [];
        PurchaseManager.Instance.OnPurchaseADS(answers.Add, "test");
        // Takes over the shared cover in mid-wait; the answer must not depend on the payment's own
        // cover staying up.
        Cover.Show(0, null);
        Run.Wait(1.5);
        Assert.Equal([eResult.Success], answers);

        Cover.Hide();
        Run.Wait(1);
        Assert.Equal([eResult.Success], answers);
    }

    [Fact]
    public void An_advert_that_never_ends_fails_once_in_time_and_its_late_end_is_ignored()
    {
        Connect();
        Platform.Adverts.Hangs = true;
        List<eResult> answers = [];
        PurchaseManager.Instance.OnPurchaseADS(answers.Add, "test");
        // Stops one second short of the limit, and the next wait ends one second past it.
        Run.Wait(PurchaseManager.AdvertAnswerSeconds - 1, frameSeconds: 0.5);
        Assert.Empty(answers);
        Run.Wait(2, frameSeconds: 0.5);
        Platform.Adverts.Hangs = false;
        Run.Step(3);

        Assert.Equal([eResult.Failure], answers);
        Assert.Equal(0, Watched);
        Assert.False(Cover.IsDisplay);
    }

    /// <summary>
    /// Must run after the fake's outcome is set and before the payment.
    /// </summary>
    private void Connect()
    {
        MaxApplovinAdsManager.Instance.Initialize();
        Run.Step(3);
    }

    /// <summary>
    /// Enters through the general OnPurchase, so the routing of Currency_Ads is tested too; null
    /// means that nothing was answered.
    /// </summary>
    private eResult? PayByAdvert(double seconds = 5) =>
        Pay(answer => PurchaseManager.Instance.OnPurchase(PurchaseData.Create(TableKeys.Currency_Ads, 0).SetAdsPlace("test"), answer),
            seconds);
}
