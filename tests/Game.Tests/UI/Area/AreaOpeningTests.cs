using Sugarloft.Game.Tests.Popups;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Area;

public class AreaOpeningTests
{
    [Fact]
    public void The_area_opens_locked_zoomed_out_and_queues_its_greetings_one_after_another()
    {
        // Launched from the first scene instead of through the lobby helper, because the states
        // checked here exist only while the game is still opening.
        using var player = Player.Launch(SceneNames.Global);
        var areaOpened = false;
        // IsValid is asked before Instance, since the condition is also polled while the manager
        // may not exist yet. The view and its state must both be there in the same poll, and the
        // flag keeps the answer once it is true.
        player.WaitUntil(() => areaOpened = areaOpened || (UIManager.IsValid && UIManager.Instance.GetRootMode()?.UIAreaView is { } view
            && UIStateManager.Instance.GetSubState<UIAreaState>() is not null), limitSeconds: 60);
        Assert.True(UIManager.Instance.goLockScreen.IsActive, "input waits for the intro");
        Assert.True(Data.Game.Cach!.isIntro, "the run remembers that the intro logo was shown");
        Assert.True(player.Runtime.TakeMemoryReclaim(), "building the area asks for its garbage to be given back");
        var camera = CameraManager.Instance;
        // The size is kept before the intro goes on, as the later check for a zoom-in compares
        // against it.
        var widest = camera.mainCamera.Size;
        Assert.Equal(camera.MaxZoom, widest, 2);

        var heard = Heard.Listen();
        PopupRouter.Register(EventName.Popup.UIOfflineRewardPopupState, typeof(StandInPopup));
        PopupRouter.Register(EventName.Popup.UIShopPackagePurchasePopupState, typeof(StandInPopup));
        player.WaitUntil(() => heard.Count(EventName.UI.OnIntroActive) > 0);
        Assert.False(UIManager.Instance.goLockScreen.IsActive);
        Assert.True(camera.mainCamera.Size < widest, "the intro has zoomed in");
        Assert.True(camera.proPanAndZoom.Enabled);

        player.Step(3);
        // Only the terms have been asked for so far; while they stay open, the tutorial must not
        // start.
        Assert.Equal([EventName.Popup.UITermsPopupState], Greetings(heard));
        player.Wait(0.4);
        player.SkipTutorials().AcceptTerms();
        // The whole list is compared, so any further popup message, or the same two in another
        // order, would fail here.
        Assert.Equal(
            [EventName.Popup.UITermsPopupState, EventName.UITutorialState.OnStart],
            Greetings(heard));
        var area = UIManager.Instance.GetRootMode()!.UIAreaView!;
        player.Wait(0.5);
        Assert.Equal(1, area.canvasGroup.Alpha, 2);
        Assert.NotEmpty(BusinessManager.Instance.BusinessDic);
        Assert.NotNull(GameAccessManager.Instance.GetRootMode()!.AreaView!.field);
    }

    [Fact]
    public void The_fields_weather_comes_after_a_quiet_spell_and_goes_again()
    {
        using var player = InLobby.Start();
        var field = GameAccessManager.Instance.GetRootMode()!.AreaView!.field!;
        var weather = Assert.IsAssignableFrom<IFieldWeather>(field.paricle);
        // Both ranges come from the field's own table, so the waits below fit whatever field is
        // loaded.
        var (quiet, shower) = (field.tableData!.particleCoolRange, field.tableData.particleDurationRange);
        Assert.False(weather.IsPlaying);

        player.Wait(quiet.Max() + 1);
        Assert.True(weather.IsPlaying, "the weather comes once the longest quiet spell is over");
        // Polls every half second until the weather stops. The bound includes the maximum itself:
        // with a longest shower of 10 seconds it waits at most 21 times, or 10.5 seconds.
        for (var waited = 0f; weather.IsPlaying && waited <= shower.Max(); waited += 0.5f)
            player.Wait(0.5);
        Assert.False(weather.IsPlaying, "and goes within the longest shower");
    }

    /// <summary>
    /// Keeps the heard order and drops messages that are neither popups nor the tutorial's start.
    /// The query is lazy, so it reads the listener when the assertion walks through it.
    /// </summary>
    private static IEnumerable<string> Greetings(Heard heard) => heard.Messages.Select(each => each.Msg)
        .Where(msg => msg.StartsWith("Popup.", StringComparison.Ordinal) || msg == EventName.UITutorialState.OnStart);

    [Fact]
    public void Each_greeting_waits_for_the_one_before_it_to_close()
    {
        using var player = InLobby.Start();
        PopupRouter.Register(EventName.Popup.UIOfflineRewardPopupState, typeof(StandInPopup));
        var heard = Heard.Listen();
        var queue = EventProcedureManager.Instance;
        // The first delegate opens the popup and the second tells whether it is still open. The
        // queue may not go on while the second answers true, which is what the ten frames below
        // test.
        queue.AddProcedure(() => UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState),
            () => AreaIntroQueue.IsOpen(EventName.Popup.UIOfflineRewardPopupState));
        UIAreaState.OnPostIntroProcess();
        player.Step(10);
        Assert.Equal(0, heard.Count(EventName.UITutorialState.OnStart));

