namespace Sugarloft.Engine;

/// <summary>Routines that belong to no object: they outlive scenes and are stopped by tag.</summary>
public static class Routines
{
    /// <summary>How many routines are running, owned ones included.</summary>
    public static int Count => Runtime.Current.Scheduler.Count;

    /// <summary>Runs the routine to its first wait now. Its waits choose between game time and real time.</summary>
    public static Routine Run(IEnumerator<Wait> steps, string? tag = null) => Runtime.Current.Scheduler.Start(steps, owner: null, tag);

    public static void Kill(string tag) => Runtime.Current.Scheduler.StopTagged(tag);

    public static bool IsRunning(string tag) => Runtime.Current.Scheduler.HasTagged(tag);

    /// <summary>Calls back once when the wait is over.</summary>
    public static Routine After(Wait wait, Action action, string? tag = null) => Run(WaitThen(wait, action), tag);

    /// <summary>The same, stopping with its owner.</summary>
    public static Routine After(this Component owner, Wait wait, Action action) => owner.StartRoutine(WaitThen(wait, action));

    /// <summary>A wait for <c>await</c>.</summary>
    public static Task Delay(Wait wait)
    {
        var done = new TaskCompletionSource();
        After(wait, done.SetResult);
        return done.Task;
    }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
