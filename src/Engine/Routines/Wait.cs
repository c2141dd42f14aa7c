namespace Sugarloft.Engine;

/// <summary>Where in the frame a routine steps.</summary>
public enum RoutinePhase
{
    /// <summary>After the components' updates.</summary>
    Update,

    /// <summary>After the components' late updates.</summary>
    LateUpdate,
}

/// <summary>What a routine yields. Every wait ends on a later step, never inline, even one of 0 seconds.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (this.kind, this.until, this.subject) = (kind, until, subject);

    private enum Kind
    {
        Frame,
        LateUpdate,
        GameTime,
        RealTime,
        Subject,
    }

    public static Wait Frame => default;

    /// <summary>Until the late updates have run: this frame's when they are still to come, else the next frame's.</summary>
    public static Wait LateUpdate => new(Kind.LateUpdate);

    internal RoutinePhase Phase => kind == Kind.LateUpdate ? RoutinePhase.LateUpdate : RoutinePhase.Update;

    internal bool IsOver => kind switch
    {
        Kind.Frame => Time.FrameCount >= until,
        Kind.GameTime => Time.Now >= until,
        Kind.RealTime => Time.Real >= until,
        Kind.Subject => subject switch
        {
            Func<bool> condition => condition(),
            Routine routine => !routine.IsRunning,
            Task task => task.IsCompleted,
            _ => true,
        },
        _ => true,
    };

    public static Wait Frames(int count) => new(Kind.Frame, Time.FrameCount + count);

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(double seconds) => new(Kind.GameTime, Time.Now + seconds);

    /// <summary>Real time, counted from this call; it passes during pauses too.</summary>
    public static Wait RealSeconds(double seconds) => new(Kind.RealTime, Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    public static Wait For(Routine? routine) => new(Kind.Subject, subject: routine);

    /// <summary>Until the task ends, however it ends.</summary>
    public static Wait For(Task task) => new(Kind.Subject, subject: task);
}
