namespace Zentrik;

/// <summary>A component that some scene holds, and that goes with that scene.</summary>
public class MonoSingleton<T> : Component
    where T : Component
{
    private static readonly RunLocal<T?> slot = new();

    /// <summary>Null when no loaded scene holds one; code that may run there asks <see cref="IsValid"/> first.</summary>
    public static T Instance => (InInstance ??= Scenes.FindActive<T>())!;

    public static bool IsValid => Instance is not null;

    protected static T? InInstance
    {
        get => slot.Value.OrNull();
        set => slot.Value = value;
    }

    protected override void OnWake() => InInstance ??= this as T;

    protected override void OnDestroy() => InInstance = null;
}

/// <summary>A component that a scene brings along and that then outlives scene loads.</summary>
public class MonoSingletonDontDestory<T> : MonoSingleton<T>
    where T : Component
{
    protected override void OnWake()
    {
        base.OnWake();
        InInstance?.SceneObject.KeepAcrossScenes();
    }

    protected override void OnQuit() => InInstance = null;
}
