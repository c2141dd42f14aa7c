namespace Sugarloft.Engine;

/// <summary>Steps a run's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public Routine Start(IEnumerator<Wait> steps, Component? owner, string? tag)
    {
        var routine = new Routine(steps, owner, tag);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Step(RoutinePhase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Step(phase);
        }

        // Those that have ended are dropped once a frame; until then each step passes over them by itself.
        if (phase == RoutinePhase.LateUpdate)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    public void StopOwnedBy(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void StopTagged(string tag)
    {
        foreach (var routine in routines)
        {
            if (routine.Tag == tag)
            {
                routine.Stop();
            }
        }
    }

    public bool HasTagged(string tag) => routines.Exists(routine => routine.Tag == tag && routine.IsRunning);
}
