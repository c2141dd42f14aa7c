namespace Sugarloft.Samples.Examples;

/// <summary>The device's own clock, in its time zone.</summary>
public static class ExampleClock
{
    public static DateTime LocalNow => Time.DeviceUtc + Time.LocalOffset;
}

/// <summary>When the example last saved to and loaded from the cloud, in ticks of <see cref="ExampleClock"/>; 0 for never.</summary>
public static class ExampleGlobalData
{
    private static readonly RunLocal<long> cloudSaveTime = new();
    private static readonly RunLocal<long> cloudLoadTime = new();

    public static long CloudSaveTime
    {
        get => cloudSaveTime.Value;
        set => cloudSaveTime.Value = value;
    }

    public static long CloudLoadTime
    {
        get => cloudLoadTime.Value;
        set => cloudLoadTime.Value = value;
    }
}

/// <summary>The framework's own texts, in the framework's language.</summary>
public sealed class ExampleLocalizeManager : Singleton<ExampleLocalizeManager>
{
    public static string Localize(string key) => ZentrikContext.Localize(ZentrikUser.Core, key);

    public void ChangeLanguage(SystemLanguage newLanguage) => ZentrikContext.SystemLanguage = newLanguage;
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
