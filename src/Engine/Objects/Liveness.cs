/*
 * Treats null and destroyed alike for scene objects and components. Components are marked
 * destroyed before their destroy hook runs, so they already fail these checks inside it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sugarloft.Engine;

/// <summary>A destroyed object counts as absent; these ask both questions at once.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>
    /// Lets callers chain ?. or ??, which by themselves test only for null.
    /// </summary>
    public static SceneObject? OrNull(this SceneObject? sceneObject) => sceneObject.IsAlive() ? sceneObject : null;

    public static T? OrNull<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
