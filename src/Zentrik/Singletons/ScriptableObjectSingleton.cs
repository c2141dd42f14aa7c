namespace Zentrik;

/// <summary>A settings asset loaded on first use from the file named like its class.</summary>
public class ScriptableObjectSingleton<T>
    where T : ScriptableObjectSingleton<T>
{
    private static readonly RunLocal<T?> instance = new();

    /// <summary>Null while the file is missing, which a complete build never is; it is looked for again each time.</summary>
    public static T Instance
    {
        get
        {
            if (instance.Value is null)
            {
                instance.Value = SettingsAssets.Load<T>(typeof(T).Name);
                instance.Value?.OnCreated();
            }

            return instance.Value!;
        }
    }

    public static bool IsValid => SettingsAssets.Load<T>(typeof(T).Name) is not null;

    protected virtual void OnCreated() { }
}
