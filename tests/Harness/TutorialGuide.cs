using Zentrik.Table;

namespace Sugarloft.Harness;

/// <summary>
/// A player who does what the guide cat shows: taps the talking box to read on, taps what the hand points at, and in
/// between does the little the words ask for, the way a new player would: waits while the cats work, answers the
/// greetings that stand in front of the hand, closes a window the hand points behind and types a name when asked.
/// </summary>
public sealed class TutorialGuide(HeadlessRun player, Action<string>? log = null)
{
    private const double Beat = 0.4;

    private static readonly string[] Greetings = ["Confirm", "OK", "TapArea"];

    private int idleMoves;
    private float drag = 1;

    public static UITutorialView? View => UIManager.Instance.OrNull()?.GetRootMode()?.UITutorialView.OrNull();

    public static BaseTutorialStateData? Running => View?.Model?.CurrentTutorialStateData;

    public static TableTutorialData? Row => Running?.CurrentTableTutorialData;

    /// <summary>The step on screen, as its row key, or nothing while no tutorial runs.</summary>
    public static string? StepKey => Row?.Key;

    public string NickName { get; set; } = "Butterbun";

    /// <summary>Follows the running tutorials until the condition holds, failing when nothing moves on for too long.</summary>
    public TutorialGuide FollowUntil(Func<bool> done, double limitSeconds = 900, Action<string>? onStep = null)
    {
        var started = player.Clock.Seconds;
        string? last = null;
        var stuckSince = started;
        while (!done())
        {
            if ((player.Clock.Seconds - started) > limitSeconds)
                throw new InvalidOperationException($"The tutorial did not finish in {limitSeconds} s; it stands at {Describe()}.");

            if (StepKey != last)
            {
                last = StepKey;
                stuckSince = player.Clock.Seconds;
                log?.Invoke($"step {last ?? "(none)"}");
                if (last is not null)
                    onStep?.Invoke(last);
            }
            else if ((player.Clock.Seconds - stuckSince) > 240)
            {
                throw new InvalidOperationException($"The tutorial stands still at {Describe()}.");
            }

            Move();
        }

        return this;
    }

    /// <summary>One move: whatever the step on screen asks for now.</summary>
    public void Move()
    {
        player.Runtime.MakeCurrent();
        if (Running is not { CurrentTableTutorialData: { } row } run)
        {
            Greet();
            player.Wait(Beat);
            return;
        }

        var showing = run.CurrentStepData is { isStarted: true };
        if (!showing)
        {
            Task(row.startConditionType, row.startConditionValue);
            return;
        }

        if (row.stepViewType == TutorialStepViewType.Dialogue)
            Read(row);
        else
            Point(row);
    }

    /// <summary>The text is tapped once to show it whole and again to read on; a text that waits for work is left standing.</summary>
    private void Read(TableTutorialData row)
    {
        if (View?.dialogue.OrNull() is not { } dialogue || !dialogue.SceneObject.IsActiveInTree)
        {
            player.Wait(Beat);
            return;
        }

        if (row.nextConditionType != TutorialConditionType.TouchDialogue && !dialogue.isPrinting)
        {
            Task(row.nextConditionType, row.nextConditionValue);
            return;
        }

        var box = dialogue.SceneObject.GetInChildren<ButtonEx>()?.SceneObject ?? dialogue.SceneObject;
        if (player.CanTap(box))
            player.Tap(box);
        player.Wait(Beat);
    }

