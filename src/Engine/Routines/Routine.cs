namespace Sugarloft.Engine;

/// <summary>A running sequence of steps and waits. An exception is logged and ends it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivations;
    private Wait wait;
    private int waitingSince;
    private bool stopped;

    internal Routine(IEnumerator<Wait> steps, Component? owner, string? tag)
    {
        (this.steps, Owner, Tag) = (steps, owner, tag);
        deactivations = owner?.SceneObject.Deactivations ?? 0;
        stopped = owner is not null && !owner.SceneObject.IsActiveInTree;
    }

    public bool IsRunning => !stopped && (Owner is null || (Owner.IsAlive() && Owner.SceneObject.Deactivations == deactivations));

    internal Component? Owner { get; }

    internal string? Tag { get; }

    public void Stop() => stopped = true;

    internal void Begin() => Step(phase: null);

    internal void Step(RoutinePhase? phase)
    {
        // A routine waiting for the other phase is passed over before its owner is asked whether it still runs.
        if (phase is { } stepping && wait.Phase != stepping)
        {
            return;
        }

        try
        {
            if (IsRunning && (phase is not { } now || IsDue(now)))
            {
                waitingSince = Time.FrameCount;
                if (steps.MoveNext())
                {
                    wait = steps.Current;
                }
                else
                {
                    stopped = true;
                }
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            EngineLog.Exception(exception);
        }
    }

    private bool IsDue(RoutinePhase phase) => (phase == RoutinePhase.LateUpdate || Time.FrameCount > waitingSince) && wait.IsOver;
}
