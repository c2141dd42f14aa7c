namespace Sugarloft.Samples.Examples;

/// <summary>
/// When the example last saved to and loaded from the cloud, in ticks of <see cref="ExampleClock"/>; 0 for never. Each is
/// kept among the samples' own settings under its name, as a date's JSON, and written at once.
/// </summary>
public static class ExampleGlobalData
{
    public static long CloudSaveTime
    {
        get => Read(Zentrik.Demo.ExamplePlayerPrefsName.CLOUD_SAVE_TIME);
        set => Write(Zentrik.Demo.ExamplePlayerPrefsName.CLOUD_SAVE_TIME, value);
    }

    public static long CloudLoadTime
    {
        get => Read(Zentrik.Demo.ExamplePlayerPrefsName.CLOUD_LOAD_TIME);
        set => Write(Zentrik.Demo.ExamplePlayerPrefsName.CLOUD_LOAD_TIME, value);
    }

    private static long Read(string key)
    {
        if (SamplePreferences.GetString(key) is not { } json)
            return 0;

        try
        {
            return JsonConvertHelper.DeserializeObject<SerializeDateTime>(json).Ticks;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return 0;
        }
    }

    private static void Write(string key, long ticks) =>
        SamplePreferences.SetString(key, JsonConvertHelper.SerializeObject(new SerializeDateTime(ticks)));
}

/// <summary>The framework's own texts, in the framework's language.</summary>
public sealed class ExampleLocalizeManager : Singleton<ExampleLocalizeManager>
{
    public static string Localize(string key) => ZentrikContext.Localize(ZentrikUser.Core, key);

    /// <summary>Speaks the language the example player's record keeps.</summary>
    public void Initialize() => ZentrikContext.SystemLanguage = ExampleUserDataManager.System.systemLanguage;

    /// <summary>Speaks the new language and keeps it in the example player's record.</summary>
    public void ChangeLanguage(SystemLanguage newLanguage)
    {
        ZentrikContext.SystemLanguage = newLanguage;
        if (ExampleUserDataManager.UserData is { } datas)
            datas.system.systemLanguage = newLanguage;
    }
}

/// <summary>The example buttons' three looks, by the names the examples give them.</summary>
public static class ExampleResourceManager
{
    public const string ButtonGreen = "Button_Green";
    public const string ButtonGray = "Button_Gray";
    public const string ButtonRed = "Button_Red";

    public static Color GetButtonColor(string name) => name switch
    {
        ButtonGreen => Palette.Go,
        ButtonRed => Palette.Alert,
        _ => Palette.Disabled,
    };
}
