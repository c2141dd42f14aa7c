namespace Sugarloft.Game.Tests;

public sealed class StandInTests : PaymentWorld
{
    private readonly StoreSheet store = new();
    private readonly AdvertsStandIn adverts = new();

    public StandInTests()
    {
        Give("InApp", "InApp_Gems: {_productType: 'Consumable', _googleID: 'store.gems'}");
        Give("Shop", "Shop_Gems: {_inappKey: 'InApp_Gems', _priceCurrencyKey: 'Currency_IAP', _priceCurrencyValue: '4.99'}");
        Services.Set<IStoreKit>(store);
        Services.Set<IAdvertKit>(adverts);
        InAppManager.Instance.Initialize();
        MaxApplovinAdsManager.Instance.Initialize();
        // Gives both managers a few frames to get ready before a test starts paying.
        Run.Step(4);
    }

    [Theory]
    [InlineData("Buy", eResult.Success)]
    [InlineData("Cancel", eResult.Failure)]
    [InlineData("Close", eResult.Failure)]
    public void The_store_sheet_answers_the_players_choice_once(string button, eResult expected)
    {
        List<eResult> answers = [];
        PurchaseManager.Instance.OnPurchaseIAP("InApp_Gems", answers.Add);
        Run.WaitFor("Buy");
        Assert.Contains("No money is charged", Run.Read("StoreSheet"), StringComparison.Ordinal);

        // The extra second after the tap would let a second answer show up in the list.
        Run.Tap(button).Wait(1);

        Assert.Equal([expected], answers);
        Assert.False(Run.Sees("StoreSheet"));
        Assert.Null(store.Sheet);
    }

    [Fact]
    public void The_store_sheet_is_drawn_over_the_cover_that_waits_for_it()
    {
        // The answer is ignored and the purchase left open, so cover and sheet are on screen
        // together.
        PurchaseManager.Instance.OnPurchaseIAP("InApp_Gems", _ => { });
        Run.WaitFor("Buy");
        Assert.True(Cover.IsDisplay, "the purchase waits under its cover");

        // Whatever is drawn after the cover's dim is over it; the sheet must add to that, not sit below.
        var overTheDim = AfterLastDim(Run.Draw());
        // Hiding only the sheet gives the baseline: had it been drawn below the dim, both counts
        // would be equal.
        store.Sheet!.SceneObject.SetActive(false);
        Assert.True(overTheDim > AfterLastDim(Run.Draw()), "the sheet is drawn over the dim");
    }

    [Fact]
    public void A_declining_store_shows_no_sheet_and_fails_once()
    {
        // Set after the store was initialized, so it is the purchase that meets the refusal.
        store.Fails = true;

        Assert.Equal(eResult.Failure, Pay(answer => PurchaseManager.Instance.OnPurchaseIAP("InApp_Gems", answer)));
        Assert.False(Run.Sees("StoreSheet"));
    }

    [Fact]
    public void An_advert_closed_before_its_countdown_ends_earns_nothing()
    {
        List<eResult> answers = [];
        PurchaseManager.Instance.OnPurchaseADS(answers.Add, "test");
        // Stops one second before the reward is due, while the countdown is still running.
        Run.WaitFor("Advert").Wait(AdvertsStandIn.RewardedSeconds - 1);
        Assert.StartsWith("Reward in", Run.Read("Countdown"), StringComparison.Ordinal);

        Run.Tap("Close").Wait(1);

        Assert.Equal([eResult.Failure], answers);
        Assert.Equal(0, Watched);
    }

    [Fact]
    public void An_advert_watched_to_the_end_pays_once_when_closed_and_a_failing_one_pays_nothing()
    {
        List<eResult> answers = [];
        PurchaseManager.Instance.OnPurchaseADS(answers.Add, "test");
        Run.WaitFor("Advert").Wait(AdvertsStandIn.RewardedSeconds + 0.5);
        Assert.Equal("Reward earned", Run.Read("Countdown"));
        // Reaching the end earns the reward, but the payment answers only when the advert is
        // closed.
        Assert.Empty(answers);

        Run.Tap("Close").Wait(1);
        Assert.Equal([eResult.Success], answers);
        Assert.Equal(1, Watched);

        adverts.Fails = true;
        Assert.Equal(eResult.Failure, Pay(answer => PurchaseManager.Instance.OnPurchaseADS(answer, "test")));
        Assert.False(Run.Sees("Advert"));
        // Still the one watch from the first advert; the failed one adds nothing.
        Assert.Equal(1, Watched);
    }

    /// <summary>
    /// Counts the draw commands that follow the last dim box, walking backwards from the end. With
    /// 10 commands and the dim at index 6 the result is 10 - 1 - 6 = 3. It throws when nothing dims
    /// the screen, so a missing cover cannot pass as a count.
    /// </summary>
    private static int AfterLastDim(DrawList list)
    {
        var commands = list.Commands;
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            // Index points into Boxes only for a box command, so the kind has to be tested first.
            if (commands[i].Kind == DrawKind.Box && list.Boxes[commands[i].Index].Top == Palette.Dim)
                return commands.Length - 1 - i;
        }

        throw new InvalidOperationException("Nothing dims the screen.");
    }
}
