namespace Zentrik;

/// <summary>A component made on first use when the scene holds none. It goes with that scene.</summary>
public class MonoSingletonWithCreate<T> : MonoSingleton<T>
    where T : Component, new()
{
    public static new T Instance => InInstance ??= Scenes.FindActive<T>() ?? Templates.Apart(Create);

    /// <summary>Whether it exists, without looking for it or making it.</summary>
    public static new bool IsValid => InInstance is not null;

    private static T Create() => new SceneObject($"Singleton of {typeof(T).FullName}").Add<T>();
}

/// <summary>A component made on first use that outlives scene loads.</summary>
public class MonoSingletonWithCreateDontDestory<T> : MonoSingletonWithCreate<T>
    where T : Component, new()
{
    protected override void OnWake()
    {
        base.OnWake();
        InInstance?.SceneObject.KeepAcrossScenes();
    }

    protected override void OnQuit() => InInstance = null;
}
