/*
 * Lists animators as they are enabled, steps the running ones in list order and then drops the
 * others.
 */
namespace Sugarloft.Engine;

/// <summary>Steps a run's running animators.</summary>
internal static class Animators
{
    private static readonly RunLocal<List<Animator>> listed = new(() => []);

    public static void Add(Animator animator)
    {
        // One switched off and on between steps is still listed, and a second entry would advance
        // it twice.
        if (!listed.Value.Contains(animator))
        {
            listed.Value.Add(animator);
        }
    }

    public static void Step()
    {
        var animators = listed.Value;
        // The count is taken first, so an animator added during this pass waits for the next.
        for (int i = 0, count = animators.Count; i < count; i++)
        {
            try
            {
                if (animators[i].IsRunning)
                {
                    animators[i].Step();
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }

        animators.RemoveAll(static animator => !animator.IsRunning);
    }
}
