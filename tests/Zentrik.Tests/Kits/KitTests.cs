/*
 * Checks the managers for adverts, purchases, analytics, social login and game services against a
 * FakePlatform. Each test sets how the fake behaves, calls a manager and steps the run so that
 * pending replies arrive. The callbacks fill the answers list, and comparing the whole list shows
 * a missing answer as well as a double one.
 */
namespace Zentrik.Tests;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessRun run = new();
    /// <summary>
    /// Field initialisers run in order, so the run exists before the fake platform is installed.
    /// </summary>
    private readonly FakePlatform platform = new FakePlatform().Install();
    private readonly List<bool> answers = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    [InlineData(AdOutcome.DisplayFails, false)]
    public void Every_rewarded_show_is_answered_once_and_the_next_advert_loads(AdOutcome outcome, bool watched)
    {
        var ads = MaxApplovinAdsManager.Instance;
        ads.Initialize();
        run.WaitUntil(ads.IsRewadedAdLoaded);
        platform.Adverts.Outcome = outcome;

        ads.ShowRewarded((result, _) => answers.Add(result));
        // The answer must come with a later step and not from inside the call.
        Assert.Empty(answers);
        // The shown advert is used up, so this wait ends only if the next one loads without being
        // asked for.
        run.WaitUntil(ads.IsRewadedAdLoaded);
        ads.ShowInterstitialAd();
        run.Step(5);

        Assert.Equal([watched], answers);
        Assert.True(ads.IsInterstitialLoaded());
    }

    [Fact]
    public void An_advert_that_does_not_load_is_refused_at_once_and_tried_again()
    {
        platform.Adverts.Fails = true;
        MaxApplovinAdsManager.Instance.Initialize();
        run.Step(5);
        // Folds both arguments into one flag, which is false only if no reward was given and info
        // is null. There is no step before the check, so the refusal has to be immediate.
        MaxApplovinAdsManager.Instance.ShowRewarded((result, info) => answers.Add(result || info is not null));
        Assert.Equal([false], answers);

        platform.Adverts.Fails = false;
        // Two steps are enough for the retry, with no second Initialize.
        run.Step(2);
        Assert.True(MaxApplovinAdsManager.Instance.IsRewadedAdLoaded());
    }

    [Fact]
    public void Purchases_answer_once_and_a_restore_names_what_was_kept()
    {
        platform.Store.Listings = [new("pass", "store.pass", IsConsumable: false, 4.99m)];
        var billing = BillingServiceManager.Instance;
        billing.Initialize();
        var restored = new List<string>();
        // The first round buys from a working store, the second from a failing one. The steps at
        // the top let the initialisation, or the round before, finish.
        foreach (bool fails in new[] { false, true })
        {
            run.Step(2);
            platform.Store.Fails = fails;
            billing.OnPurchase("pass", answers.Add);
            billing.OnRestore(restored.Add);
        }

        run.Step(2);
        Assert.Equal([true, false], answers);
        Assert.Equal(["pass"], restored);
        // An unknown product has an empty price text and does not raise.
        Assert.Equal(("$4.99", ""), (billing.GetProductLocalizePrice("pass"), billing.GetProductLocalizePrice("other")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Analytics_start_only_when_available_and_then_publish_the_user(bool fails)
    {
        var attribution = new Attribution();
        Services.Set<IAttribution>(attribution);
        platform.Analytics.Fails = fails;
        FirebaseManager.Instance.Initialize();
        // Availability is still being checked at this point, so Initialize alone does not make the
        // manager ready.
        Assert.False(FirebaseManager.Instance.IsInitialized());
        run.Step(3);

        Assert.Equal(!fails, FirebaseManager.Instance.IsInitialized());
        // On success null is published first and then the instance identifier, and the attribution
        // service hears the same sequence. On failure neither hears anything.
        Assert.Equal(fails ? [] : [null, FakeAnalytics.InstanceId], platform.Analytics.UserIds);
        Assert.Equal(platform.Analytics.UserIds, attribution);
    }

    [Fact]
    public void The_social_kit_is_activated_on_every_resume_and_logs_out_before_a_second_login()
    {
        var social = FacebookManager.Instance;
        social.Initialize();
        // This login comes before the kit is ready: the lists below hold neither a LogIn nor an
        // answer for it.
        social.Login(answers.Add);
        run.Step(2);
        run.Minimise(5);
        social.Login(answers.Add);
        run.Step(2);
        platform.Social.Fails = true;
        social.Login(answers.Add);
        run.Step(2);

        // The second ActivateApp comes from the return after Minimise. LogOut stands before the
        // last LogIn because a player was already logged in.
        Assert.Equal(["Initialize", "ActivateApp", "ActivateApp", "LogIn", "LogOut", "LogIn"], platform.Social.Calls);
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void A_restore_names_every_kept_product_once()
    {
        platform.Store.Listings = [new("a", "store.a", false, 1m), new("b", "store.b", false, 1m), new("c", "store.c", false, 1m)];
        platform.Store.Owned.AddRange(["a", "b", "c"]);
        var billing = BillingServiceManager.Instance;
        billing.Initialize();
        run.Step(2);
        var restored = new List<string>();

        billing.OnRestore(restored.Add);
        run.Step(2);
        // A restore without a callback must be accepted, and it adds no names to the list.
        billing.OnRestore(null);
        run.Step(2);

        Assert.Equal(["a", "b", "c"], restored);
    }

    [Fact]
    public void A_purchase_is_logged_once_with_its_price_currency_and_store_identifier()
    {
        FacebookManager.Instance.SendIAPEvent(new StoreProduct("pass", "store.pass", 0.99m, "€0.99", "EUR"));

        var (amount, currency, parameters) = Assert.Single(platform.Social.Purchases);
        Assert.Equal((0.99f, "EUR"), (amount, currency));
        // The identifier sent is the store's, store.pass, and not the game's own name for the
        // product, pass.
        Assert.Equal(new Dictionary<string, string> { ["PurchaseID"] = "store.pass", ["PackageName"] = AppInfo.Identifier }, parameters);
    }

    [Fact]
    public void Signing_in_and_out_always_answers_and_scores_need_a_player()
    {
        var services = GameServiceManager.Instance;
        // Nobody is signed in yet, so the sign-out is answered with false at once and the score of
        // 1 is dropped: it is missing from the calls below.
        services.LogOut(answers.Add);
        services.ReportLeaderboard("board", 1);
        platform.GameServices.IsAvailable = false;
        services.Login(answers.Add);
        Assert.Equal([false, false], answers);

        platform.GameServices.IsAvailable = true;
        services.Login(answers.Add);
        run.Step(2);
        // The player is already signed in, so this answers true without a second Authenticate.
        services.Login(answers.Add);
        services.ReportLeaderboard("board", 2);
        platform.GameServices.Fails = true;
        services.LogOut(answers.Add);
        run.Step(2);

        Assert.Equal([false, false, true, true, false], answers);
        Assert.Equal(["Authenticate", "ReportScore board 2", "SignOut"], platform.GameServices.Calls);
    }

    [Fact]
    public void A_cloud_copy_exists_once_saved_and_each_synchronisation_answers_its_caller()
    {
        var services = GameServiceManager.Instance;
        Assert.False(services.IsCloudData("UserData"));
        services.SaveToCloud("UserData", "{}", answers.Add);
        // The copy counts as existing as soon as the save is requested, before its answer arrives.
        Assert.True(services.IsCloudData("UserData"));
        run.Step(2);

        platform.Cloud.Fails = true;
        services.Synchronise(answers.Add);
        // Starting the cloud while a synchronisation is pending must neither swallow that caller's
        // answer nor add another.
        services.InitializeCloud();
        run.Step(2);
        Assert.Equal([true, false], answers);
    }

    private sealed class Attribution : List<string?>, IAttribution
    {
        public void SetUserID(string? userID) => Add(userID);
    }
}
