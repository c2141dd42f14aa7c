using System.Collections.Concurrent;
using System.Reflection;

namespace Sugarloft.Engine;

/// <summary>The calls the engine makes on a component.</summary>
internal enum Hook
{
    Update,
    FixedUpdate,
    LateUpdate,
    Added,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
    ParentChanged,
    ChildrenChanged,
}

/// <summary>Finds which per-frame hooks a class overrides, so that a frame visits only the components that work.</summary>
internal static class FrameHooks
{
    public const int Count = 3;

    private static readonly ConcurrentDictionary<Type, int> masks = new();

    public static int MaskOf(Type type) => masks.GetOrAdd(type, static type =>
    {
        var mask = 0;
        for (var hook = 0; hook < Count; hook++)
        {
            var method = type.GetMethod(((Hook)hook).ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            mask |= method?.DeclaringType == typeof(Component) ? 0 : 1 << hook;
        }

        return mask;
    });
}
