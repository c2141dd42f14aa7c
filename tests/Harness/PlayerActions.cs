namespace Sugarloft.Harness;

/// <summary>What a player can do and read. Everything goes through the real pointer path and needs its target visible and unblocked.</summary>
public static class PlayerActions
{
    /// <summary>Taps an object by its name or by the text it shows; see <see cref="Sight.Find"/>.</summary>
    public static T Tap<T>(this T run, string target) where T : HeadlessRun => run.TapAt(run.PointOf(target));

    public static T Tap<T>(this T run, SceneObject target) where T : HeadlessRun =>
        run.TapAt(Reach(target) ?? throw new InvalidOperationException($"{target} can't be reached."));

    public static T TapAt<T>(this T run, Vector2 point) where T : HeadlessRun =>
        run.Send(new InputEvent(InputKind.PointerDown, point)).Send(new InputEvent(InputKind.PointerUp, point));

    public static T Drag<T>(this T run, string target, Vector2 by, double seconds = 0.3) where T : HeadlessRun =>
        run.DragFrom(run.PointOf(target), by, seconds);

    public static T DragFrom<T>(this T run, Vector2 from, Vector2 by, double seconds = 0.3) where T : HeadlessRun
    {
        run.Send(new InputEvent(InputKind.PointerDown, from));
        var frames = Math.Max(1, (int)(seconds / HeadlessRun.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            run.Send(new InputEvent(InputKind.PointerMove, from + (by * frame / frames)));
        }

        return run.Send(new InputEvent(InputKind.PointerUp, from + by));
    }

    /// <summary>Turns the wheel; negative notches scroll down.</summary>
    public static T WheelAt<T>(this T run, Vector2 point, float notches) where T : HeadlessRun =>
        run.Send(new InputEvent(InputKind.Wheel, point, notches));

    public static T Press<T>(this T run, Key key) where T : HeadlessRun =>
        run.Send(new InputEvent(InputKind.KeyDown, Key: key)).Send(new InputEvent(InputKind.KeyUp, Key: key));

    public static T Back<T>(this T run) where T : HeadlessRun => run.Press(Key.Escape);

    public static T Type<T>(this T run, string text) where T : HeadlessRun
    {
        foreach (var rune in text.EnumerateRunes())
        {
            run.Send(new InputEvent(InputKind.Text, CodePoint: rune.Value));
        }

        return run;
    }

    public static bool Sees(this HeadlessRun run, string target) => run.Look(target).Count > 0;

    public static bool CanTap(this HeadlessRun run, string target) => run.Look(target).Exists(each => Reach(each) is not null);

    /// <summary>Plays on until the target can be tapped.</summary>
    public static bool CanTap(this HeadlessRun run, SceneObject target)
    {
        run.Runtime.MakeCurrent();
        return target.IsActiveInTree && Reach(target) is not null;
    }

    public static T WaitFor<T>(this T run, string target, double limitSeconds = 30) where T : HeadlessRun
    {
        for (var end = run.Clock.Seconds + limitSeconds; !run.CanTap(target) && run.Clock.Seconds < end;)
        {
            run.Step(6);
        }

        run.PointOf(target);
        return run;
    }

    /// <summary>The visible texts at and below the topmost object of that name, joined by blanks.</summary>
    public static string Read(this HeadlessRun run, string target)
    {
        var found = run.Look(target).LastOrDefault() ?? throw NotSeen(target);
        return string.Join(' ', Sight.Labels.Where(label => label.SceneObject.IsUnder(found)).Select(label => label.ShownText));
    }

    /// <summary>A screen point at which a tap reaches the target.</summary>
    public static Vector2 PointOf(this HeadlessRun run, string target)
    {
        var found = run.Look(target);
        return found.Select(Reach).FirstOrDefault(point => point is not null) ?? throw (found.Count == 0
            ? NotSeen(target)
            : new InvalidOperationException($"\"{target}\" is blocked by {CanvasPointer.HitTest(Sight.VisibleArea(found[0]).Center)}."));
    }

    private static List<SceneObject> Look(this HeadlessRun run, string target)
    {
        run.Runtime.MakeCurrent();
        return Sight.Find(target);
    }

    private static InvalidOperationException NotSeen(string target) =>
        new($"\"{target}\" is not on the screen, which reads: {string.Join(" | ", Sight.Labels.Select(label => label.ShownText))}");

    // The middle first, then the rest of a grid nearest the middle first, as a player aims past what covers a target.
    private static readonly Vector2[] Spots =
        [.. (from x in Enumerable.Range(0, 5) from y in Enumerable.Range(0, 5) select new Vector2(0.1f + (0.2f * x), 0.1f + (0.2f * y)))
            .OrderBy(spot => Vector2.DistanceSquared(spot, new Vector2(0.5f)))];

    /// <summary>A screen point at which a tap reaches the target, or null while something covers it.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        var area = Sight.VisibleArea(target);
        foreach (var spot in Spots)
        {
            var point = area.Min + (area.Size * spot);
            if (Lands(target, CanvasPointer.HitTest(point)))
            {
                return point;
            }
        }

        return null;
    }

    // A caption takes no pointer itself: a tap on it lands on the button around it.
    private static bool Lands(SceneObject target, SceneObject? hit) => target.GetInParents<Canvas>() is null
        ? hit is null
        : hit is not null && (hit.IsUnder(target) || target.IsUnder(hit));

    private static T Send<T>(this T run, InputEvent input) where T : HeadlessRun
    {
        run.Input.Add(input);
        run.Step();
        return run;
    }
}