        UIStateManager.Send(EventName.ClosePopup);
        player.Step(5);
        Assert.Equal(1, heard.Count(EventName.UITutorialState.OnStart));
    }

    [Fact]
    public void Two_features_opened_at_once_are_shown_one_after_the_other_before_the_tutorial_starts()
    {
        using var player = InLobby.Start();
        Data.User.Area!.Current.SetIndex(8);
        var entries = Data.User.LockContents!.LockContentsDic.Values.ToList();
        // All entries are opened first, so that the two locked again below are the only unlocks
        // left to show.
        entries.ForEach(entry => entry.isLock = false);
        // An entry qualifies if its row asks for an animation, its lock condition no longer holds
        // and a widget is registered for its type. Without the widget the lookup below would
        // throw.
        var shown = entries.Where(entry => entry.TableData is { isAnimation: true } row && !entry.IsLockCondition()
            && LockContentsManager.Instance.lockContentsDic.ContainsKey(row.contentsType)).Take(2).ToList();
        Assert.Equal(2, shown.Count);
        shown.ForEach(entry => entry.isLock = true);
        PopupRouter.Register(EventName.Popup.UIOfflineRewardPopupState, typeof(StandInPopup));
        PopupRouter.Register(EventName.Popup.UIShopPackagePurchasePopupState, typeof(StandInPopup));
        var heard = Heard.Listen();
        var widgets = shown.Select(entry => (UIBaseLockContents)LockContentsManager.Instance.lockContentsDic[entry.TableData!.contentsType]).ToList();
        var homeWhenNextOpened = new List<bool>();
        // Runs after each frame to catch the moment the next thing begins. At the second unlock
        // popup the count is 2 and the list is empty, so widgets[0] is checked; at the tutorial's
        // start widgets[1] is. The size checks keep later frames from adding again.
        player.AfterFrame = _ =>
        {
            if (heard.Count(EventName.Popup.UILockContentsEffectPopupState) is var count and > 1 && homeWhenNextOpened.Count < count - 1)
                homeWhenNextOpened.Add(!UILockContentsEffectPopupView.IsHolding(widgets[count - 2]));
            if (heard.Count(EventName.UITutorialState.OnStart) > 0 && homeWhenNextOpened.Count < 2)
                homeWhenNextOpened.Add(!UILockContentsEffectPopupView.IsHolding(widgets[1]));
        };
        UIAreaState.OnPostIntroProcess();
        for (var i = 0; i < 5 && PopupTable.Open.OfType<StandInPopup>().Any(); i++)
        {
            UIStateManager.Send(EventName.ClosePopup);
            player.Wait(0.5);
        }

        // Each waits for the one before it to have gone, its button flown home, and the tutorial waits for both.
        for (var popup = 1; popup <= 2; popup++)
        {
            player.Wait(1.5);
            Assert.Equal(popup, heard.Count(EventName.Popup.UILockContentsEffectPopupState));
            Assert.Single(PopupTable.Open.OfType<UILockContentsEffectPopupState>());
            Assert.Equal(0, heard.Count(EventName.UITutorialState.OnStart));
            player.Tap("Confirm");
        }

        player.Wait(1.5);
        Assert.Empty(PopupTable.Open.OfType<UILockContentsEffectPopupState>());
        Assert.Equal(1, heard.Count(EventName.UITutorialState.OnStart));
        Assert.All(shown, entry => Assert.False(entry.isLock));

        // Each button was home before what came next began, so the column it landed in had not moved under it.
        Assert.Equal(2, homeWhenNextOpened.Count);
        Assert.All(homeWhenNextOpened, Assert.True);
    }

    [Fact]
    public void The_truck_pays_gold_when_it_leaves_with_coins_flying_from_it()
    {
        using var player = InLobby.Start();
        var transport = Data.User.Business!.GetBusinessData(BusinessType.Transport)!;
        BusinessManager.Instance.AddUIBusiness(new QuietOverlay(transport.key));
        var gold = (BigNum)Data.User.Currency!.Soft;
        var floor = Data.User.Business.BusinessDic.Values.First(data => !data.IsLogistics && data.BusinessType == BusinessType.Business);
        // Income needs the whole chain: a shop to make stock, the lift to bring it down and the
        // truck to carry it off. Those that already exist are not bought again.
        foreach (var built in (BusinessData[])[floor, transport, Data.User.Business.GetBusinessData(BusinessType.Depository)!])
        {
            Data.User.Business.SetFirstOpen(built.key);
            if (!built.IsExists)
                EventStateManager.Send(EventName.Business.Purchase, built);
        }


        var stock = floor.Item.Value.Value;
        player.Tap(((Business)BusinessManager.Instance.GetBusiness(floor.key)!).SceneObject).Wait(3);
        Assert.True(floor.Item.Value.Value > stock, "a tap on the floor filled its stock");

        var depot = Data.User.Business.GetBusinessData(BusinessType.Depository)!;
        // The taps follow the goods: the lift finds nothing to bring until the floor has stock,
        // and the truck is sent only after the lift has delivered.
        player.Tap(((Business)BusinessManager.Instance.GetBusiness(depot.key)!).SceneObject);
        player.Wait(6);
        Assert.True(depot.Item.Value.Value > new BigNum(0), "the elevator brought it down");
        player.Tap(((Business)BusinessManager.Instance.GetBusiness(transport.key)!).SceneObject);
        // The trip's length is not fixed here, so the money is checked once a second for up to 30
        // seconds and the wait ends as soon as it has grown.
        for (var i = 0; i < 30 && (BigNum)Data.User.Currency.Soft <= gold; i++)
            player.Wait(1);
        Assert.True((BigNum)Data.User.Currency.Soft > gold, "the truck's load was paid");
    }
}
