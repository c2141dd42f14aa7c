namespace Sugarloft.Game;

/// <summary>
/// The one way from a text key to the player's language. It keeps the framework's language on the saved setting and
/// tells the localised labels when it changes.
/// </summary>
public sealed class Localize : Singleton<Localize>, ILanguageChanges
{
    private static readonly RunLocal<Action?> listeners = new();

    event Action? ILanguageChanges.Changed
    {
        add => onChangeLocalize += value;
        remove => onChangeLocalize -= value;
    }

    public static event Action? onChangeLocalize
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    /// <summary>Takes the saved language, and lets the framework's labels follow its changes.</summary>
    public static void Initialize()
    {
        Services.Set<ILanguageChanges>(Instance);
        ZentrikContext.SystemLanguage = GlobalData.SystemLanguage;
    }

    public static void ChangeLanguage(SystemLanguage newLanguage)
    {
        GlobalData.SystemLanguage = newLanguage;
        ZentrikContext.SystemLanguage = newLanguage;
        OnChangeLocalize();
        Data.SaveData(0);
    }

    public static void OnChangeLocalize() => listeners.Value?.Invoke();

    /// <summary>A key without a row reads as the key followed by " Not Find".</summary>
    public static string Get(string key) => ZentrikContext.Localize(ZentrikUser.User, key);

    /// <summary>The text in another language, leaving the current one as it is.</summary>
    public static string Get(string key, SystemLanguage language) => ZentrikContext.Localize(ZentrikUser.User, key, language);

    public static string Format(string key, object? obj) => NumberText.Format(Get(key), obj);

    public static string Format(string key, object? obj1, object? obj2) => NumberText.Format(Get(key), obj1, obj2);

    public static string Format(string key, object? obj1, object? obj2, object? obj3) => NumberText.Format(Get(key), obj1, obj2, obj3);

    public static string FormatKeys(string key, string key1) => Format(key, Get(key1));

    public static string FormatKeys(string key, string key1, string key2) => Format(key, Get(key1), Get(key2));
}
