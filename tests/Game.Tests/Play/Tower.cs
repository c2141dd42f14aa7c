using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

/// <summary>
/// What a player does in the tower, each through the pointer: the things to tap are found as the player would find them
/// on the screen, by the floor they stand on.
/// </summary>
internal sealed class Tower(Player player, ITestOutputHelper? log = null)
{
    public static readonly string[] Answers = ["Confirm", "OK", "Claim", "TapArea"];

    public Player Player => player;

    public static BigNum Gold => Data.User.Currency!.Soft;

    public static BigNum Gems => Data.User.Currency!.Hard;

    public static BigNum Fish => Data.User.Currency!.Fish;

    public static List<BaseUISubState> Popups => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    public static T? Popup<T>() where T : BaseUISubState => Popups.OfType<T>().LastOrDefault();

    public static BusinessData Floor(string key) => Data.User.Business!.GetBusinessData(key)!;

    public static CardData Card(string key) => Data.User.Card!.GetCardData(key)!;

    public static UIBusiness Overlay(string key) => (UIBusiness)BusinessManager.Instance.GetUIBusiness(key)!;

    /// <summary>Quits with the record saved and starts again after the time away, back in the tower once it answers.</summary>
    public static void Reopen(Player player, double secondsAway = 0)
    {
        Data.SaveForceData();
        player.Restart(secondsAway);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.goLockScreen.IsActive, 60);
        player.Wait(1);
        player.WatchUnlocks();
    }

    /// <summary>
    /// Quits and returns after the time away, collects the crew's earnings from their popup and checks the purse grew by them;
    /// a second return moments later offers nothing more.
    /// </summary>
    public BigNum CollectTimeAway(double secondsAway)
    {
        player.Wait(5);
        Reopen(player, secondsAway);
        player.WaitFor("Earnings", 60);
        Say("back");
        var offer = Popup<UIOfflineRewardPopupState>()!.Model;
        Assert.InRange(offer.OfflineTime.TotalSeconds, secondsAway, secondsAway + 60);
        var earnings = offer.RewardBundleData.RewardData.Amount;
        Assert.True(earnings > new BigNum(0));

        var before = Gold;
        Tap("Collect", 3);

        // The crew goes on working while the coins fly, so a delivery may land too; it is small beside an hour's earnings.
        var extra = Gold - (before + earnings);
        Assert.True(extra >= new BigNum(0) && extra * 100 < earnings, $"collected {Gold - before} of {earnings}");

        Reopen(player, secondsAway: 5);
        player.Wait(5);
        Assert.False(player.Sees("Earnings"), "the time away is paid only once");
        Assert.True(Gold >= before + earnings);
        return earnings;
    }

    /// <summary>Taps the floor itself, which orders a round of its work.</summary>
    public Tower Work(string key, double seconds)
    {
        // A floor the view has left behind, after a close-up of another, is brought back by dragging.
        var building = Sight.Find($"{key}/Building").FirstOrDefault()
            ?? Sight.Everything.FirstOrDefault(each => each.Name == "Building" && each.Parent?.Name == key)
            ?? throw new InvalidOperationException($"{key} is not built.");
        player.Tap(InReach(building)).Wait(seconds);
        return this;
    }

    /// <summary>Where the panels above the tower cover something, drags the view up or down to bring it into the open.</summary>
    public SceneObject InReach(SceneObject target)
    {
        // A floor the view has left far behind, after a close-up of another, is dragged back towards the middle first.
        if (target.GetInParents<Canvas>() is null && CameraManager.Instance?.mainCamera.SceneObject is { } camera)
        {
            var toward = 300f;
            for (var tries = 0; tries < 8 && !player.CanTap(target) && !InMiddle(target); tries++)
            {
                var gap = Math.Abs(target.Position.Y - camera.Position.Y);
                player.DragFrom(OpenPoint(), new Vector2(0, toward)).Wait(0.6);
                if (Math.Abs(target.Position.Y - camera.Position.Y) >= gap)
                    toward = -toward;
            }
        }

        foreach (var by in (float[])[300, 300, -300, -300, -300, -300])
        {
            if (player.CanTap(target))
                break;
            // A heart floating over the floor is popped, as a player would; anything else is moved out of the way.
            var cover = CanvasPointer.HitTest(Sight.VisibleArea(target).Center);
            log?.WriteLine($"  {target.Name} out of reach under {cover}");
            if (cover?.GetInParents<UIHeart>() is { } heart && player.CanTap(heart.SceneObject))
                player.Tap(heart.SceneObject).Wait(1);
            else
                player.DragFrom(OpenPoint(), new Vector2(0, by)).Wait(0.6);
        }

        return target;
    }

    private static bool InMiddle(SceneObject target) =>
        Sight.VisibleArea(target) is { IsEmpty: false } area && area.Center.Y > Display.Size.Y * 0.3f && area.Center.Y < Display.Size.Y * 0.7f;

    private static Vector2 OpenPoint()
    {
        foreach (var y in (float[])[0.78f, 0.72f, 0.66f, 0.6f, 0.55f, 0.5f])
        {
            foreach (var x in (float[])[0.5f, 0.4f, 0.6f, 0.3f, 0.7f, 0.1f, 0.9f])
            {
                var point = Display.Size * new Vector2(x, y);
                if (CanvasPointer.HitTest(point) is null)
                    return point;
            }
        }

        throw new InvalidOperationException("No open ground to drag the view by.");
    }

    /// <summary>One round of the whole loop by hand: bake, carry down, drive out; in the park, ride, lift and drive off.</summary>
    public Tower Round(string floor)
    {
        var business = Data.User.Business!;

        // The park's souvenir stall has no one to run it at first: it is set going on the way.
        if (business.GetBusinessData(BusinessType.EventStore) is { IsExists: true, IsAutomate: false } store)
            Work(store.key, 0.5);
        Work(floor, 3.5).Work(business.GetBusinessData(BusinessType.Depository)!.key, 8).Work(business.GetBusinessData(BusinessType.Transport)!.key, 9);
        return this;
    }

    /// <summary>Plays the loop by hand until the purse holds that much gold.</summary>
    public Tower EarnAtLeast(string floor, int gold, int rounds = 40)
    {
        for (var round = 0; Gold < new BigNum(gold); round++)
        {
            Assert.True(round < rounds, $"{rounds} rounds of work earned only {Gold} gold");
            Round(floor);
        }

        return this;
    }

    /// <summary>
    /// Plays an area as a player who reads its quests does: claims what is done, builds the next shop, hires a manager where
    /// the crew has one, levels up the floors the quests name and otherwise the cheapest, and lets the tower earn between
    /// rounds, until the area's prizes are ready.
    /// </summary>
    public Tower PlayArea(int rounds = 300, double idle = 60)
    {
        for (var round = 0; !player.CanTap("NextArea"); round++)
        {
            Assert.True(round < rounds, $"{rounds} rounds left the area unfinished; {Quests()}");
            Through();
            if (player.CanTap("Collect"))
            {
                Tap("Collect").Tap("Claim", 2).Through();
                continue;
            }

            // Where the next shop's button stands out of sight, the hint brings it in.
            if (!player.CanTap("Build") && player.CanTap("BuildHint"))
                Tap("BuildHint", 2);
            if (player.CanTap("Build"))
                Tap("Build").Through();
            Hire();
            LevelUp();
            if (!Unstaffed())
                player.Wait(idle);
        }

        return this;
    }

    /// <summary>Levels up, in the crew tab, every cat whose copies and fish are enough, as a manager may need a level to run a floor.</summary>
    public Tower UpgradeCrew()
    {
        var ready = Data.User.Card!.CardDic.Values.Where(card => card.CanUpgrade() && Fish >= new BigNum(card.UpgradeCurrencyCost)).ToList();
        if (ready.Count == 0)
            return this;
        Tap("Tab_Crew");
        foreach (var card in ready)
        {
            var level = card.Level;
            var name = Localize.Get(card.NameKey);
            for (var drags = 0; drags < 8 && !player.CanTap(name); drags++)
                player.DragFrom(Display.Size * new Vector2(0.5f, 0.6f), new Vector2(0, drags < 4 ? -400 : 400)).Wait(0.6);
            Tap(name).Tap("Upgrade").Tap("Upgrade");
            Assert.Equal(level + 1, card.Level);
            Through().Close();
        }

        return Tap("Tab_Tower");
    }

    /// <summary>Takes the area's prizes and watches the map walk on to the next town, back in the tower once it answers.</summary>
    public Tower NextArea(int index)
    {
        Tap("NextArea").Tap("Next", 2).Through();
        player.WaitUntil(() => Data.User.AreaScenario.TableData?.areaIndex == index && !UIManager.Instance.goLockScreen.IsActive, 60);

        // The features the new area opens show themselves, and greet the player, before the first shop can be built.
        for (var tries = 0; tries < 30 && !player.CanTap("Build"); tries++)
        {
            player.Wait(1);
            player.WatchUnlocks();
            Through();
            if (tries == 10)
                Say($"still waiting in area {index}");
        }

        Assert.True(player.CanTap("Build"), $"area {index} offers no shop to build");
        return this;
    }

    /// <summary>Works the floors by hand until each built floor has its manager.</summary>
    public Tower Staff(int rounds = 40)
    {
        for (var round = 0; Data.User.Business!.BusinessDic.Values.Any(each => each.IsExists && !each.IsAutomate); round++)
        {
            Assert.True(round < rounds, $"{rounds} rounds left floors without a manager");
            Hire();
            Unstaffed();
        }

        return this;
    }

    /// <summary>Until every floor has its manager the player's taps keep the goods moving: one round by hand where one is missing.</summary>
    private bool Unstaffed()
    {
        var built = Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists).ToList();
        if (!built.Exists(each => !each.IsAutomate))
            return false;
        Round(built.First(each => each.BusinessType == BusinessType.Business).key);
        return true;
    }

    private void Hire()
    {
        foreach (var floor in Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists && !each.IsAutomate))
        {
            if (Gold >= floor.GetEmploymentCost() && Overlay(floor.key).directorFrame.SceneObject.IsActiveInTree)
            {
                TapOn(floor.key, overlay => overlay.directorFrame.SceneObject);
                if (player.CanTap("Hire"))
                    Tap("Hire").Through();
                Close();
                if (!floor.IsAutomate)
                    UpgradeCrew();
            }
        }
    }

    private void LevelUp()
    {
        var named = Data.User.Quest!.QuestDict.Values.Where(quest => !quest.IsAchieve && quest.TableQuest?.goalType == QuestGoalType.LevelUpBusiness)
            .Select(quest => quest.TableQuestLevel!.checkKey).ToList();
        var floors = Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists).ToList();
        for (var taps = 0; taps < 40; taps++)
        {
            // The floors a quest names first; one that costs far less, such as the storeroom that carries for them, in between.
            var cheapest = floors.OrderBy(each => each.GetLevelUpCost()).First();
            var floor = floors.Where(each => named.Contains(each.key)).OrderBy(each => each.GetLevelUpCost()).FirstOrDefault() ?? cheapest;
            if (cheapest.GetLevelUpCost() * new BigNum(3) < floor.GetLevelUpCost())
                floor = cheapest;
            // The first area shows no level tags: its rounds are worked by hand.
            if (Gold < floor.GetLevelUpCost() || Overlay(floor.key).buttonFrame.SceneObject.Find("LevelUp") is not { IsActiveInTree: true } button)
                return;
            player.Tap(InReach(button)).Wait(0.2);
            Through();
        }
    }

    private static string Quests() => string.Join(", ", Data.User.Quest!.QuestDict.Values
        .Select(quest => $"{quest.key} {quest.currentValue}/{quest.destinationValue}"));

    /// <summary>Closes the popups that wait for it, topmost first.</summary>
    public Tower Close(int most = 5)
    {
        for (var i = 0; i < most && Popups.Count > 0 && player.CanTap("Close"); i++)
            player.Tap("Close").Wait(1);
        return this;
    }

    public Tower TapOn(string key, Func<UIBusiness, SceneObject?> part, double seconds = 1)
    {
        var target = part(Overlay(key)) ?? throw new InvalidOperationException($"{key} shows no such button.");
        player.Tap(InReach(target)).Wait(seconds);
        return this;
    }

    /// <summary>Taps a shop tile's price, which opens what it sells.</summary>
    public Tower TapOn(UIShopElement tile, double seconds = 1)
    {
        player.Tap(tile.uiPrice!.SceneObject.Parent!).Wait(seconds);
        return this;
    }

    public Tower Wait(double seconds)
    {
        player.Wait(seconds);
        return this;
    }

    public Tower Tap(string target, double seconds = 1)
    {
        player.Tap(target).Wait(seconds);
        return this;
    }

    /// <summary>Answers whatever the game has put up, the way a player hurries through greetings and rewards.</summary>
    public Tower Through(int most = 20)
    {
        for (var i = 0; i < most && Answers.FirstOrDefault(player.CanTap) is { } answer; i++)
        {
            log?.WriteLine($"  answers {answer} on {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
            player.Tap(answer).Wait(1.2);
        }

        return this;
    }

    public void Say(string what)
    {
        log?.WriteLine($"{what}: gold {Gold} gems {Gems} fish {Fish}; {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
        var buttons = Sight.Everything.Where(each => each.Get<ButtonEx>() is not null && Sight.IsVisible(each) && player.CanTap(each.Name))
            .Select(each => each.Name + "[" + string.Join(" ", Sight.Labels.Where(label => label.SceneObject.IsUnder(each)).Select(label => label.ShownText)) + "]");
        log?.WriteLine("    " + string.Join(", ", buttons.Distinct()));
    }
}
