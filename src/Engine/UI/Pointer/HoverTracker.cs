/*
 * Compares the handlers already entered with those on the hit object and its parents, and tells
 * only the differences. Exits go out before enters, and the list of entered handlers carries over
 * from one step to the next.
 */
namespace Sugarloft.Engine;

/// <summary>Tells hover handlers when the pointer comes onto and leaves their objects.</summary>
internal sealed class HoverTracker
{
    private readonly List<IHoverHandler> entered = [];

    public void Step(PointerEvent pointer)
    {
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var component = (Component)entered[i];
            // With no hit the comparison gives null, which is not true, so everything entered is
            // left.
            if (!component.IsRunning || pointer.Hit?.IsUnder(component.SceneObject) != true)
            {
                Handlers.Tell(entered[i], pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
                entered.RemoveAt(i);
            }
        }

        for (var over = pointer.Hit; over is not null; over = over.Parent)
        {
            for (var i = 0; i < over.Components.Length; i++)
            {
                if (over.Components[i] is { IsRunning: true } and IHoverHandler found && !entered.Contains(found))
                {
                    // Added before the call, so a handler that throws on entering still gets its
                    // exit.
                    entered.Add(found);
                    Handlers.Tell(found, pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
                }
            }
        }
    }
}
