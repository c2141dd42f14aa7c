using System.Numerics;

namespace Sugarloft.Dev;

/// <summary>
/// A player who pays for nothing, played through the pointer on the headless host: claims what is done and free, builds the
/// next shop, hires managers, levels up the floors the quests name and otherwise the cheapest, upgrades the cats it can, and
/// works the floors by hand while one lacks a manager. It keeps count of how long each area takes.
/// </summary>
public sealed partial class FreePlayer(Player player, TextWriter? log = null)
{
    // The rating question is answered "not now", and its thanks tapped away.
    private static readonly string[] Answers = ["Confirm", "OK", "Claim", "TapArea", "Answer_2"];

    private TutorialGuide? guide;
    private bool guided;

    private AreaFigures current = new(1, 0, 0);

    // The seconds of the sittings before this one, and when this one began.
    private double played;
    private double? sittingFrom;

    /// <summary>How long one look for something to do waits when there is nothing.</summary>
    public double IdleStep { get; init; } = 5;

    /// <summary>
    /// The frame length while the player only watches; taps always take a frame of their own. It stays under the longest
    /// frame that the engine takes whole, so the game runs as it would, in a third of the frames of a tenth of a second each.
    /// </summary>
    public const double LongestFrame = 0.3;

    public double WatchFrame { get; init; } = LongestFrame;

    public List<AreaFigures> Areas { get; } = [];

    public Player Player => player;

    /// <summary>Where set, hears why the player could not do what it meant to.</summary>
    public TextWriter? Trace { get; set; }

    public AreaFigures Current => current;

    public int AreaIndex => Data.User.AreaScenario.TableData?.areaIndex ?? 0;

    /// <summary>The game's server, which keeps the player's name and the park's ranking.</summary>
    public required ParkServer Server { get; init; }

    /// <summary>Whether the park is played while an event runs, until one park has been seen through.</summary>
    public bool PlaysParks { get; init; } = true;

    /// <summary>The parks entered, each with the areas cleared in it.</summary>
    public List<ParkFigures> Parks { get; } = [];

    private ParkFigures? park;

    private bool IsInPark => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UIEventRunState;

    private static int ParkIndex => Data.User.AreaEvent?.TableData?.areaIndex ?? 0;

    // The area of the mode being played.
    private int ModeArea => IsInPark ? ParkIndex : AreaIndex;

    private static BigNum Gold => Data.User.Currency!.Soft;

    private static BigNum Fish => Data.User.Currency!.Fish;

    private static List<BaseUISubState> Popups => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    /// <summary>Starts a new game and waits for the tower, its terms accepted.</summary>
    public static FreePlayer Start(int seed = 1, TextWriter? log = null, double watchFrame = LongestFrame, bool parks = true)
    {
        var player = Player.Launch(SceneNames.Global, seed);
        StandIns();
        player.WaitUntil(InTower, 120);
        player.Wait(0.4);
        player.AcceptTerms();
        var free = new FreePlayer(player, log) { WatchFrame = watchFrame, Server = new ParkServer(player.Clock), PlaysParks = parks };
        free.current = new AreaFigures(free.AreaIndex, player.Clock.Seconds, 0);
        return free;
    }

    // The window's store and adverts: the store is never paid, and an advert shows our cats for a few seconds.
    private static void StandIns()
    {
        Services.Set<IStoreKit>(new StoreSheet());
        Services.Set<IAdvertKit>(new AdvertsStandIn());
    }

    private static bool InTower() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
        && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive;

    /// <summary>Plays for that long, or until the tower's last area is done.</summary>
    public void Sitting(double seconds, int lastArea)
    {
        var end = player.Clock.Seconds + seconds;
        var idle = 0.0;
        sittingFrom = player.Clock.Seconds;

        // While a park waits to be seen through, the sitting goes to it; the tower has what is left.
        if (WantsPark())
        {
            played = Played();
            sittingFrom = null;
            PlayPark(end);
            sittingFrom = player.Clock.Seconds;
        }

        while (player.Clock.Seconds < end)
        {
            // However the map walked on, the area before is done.
            if (AreaIndex != current.Index && !UIManager.Instance.goLockScreen.IsActive)
                Finish();

            // The last area counts as done once its prizes are ready and no open quest still moves.
            if (AreaIndex == lastArea && player.CanTap("NextArea") && !StaysForQuests())
            {
                NoteQuestsLeft();
                Finish();
                break;
            }

            idle = ActOrWait(idle);
        }

        played = Played();
        sittingFrom = null;
    }

