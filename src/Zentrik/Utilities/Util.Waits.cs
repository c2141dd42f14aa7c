namespace Zentrik;

/// <summary>Where in the frame a delayed call is made, and which clock its seconds follow.</summary>
public enum Segment
{
    Update,
    LateUpdate,

    /// <summary>As <see cref="Update"/>, on real time whatever the time scale.</summary>
    RealtimeUpdate,
}

public static partial class Util
{
    /// <summary>Calls back after that many frames; at once for 0.</summary>
    public static Routine WaitFrame(Action? functionVoid, int frame, Segment segment = Segment.Update) =>
        Routines.Run(FrameSteps(functionVoid, frame, segment));

    public static Routine WaitSecond(Action? functionVoid, float second, Segment segment = Segment.Update, string? tag = null) =>
        Routines.Run(SecondSteps(functionVoid, second, segment), tag);

    /// <summary>Tests the condition now and then every frame, and calls back the first time it holds.</summary>
    public static Routine WaitFunc(Func<bool> func, Action? complete, Segment segment) =>
        Routines.Run(ConditionSteps(func, complete, segment));

    /// <summary>The same wait, not yet started.</summary>
    public static IEnumerator<Wait> WaitFunc(Func<bool> func, Action? complete) => ConditionSteps(func, complete, Segment.Update);

    /// <summary>A routine, not yet started, that counts in real time and ends exactly on the destination.</summary>
    public static IEnumerator<Wait> WaitCount(
        float source, float destination, float duration, Action<float>? callback, Action<float>? complete = null)
    {
        var perSecond = DivideByZero(destination - source, duration);
        var start = DeviceLocal;
        while (!IsPassTime(start, duration))
        {
            source += perSecond * Time.UnscaledDelta;
            callback?.Invoke(source);
            yield return Wait.Frame;
        }

        (complete ?? callback)?.Invoke(destination);
    }

    private static Wait NextStep(Segment segment) => segment == Segment.LateUpdate ? Wait.LateUpdate : Wait.Frame;

    private static IEnumerator<Wait> FrameSteps(Action? functionVoid, int frame, Segment segment)
    {
        for (var i = 0; i < frame; i++)
            yield return NextStep(segment);
        functionVoid?.Invoke();
    }

    private static IEnumerator<Wait> SecondSteps(Action? functionVoid, float second, Segment segment)
    {
        yield return segment == Segment.RealtimeUpdate ? Wait.RealSeconds(second) : Wait.Seconds(second);
        if (segment == Segment.LateUpdate)
            yield return Wait.LateUpdate;
        functionVoid?.Invoke();
    }

    private static IEnumerator<Wait> ConditionSteps(Func<bool> func, Action? complete, Segment segment)
    {
        while (!func())
            yield return NextStep(segment);
        complete?.Invoke();
    }
}