    /// <summary>Taps what the hand points at; a floor under the hand is tapped where it stands, through the empty screen.</summary>
    private void Point(TableTutorialData row)
    {
        var target = View?.indicator.OrNull()?.TutorialTargetObject.OrNull();
        var button = target?.button.OrNull()?.SceneObject;
        if (target is null)
        {
            // A greeting may stand in front of the place the hand waits for.
            if (!Greet())
                Task(row.nextConditionType, row.nextConditionValue);
            else
                player.Wait(Beat);
            return;
        }

        if (button is not null && player.CanTap(button))
        {
            log?.Invoke($"  taps {button.Name} for {row.Key}");
            player.Tap(button).Wait(Beat);
            idleMoves = 0;
            return;
        }

        if (button is null && target.SceneObject.IsActiveInTree && Sight.VisibleArea(target.SceneObject) is { IsEmpty: false } area
            && CanvasPointer.HitTest(area.Center) is null)
        {
            log?.Invoke($"  taps the floor under {target.SceneObject.Name} for {row.Key}");
            player.TapAt(area.Center).Wait(Beat);
            idleMoves = 0;
            Task(row.nextConditionType, row.nextConditionValue);
            return;
        }

        // Something stands in front of the hand's target: a greeting is answered, a window the hand points behind is closed,
        // and a floor under the panels or off the screen is brought into the open by dragging the tower.
        if (Greet())
            return;
        if (++idleMoves % 4 == 0 && player.CanTap("Close"))
        {
            log?.Invoke($"  closes a window over {target.SceneObject.Name}");
            player.Tap("Close");
        }
        else if (button is null && OpenPoint() is { } open)
        {
            var away = (Display.Size.Y / 2) - Centre(target.SceneObject).Y;
            log?.Invoke($"  drags the tower towards {target.SceneObject.Name}");
            player.DragFrom(open, new Vector2(0, Math.Clamp(away, -300, 300) * drag));
            if (Math.Abs((Display.Size.Y / 2) - Centre(target.SceneObject).Y) >= Math.Abs(away))
                drag = -drag;
        }

        player.Wait(Beat);
    }

    private static Vector2 Centre(SceneObject it) => it.Get<CanvasRect>()?.ScreenArea.Center ?? Sight.VisibleArea(it).Center;

    /// <summary>A point of the screen with nothing of the canvas on it, to drag the tower by.</summary>
    private static Vector2? OpenPoint()
    {
        foreach (var y in (float[])[0.6f, 0.5f, 0.7f, 0.4f])
        {
            foreach (var x in (float[])[0.5f, 0.3f, 0.7f])
            {
                var point = Display.Size * new Vector2(x, y);
                if (CanvasPointer.HitTest(point) is null)
                    return point;
            }
        }

        return null;
    }

    /// <summary>What a step waits for besides a tap: the cats' work, money coming in, a name, or a window closed when asked.</summary>
    private void Task(TutorialConditionType type, string value)
    {
        if (type == TutorialConditionType.EventMessage && value == EventName.UINickNameEditPopupState.OnNickNameChange)
        {
            NameOneself();
            return;
        }

        if (type == TutorialConditionType.EventMessage && value.StartsWith("PopupClose.", StringComparison.Ordinal) && player.CanTap("Close"))
        {
            log?.Invoke("  closes the window as asked");
            player.Tap("Close").Wait(Beat);
            return;
        }

        if (!Greet())
            Pause();
    }

    /// <summary>A beat of the game's time; with a server, also a little real time for its answers.</summary>
    private void Pause()
    {
        player.Wait(Beat);
        if (GlobalData.IsNetwork)
            player.StepForRealSeconds(0.1);
    }

    private void NameOneself()
    {
        if (!player.CanTap("NickName") || !player.CanTap("ChangeName"))
        {
            player.Wait(Beat);
            return;
        }

        log?.Invoke($"  types the name {NickName}");
        player.Tap("NickName").Wait(0.3);
        player.Type(NickName).Wait(0.3);
        player.Tap("ChangeName");
        if (GlobalData.IsNetwork)
            player.StepForRealSeconds(1.5);
        player.Wait(1);
    }

    /// <summary>Answers a greeting or reward that waits for a tap; false when there is none.</summary>
    private bool Greet()
    {
        if (Greetings.FirstOrDefault(player.CanTap) is not { } answer)
            return false;

        log?.Invoke($"  answers {answer}");
        player.Tap(answer).Wait(1);
        return true;
    }

    public static string Describe()
    {
        if (Running is not { CurrentTableTutorialData: { } row } run)
            return "no tutorial";
        var target = View?.indicator.OrNull()?.TutorialTargetObject.OrNull();
        return $"{row.Key} ({row.stepViewType} {row.dialogueLocalKey}{row.tutorialObjectName}/{row.tutorialObjectKey}, " +
            $"shown {run.CurrentStepData?.isStarted}, start {row.startConditionType} {row.startConditionValue}, " +
            $"next {row.nextConditionType} {row.nextConditionValue}, target {target?.SceneObject.Name ?? "none"}); " +
            $"targets {string.Join(", ", TutorialManager.Target.mTutorialTargetObjectDic.Select(each => $"{each.Key}:{string.Join("/", each.Value.Select(one => one.Key))}"))}; " +
            $"screen reads: {string.Join(" | ", Sight.Labels.Select(label => label.ShownText).Take(40))}";
    }
}
