namespace Sugarloft.Dev;

/// <summary>The park as the free player plays it: entered by the event button while an event runs, and left at the end of each sitting.</summary>
public sealed partial class FreePlayer
{
    private const string Nickname = "Freebun";

    // Whether the game has signed in to the server since it last started.
    private bool isOnline;

    // The seconds played in the park before this sitting, and when this sitting's park play began.
    private double parkFrom;

    private static bool Covered =>
        UIManager.Instance.goLockScreen.IsActiveInTree || UIManager.Instance.Transition.SceneObject.IsActiveInTree
        || UIManager.Instance.Loading.IsDisplay || UIManager.Instance.Fade.SceneObject.IsActiveInTree;

    /// <summary>
    /// An event runs, the tower has opened its gate, and no park has been seen through yet. A park is first entered with most
    /// of its week ahead, so that what it takes is measured against a whole window; one that closed unfinished is done with.
    /// </summary>
    private bool WantsPark()
    {
        if (!PlaysParks || Parks.Exists(each => each.IsFinished) || Data.User.Event is not { } calendar || calendar.CanOpen()
            || !calendar.CanClose() || Data.User.LockContents!.IsLockContents(LockContentsType.Event) || !player.CanTap("Event"))
            return false;
        return Parks.Find(each => each.EventKey == calendar.EventDateKey) is { } entered
            ? !entered.IsClosed
            : calendar.GetCloseRemainTime() > TimeSpan.FromDays(Curves.Events.Days - 2);
    }

    /// <summary>Plays the park until the sitting ends or its last area is cleared, then goes back to the tower.</summary>
    private void PlayPark(double end)
    {
        if (!Enter())
            return;
        var key = Data.User.Event!.EventDateKey;
        if (Parks.Find(each => each.EventKey == key) is not { } found)
        {
            found = new ParkFigures(key, player.Clock.Seconds);
            Parks.Add(found);
            found.Current = new AreaFigures(ParkIndex, player.Clock.Seconds, 0);
            log?.WriteLine($"park {key} entered on day {player.Clock.Seconds / 86400:0.00}");
        }

        park = found;
        parkFrom = player.Clock.Seconds;
        var idle = 0.0;
        while (player.Clock.Seconds < end && IsInPark && !park.IsFinished)
        {
            if (ParkIndex != park.Current.Index && !Covered)
                FinishParkArea();

            // The last area counts as done once its prizes are ready; they are taken, and the park is left.
            if (ParkIndex == Curves.Park.AreaCount && player.CanTap("NextArea"))
            {
                NoteQuestsLeft();
                FinishParkArea();
                park.IsFinished = true;
                Tap("NextArea").Tap("Next", 2);
                Through();
                break;
            }

            idle = ActOrWait(idle);
        }

        park.Played += player.Clock.Seconds - parkFrom;
        if (!IsInPark && Data.User.Event?.IsClosed() != false)
            park.IsClosed = true;
        park = null;
        Leave();
    }

    /// <summary>Signs in to the server, once each time the game starts; false when it does not answer.</summary>
    private bool SignIn()
    {
        if (!isOnline)
        {
            var signIn = Server.SignIn();
            isOnline = Answered(() => signIn.IsCompleted, 20) && signIn.IsCompletedSuccessfully;
            if (!isOnline)
                log?.WriteLine("  the server did not answer; the park waits");
        }

        return isOnline;
    }

    private bool Enter()
    {
        if (!SignIn())
            return false;

        Tap("Event");
        if (!player.CanTap("Enter"))
        {
            Close();
            return false;
        }

        Tap("Enter");
        if (Popups.Exists(each => each is UINickNameEditPopupState) && player.CanTap("NickName"))
        {
            player.Tap("NickName").Wait(0.5);
            player.Type(Nickname).Wait(0.5);
            player.Tap("ChangeName");
        }

        if (!Answered(() => IsInPark && !Covered, 30))
        {
            Trace?.WriteLine($"  the park did not open; {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
            Close();
            return false;
        }

        Watch(1);
        player.WatchUnlocks();
        Through();
        return true;
    }

    // Plays on while the server answers, for a while of real time; an error the game logs meanwhile is noted.
    private bool Answered(Func<bool> condition, double realSeconds)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            try
            {
                player.StepUntilAnswered(condition, realSeconds);
                return true;
            }
            catch (InvalidOperationException logged) when (Logged(logged))
            {
            }
            catch (TimeoutException)
            {
                return false;
            }
        }

        return condition();
    }

    /// <summary>Leaves by the park's exit and its question, so that the game starts in the tower next time.</summary>
    private void Leave()
    {
        for (var tries = 0; tries < 10 && IsInPark; tries++)
        {
            // A clear's show holds the screen until the next area has loaded.
            for (var waited = 0; waited < 90 && Covered; waited++)
                Watch(1);
            Through();
            Close();
            if (!player.CanTap("EventExit"))
            {
                Watch(2);
                continue;
            }

            Tap("EventExit");
            for (var waited = 0; waited < 10 && !player.CanTap("Confirm"); waited++)
                Watch(0.5);
            if (player.CanTap("Confirm"))
                player.Tap("Confirm");
            for (var waited = 0; waited < 90 && !(InTower() && !Covered); waited++)
                Watch(1);
        }

        if (!(InTower() && !Covered))
            throw new InvalidOperationException($"The park could not be left: {State()}; covered {Covered}.");
        Watch(1);
        player.WatchUnlocks();
        Through();
    }

    private void FinishParkArea()
    {
        var figures = park!.Current;
        figures.Active = park.Played + (player.Clock.Seconds - parkFrom) - figures.PlayedBefore;
        var done = figures with { Calendar = player.Clock.Seconds - figures.Started };
        done.Active = figures.Active;
        Finite(done);
        park.Areas.Add(done);
        log?.WriteLine("park " + done.Line());
        park.Current = new AreaFigures(ParkIndex, player.Clock.Seconds, 0) { PlayedBefore = park.Played + (player.Clock.Seconds - parkFrom) };
    }
}

/// <summary>One event's park: the areas cleared in it, and whether it was seen through or closed first.</summary>
public sealed class ParkFigures(string eventKey, double entered)
{
    public string EventKey => eventKey;

    public double Entered => entered;

    public List<AreaFigures> Areas { get; } = [];

    public AreaFigures Current { get; set; } = new(1, entered, 0);

    /// <summary>The seconds played in the park over all sittings.</summary>
    public double Played { get; set; }

    public bool IsFinished { get; set; }

    public bool IsClosed { get; set; }
}
