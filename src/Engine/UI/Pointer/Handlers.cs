/*
 * Finds components that implement a handler interface and calls them. Nearest and Ask climb from
 * an object through its parents, while TellAll stays on one object, so a caller can pick the
 * target with Nearest and then tell it. TellAll calls through Tell, whose catch keeps one throwing
 * handler from stopping those after it.
 */
namespace Sugarloft.Engine;

/// <summary>Finds and calls the running components that handle the pointer. An exception in one is logged.</summary>
internal static class Handlers
{
    public static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (; from is not null; from = from.Parent)
        {
            foreach (var component in from.Components)
            {
                if (component.IsRunning && component is T)
                {
                    return from;
                }
            }
        }

        return null;
    }

    /// <summary>The first handler, from an object upward, that answers yes.</summary>
    public static T? Ask<T>(SceneObject? from, PointerEvent pointer, Func<T, PointerEvent, bool> question) where T : class
    {
        for (; from is not null; from = from.Parent)
        {
            for (var i = 0; i < from.Components.Length; i++)
            {
                try
                {
                    if (from.Components[i] is { IsRunning: true } and T handler && question(handler, pointer))
                    {
                        return handler;
                    }
                }
                catch (Exception exception)
                {
                    // A handler that throws counts as a no, so the search goes on with the next
                    // component.
                    EngineLog.Exception(exception);
                }
            }
        }

        return null;
    }

    /// <param name="told">Collects the handlers, for a call that must follow even if they stop running.</param>
    public static void TellAll<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call, List<T>? told = null)
        where T : class
    {
        // The components are read again in each round, since a called handler may add or remove
        // some.
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
            {
                // Listed before the call, so a handler that throws in it still gets the call that
                // must follow.
                told?.Add(handler);
                Tell(handler, pointer, call);
            }
        }
    }

    public static void Tell<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        try
        {
            // Only asks for a living component, not a running one, so that a handler just switched
            // off still hears its exit, up or drag end.
            if ((handler as Component).IsAlive())
            {
                call(handler, pointer);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