    // Does the next useful thing, or waits a moment and counts the wait against the area being played.
    private double ActOrWait(double idle)
    {
        if (TryAct())
            return 0;
        Watch(IdleStep);
        var figures = park?.Current ?? current;
        figures.LongestIdle = Math.Max(figures.LongestIdle, idle + IdleStep);
        return idle + IdleStep;
    }

    private double Played() => played + (sittingFrom is { } from ? player.Clock.Seconds - from : 0);

    /// <summary>Where the player stands: purse, floors and quests.</summary>
    public string State() =>
        $"area {AreaIndex} gold {Gold} fish {Fish} gems {Data.User.Currency!.Hard} hearts {Data.User.Currency!.Heart}; "
        + $"booster {(Data.User.Environment?.Booster.IsBooster() == true ? "on" : "off")}, lab levels "
        + string.Join("/", Data.User.Lab?.LabList.Select(lab => lab.lv) ?? []) + "; cards "
        + string.Join(" ", Data.User.Card!.CardDic.Values.Where(card => card.Level > 1).Select(card => $"{card.key.Replace("Card_", "")}:{card.Level}")) + "; "
        + string.Join(", ", Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists)
            .Select(each => $"{each.key.Replace("Business_", "")} {each.Level}{(each.IsAutomate ? "" : " unstaffed")} next {each.GetLevelUpCost()}"))
        + "; quests " + string.Join(", ", Data.User.Quest!.QuestDict.Values.Select(quest => $"{quest.key} {quest.currentValue}/{quest.destinationValue}{(quest.IsAchieve ? " done" : "")}"))
        + "; popups " + string.Join(", ", Popups.Select(each => each.GetType().Name))
        + "; buttons " + string.Join(", ", Sight.Everything.Where(each => each.Get<ButtonEx>() is not null && Sight.IsVisible(each) && player.CanTap(each.Name)).Select(each => each.Name).Distinct());

    /// <summary>Quits, stays away that long, and comes back to collect what the crew earned meanwhile.</summary>
    public void Away(double seconds)
    {
        Data.SaveForceData();
        player.Restart(seconds);
        isOnline = false;
        StandIns();
        for (var waited = 0; waited < 240 && !InTower(); waited++)
        {
            try
            {
                player.Wait(0.5);
            }
            catch (InvalidOperationException logged) when (Logged(logged))
            {
            }
        }

        Watch(1);
        player.WatchUnlocks();
        for (var tries = 0; tries < 20 && !player.CanTap("Earnings"); tries++)
            Watch(1);
        if (player.CanTap("Collect"))
            Tap("Collect", 3);
    }

    /// <summary>How many times the player found what it meant to tap covered, and backed out.</summary>
    public int Mishaps { get; private set; }

    /// <summary>The errors the game logged on the way; each is printed, and the player plays on.</summary>
    public List<string> GameErrors { get; } = [];

    // An error the game logged is noted where it happened; the game itself goes on.
    private bool Logged(InvalidOperationException error)
    {
        if (!error.Message.StartsWith("The game logged an error", StringComparison.Ordinal))
            return false;
        GameErrors.Add($"area {AreaIndex}: {error.InnerException?.Message ?? error.Message}");
        log?.WriteLine($"  {GameErrors[^1]}");
        return true;
    }

    private bool TryAct()
    {
        try
        {
            return Act();
        }
        catch (InvalidOperationException logged) when (Logged(logged))
        {
            return true;
        }
        catch (InvalidOperationException blocked) when (blocked.Message.Contains("is blocked by") || blocked.Message.Contains("is not on the screen"))
        {
            Mishaps++;
            Trace?.WriteLine($"  {blocked.Message}");
            player.Back().Wait(1);
            return true;
        }
    }

    /// <summary>Does the first useful thing it finds; false when there is nothing to do but wait.</summary>
    private bool Act()
    {
        // While a tutorial runs, the player does what the guide cat shows.
        if (TutorialGuide.Running is not null)
        {
            // The guide to the park's way in asks for a name, which the server keeps: the player signs in before it gets there.
            if (TutorialGuide.Row?.tutorialType is TutorialType.EventEnter or TutorialType.EventEnterRepeat && !SignIn())
                return false;
            guide ??= new TutorialGuide(player, line => Trace?.WriteLine(line));
            var before = (double)Gold;
            guide.Move();
            guided = true;

            // What the floors bring in while the guide leads counts as the area's earnings too; what is spent does not.
            if (AreaIndex == current.Index)
                current.Earned += Math.Max(0, (double)Gold - before);
            return true;
        }

        // A guide may end away from the floors, on a cat's card in the crew tab: the player closes it and goes back. One that
        // led into a park the player does not mean to play ends with the player back in the tower.
        if (guided)
        {
            guided = false;
            if (IsInPark && park is null)
            {
                Leave();
                return true;
            }

            Close();
            if (player.CanTap("Tab_Tower"))
                Tap("Tab_Tower");
            return true;
        }

        if (Through())
            return true;
        if (player.CanTap("NextArea") && !StaysForQuests())
        {
            NextArea();
            return true;
        }

        if (player.CanTap("Collect"))
        {
            Tap("Collect").Tap("Claim", 2);
            Through();
            return true;
        }

        if (!player.CanTap("Build") && player.CanTap("BuildHint"))
            Tap("BuildHint", 2);
        if (player.CanTap("Build"))
        {
            var built = Built();
            Tap("Build");
            Through();
            Close();
            if (Built() > built)
                return true;
        }

        if (player.CanTap("UIHeart"))
        {
            Tap("UIHeart");
            return true;
        }

        if (Hire() | LevelUp() | UpgradeCrew() | OpenGemBox() | Research() | Boost() | FreeThings())
            return true;
        if (Unstaffed())
            return true;
        return Close();
    }

    private static int Built() => Data.User.Business!.BusinessDic.Values.Count(each => each.IsExists);

    private void NextArea()
    {
        var from = ModeArea;
        NoteQuestsLeft();
        Tap("NextArea").Tap("Next", 2);
        Through();
        for (var waited = 0; waited < 120 && (ModeArea == from || UIManager.Instance.goLockScreen.IsActive); waited++)
            Watch(1);
        if (ModeArea == from)
            return;
        if (park is not null)
            FinishParkArea();
        else
            Finish();
        for (var tries = 0; tries < 30 && !player.CanTap("Build"); tries++)
        {
            Watch(1);
            player.WatchUnlocks();
            Through();
        }
    }

    private void Finish()
    {
        current = current with { Calendar = player.Clock.Seconds - current.Started };
        current.Active = Played() - current.PlayedBefore;
        Finite(current);
        Areas.Add(current);
        log?.WriteLine(current.Line());
        current = new AreaFigures(AreaIndex, player.Clock.Seconds, 0) { PlayedBefore = Played() };
    }

    // The area may be cleared with a quest left undone; which one is noted, to show what the player could not finish.
    private void NoteQuestsLeft() => (park?.Current ?? current).QuestsLeft =
    [
        .. Data.User.Quest!.QuestDict.Values.Where(quest => !quest.IsAchieve)
            .Select(quest => $"{quest.TableQuest?.goalType} {quest.currentValue}/{quest.destinationValue}"),
    ];

    // A figure that is infinite or not a number is a fault of the curves, and ends the run.
    private static void Finite(AreaFigures area)
    {
        if (!double.IsFinite(area.Earned) || !double.IsFinite(area.Active) || !double.IsFinite(area.Calendar) || !double.IsFinite((double)Gold))
            throw new InvalidOperationException($"Area {area.Index} reached a figure that is not finite: earned {area.Earned}, gold {Gold}.");
    }

    private bool Hire()
    {
        var hired = false;
        foreach (var floor in Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists && !each.IsAutomate).ToList())
        {
            if (Gold < floor.GetEmploymentCost() || Overlay(floor.key) is not { } overlay || !overlay.directorFrame.SceneObject.IsActiveInTree)
                continue;
            TapOn(overlay.directorFrame.SceneObject);
            if (player.CanTap("Hire"))
            {
                Tap("Hire");
                Through();
                hired |= floor.IsAutomate;
            }

            Close();
        }

        return hired;
    }

    private bool LevelUp()
    {
        var named = Data.User.Quest!.QuestDict.Values
            .Where(quest => !quest.IsAchieve && quest.TableQuest?.goalType == QuestGoalType.LevelUpBusiness)
            .Select(quest => quest.TableQuestLevel!.checkKey).ToHashSet();
        var floors = Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists).ToList();
        var levelled = false;
        for (var taps = 0; taps < 60 && floors.Count > 0; taps++)
        {
            // The floors a quest names first; one that costs far less, such as a carrier that holds them back, in between.
            var cheapest = floors.OrderBy(each => (double)each.GetLevelUpCost()).First();
            var floor = floors.Where(each => named.Contains(each.key)).OrderBy(each => (double)each.GetLevelUpCost()).FirstOrDefault() ?? cheapest;
            if (cheapest.GetLevelUpCost() * new BigNum(3) < floor.GetLevelUpCost())
                floor = cheapest;

            // A carrier that leaves product waiting goes first, unless it costs far more.
            if (floors.Find(each => each.BusinessType == IncomeWatch.Holding()) is { IsLogistics: true } carrier
                && carrier.GetLevelUpCost() < floor.GetLevelUpCost() * new BigNum(2))
                floor = carrier;
            if (Gold < floor.GetLevelUpCost() || Overlay(floor.key)?.buttonFrame.SceneObject.Find("LevelUp") is not { } button
                || !button.IsActiveInTree)
                return levelled;
            var level = floor.Level;
            if (!player.CanTap(InReach(button)))
            {
                Trace?.WriteLine($"  {floor.key} level {level}: its button is out of reach under {CanvasPointer.HitTest(Sight.VisibleArea(button).Center)}");
                return levelled;
            }

            player.Tap(button);
            Watch(0.2);
            Through();
            if (floor.Level == level)
            {
                Trace?.WriteLine($"  {floor.key} level {level}: a tap on its button bought nothing; {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
                return levelled;
            }
            levelled = true;
        }

        return levelled;
    }

    /// <summary>Upgrades, in the crew tab, every cat whose copies and fish are enough.</summary>
    private bool UpgradeCrew()
    {
        var ready = Data.User.Card!.CardDic.Values.Where(CanUpgrade).ToList();
        if (ready.Count == 0 || !player.CanTap("Tab_Crew"))
            return false;
        var upgraded = false;
        Tap("Tab_Crew");
        foreach (var card in ready)
        {
            var name = Localize.Get(card.NameKey);
            for (var drags = 0; drags < 8 && !player.CanTap(name); drags++)
            {
                player.DragFrom(Display.Size * new Vector2(0.5f, 0.6f), new Vector2(0, drags < 4 ? -400 : 400));
                Watch(0.6);
            }

            if (!player.CanTap(name))
                continue;
            var level = card.Level;
            Tap(name);
            if (player.CanTap("Upgrade"))
                Tap("Upgrade");
            if (player.CanTap("Upgrade"))
                Tap("Upgrade");
            upgraded |= card.Level > level;
            Through();
            Close();
        }

        Close();
        if (player.CanTap("Tab_Tower"))
            Tap("Tab_Tower");
        return upgraded;
    }

    private double nextLab, nextBoost;

    /// <summary>Now and then looks into the lab: takes finished research and starts what the hearts pay for.</summary>
    private bool Research()
    {
        if (player.Clock.Seconds < nextLab || Data.User.LockContents!.IsLockContents(LockContentsType.Lab) || !player.CanTap("Tab_Lab"))
            return false;

        // The heart count in view says whether a look would find anything to pay for, and the lab's mark whether any is done.
        var hearts = Data.User.Currency!.Heart;
        if (Data.User.Lab?.LabList.Any(lab => lab.IsResearchComplete()
                || (lab.IsReady() && !lab.IsMaxLevel(lab.lv) && hearts >= new BigNum(lab.GetCost()))) != true)
            return false;
        nextLab = player.Clock.Seconds + 60;
        Tap("Tab_Lab", 0.5);
        var acted = false;
        var seen = new HashSet<string>();

        // The list is longer than the page: it is read, scrolled on and read again, down to the end and back up.
        for (var scroll = 0; scroll < 8 && Scenes.FindActive<UILabView>() is { } page; scroll++)
        {
            if (scroll > 0)
            {
                player.DragFrom(Display.Size * new Vector2(0.5f, 0.55f), new Vector2(0, scroll < 4 ? -500 : 500));
                Watch(0.6);
            }

            foreach (var row in page.List.ActiveCells.OfType<UILabElement>().ToList())
            {
                if (row.LabData is not { } lab || !seen.Add(lab.key))
                    continue;
                if (row.goButtonComplete is { IsActiveInTree: true } done && player.CanTap(done))
                {
                    player.Tap(done);
                    Watch(1);
                    Through();
                    acted = true;
                }

                if (lab.IsReady() && Data.User.Currency!.Heart >= new BigNum(lab.GetCost())
                    && row.goButtonDefault is { IsActiveInTree: true } start && player.CanTap(start))
                {
                    player.Tap(start);
                    Watch(0.5);
                    acted |= lab.IsResearching();
                    Close();
                }
            }
        }

        Tap("Tab_Tower", 0.5);
        return acted;
    }

    private double nextFree;

    /// <summary>Once a sitting takes the day's gift, the shop's free box and the drone's parcel.</summary>
    private bool FreeThings()
    {
        if (player.Clock.Seconds < nextFree)
            return false;
        nextFree = player.Clock.Seconds + 600;
        var copies = Copies();
        foreach (var side in (string[])["Attendance", "Drone"])
        {
            if (!player.CanTap(side))
                continue;
            Tap(side);
            Through();
            Close();
        }

        DrawFromShop(tiles => tiles.FirstOrDefault(tile => tile.ShopGachaData?.IsFreeProduct == true));
        return Copies() > copies;
    }

    /// <summary>Watches the booster's advert, which costs nothing, once every ten minutes.</summary>
    private bool Boost()
    {
        if (player.Clock.Seconds < nextBoost || !player.CanTap("Booster"))
            return false;
        nextBoost = player.Clock.Seconds + 600;
        Tap("Booster");
        var watched = player.CanTap("Watch");
        if (watched)
            Tap("Watch", AdvertsStandIn.RewardedSeconds + 2);
        Through();
        Trace?.WriteLine($"  booster: {(watched ? "watched" : "no advert to watch")}, now {(Data.User.Environment?.Booster.IsBooster() == true ? "on" : "off")}; {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
        Close();
        return watched;
    }

    // Until every floor has its manager the player's taps keep the goods moving.
    private bool Unstaffed()
    {
        var built = Data.User.Business!.BusinessDic.Values.Where(each => each.IsExists).ToList();
        if (!built.Exists(each => !each.IsAutomate))
            return false;
        var producers = built.Where(each => !each.IsLogistics && each.BusinessType != BusinessType.EventStore).ToList();
        if ((producers.FirstOrDefault(each => !each.IsAutomate) ?? producers.FirstOrDefault()) is not { } floor)
            return false;

        // The park's souvenir stall has no one to run it at first: it is set going on the way.
        if (built.Find(each => each.BusinessType == BusinessType.EventStore && !each.IsAutomate) is { } store)
            Work(store.key, 0.5);
        Work(floor.key, 3.5);
        foreach (var (carrier, seconds) in ((BusinessType, double)[])[(BusinessType.Depository, 8), (BusinessType.Transport, 9)])
        {
            if (Data.User.Business.GetBusinessData(carrier) is { } business)
                Work(business.key, seconds);
        }

        return true;
    }

    private void Work(string key, double seconds)
    {
        if (Sight.Find($"{key}/Building").FirstOrDefault() is not { } building)
            return;
        var target = InReach(building);
        if (player.CanTap(target))
            player.Tap(target);
        Watch(seconds);
    }

    private static UIBusiness? Overlay(string key) => BusinessManager.Instance.GetUIBusiness(key) as UIBusiness;

    private void TapOn(SceneObject target)
    {
        target = InReach(target);
        if (player.CanTap(target))
        {
            player.Tap(target);
            Watch(1);
        }
    }

    // Where the panels above the tower cover something, drags the view to bring it into the open; a heart on it is popped.
    private SceneObject InReach(SceneObject target)
    {
        foreach (var by in (float[])[300, 300, -300, -300, -300, -300])
        {
            if (player.CanTap(target))
                break;
            var cover = CanvasPointer.HitTest(Sight.VisibleArea(target).Center);
            if (cover?.GetInParents<UIHeart>() is { } heart && player.CanTap(heart.SceneObject))
            {
                player.Tap(heart.SceneObject);
                Watch(1);
            }
            else if (OpenPoint() is { } point)
            {
                player.DragFrom(point, new Vector2(0, by));
                Watch(0.6);
            }
        }

        return target;
    }

    private static Vector2? OpenPoint()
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

        return null;
    }

    private bool Close()
    {
        var closed = false;
        for (var i = 0; i < 5 && Popups.Count > 0 && player.CanTap("Close"); i++)
        {
            Tap("Close");
            closed = true;
        }

        return closed;
    }

    // Answers whatever the game has put up, the way a player hurries through greetings and rewards.
    private bool Through()
    {
        var answered = false;
        for (var i = 0; i < 20 && Answers.FirstOrDefault(player.CanTap) is { } answer; i++)
        {
            player.Tap(answer);
            Watch(1.2);
            answered = true;
        }

        return answered;
    }

    // Something the game put up in the meantime is answered or closed first; what stays out of reach is left.
    private FreePlayer Tap(string target, double seconds = 1)
    {
        if (!player.CanTap(target))
        {
            Through();
            Close();
            if (Popups.Any(each => each is UIRatingPopupState) && player.CanTap("Question"))
                player.Tap("Question").Wait(1);
        }

        if (!player.CanTap(target))
        {
            Trace?.WriteLine($"  could not tap {target}; {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
            return this;
        }

        player.Tap(target);
        Watch(seconds);
        return this;
    }

    // Watching counts what the tower earns meanwhile.
    private void Watch(double seconds)
    {
        var before = (double)Gold;
        try
        {
            player.Wait(seconds, WatchFrame);
        }
        catch (InvalidOperationException logged) when (Logged(logged))
        {
        }

        watched += seconds;
        var figures = park?.Current ?? current;
        figures.Earned += Math.Max(0, (double)Gold - before);
        figures.Income.Sample(seconds);
    }
}

/// <summary>One area's figures: the seconds played in it, the calendar seconds from entering to leaving, and the gold it earned.</summary>
public sealed record AreaFigures(int Index, double Started, double Calendar)
{
    /// <summary>The seconds of play before the area began.</summary>
    public double PlayedBefore { get; init; }

    public double Active { get; set; }

    public double Earned { get; set; }

    public double LongestIdle { get; set; }

    /// <summary>The quests not finished when the area was cleared.</summary>
    public List<string> QuestsLeft { get; set; } = [];

    /// <summary>What held the income back, and what cards, lab and booster added to it.</summary>
    public IncomeWatch Income { get; init; } = new();

    public string Line() =>
        $"area {Index,2}  active {Active / 60,6:0.0} min  calendar {Calendar / 86400,6:0.00} d  income {Tidy.Big(Earned),6}  longest idle {LongestIdle,4:0} s"
        + $"  held back by {Income.HeldBy()}  cards ×{Income.Cards:0.0} lab ×{Income.Lab:0.00} booster ×{Income.Booster:0.00}"
        + (QuestsLeft.Count > 0 ? $"  left undone: {string.Join(", ", QuestsLeft)}" : "");
}
