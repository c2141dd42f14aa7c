using System.Text.Json;
using Zentrik.UserData;

namespace Zentrik.Demo;

/// <summary>The messages of the demo application. Two names differ from their members, as older callers spell them.</summary>
public class ExampleEventName
{
    public const string OpenAlertPopup = "OpenAlertPopup";
    public const string OpenAttendancePopup = "OpenAttendancePopup";
    public const string OpenRewardPopup = "OpenRewardPopup";
    public const string OpenRatingUsPopup = "OpenRatingUsPopup";
    public const string OpenTermsAgreePopup = "OpenTermsAgreePopup";
    public const string OpenNetworkCheckPopup = "OpenNetworkCheckPopup";
    public const string OpenBattlePassPopup = "OpenBattlePassPopup";
    public const string OpenAttPromptPopup = "OpenAttPromptPopup";
    public const string OpenCloudDataPopup = "OpenCloudDataPopup";
    public const string OpenLanguagePopup = "OpenLanguagePopup";
    public const string OpenOptionPopup = "OpenSettingPopup";
    public const string OnRewardAttendance = "OnRewardAttendance";
    public const string OnToast = "OnToast";
    public const string OnMenuTab = "OnTab";
    public const string OnLanguage = "OnLanguage";
    public const string OnNewDay = "OnNewDay";
    public const string OnBattlePassRewardFree = "OnBattlePassRewardFree";
    public const string OnBattlePassRewardPremium = "OnBattlePassRewardPremium";
    public const string OnBattlePassReflash = "OnBattlePassReflash";
    public const string OnBattlePassPrevRewardFree = "OnBattlePassPrevRewardFree";
    public const string OnBattlePassPrevRewardPremium = "OnBattlePassPrevRewardPremium";
}

/// <summary>Keys of the demo's small settings.</summary>
public class ExamplePlayerPrefsName
{
    public const string USER_GUID = "UserGuid";
    public const string SERVICE_LOGIN = "ServiceLogin";
    public const string TERMS = "Terms";
    public const string CLOUD_SAVE_TIME = "CloudSaveTime";
    public const string CLOUD_LOAD_TIME = "CloudLoadTime";
    public const string TABLE_INDEX = "TableIndex";
    public const string IAP_PURCHASE_COUNT = "IAPPurchaseCount";
    public const string OPTION_PUSH_OFF = "OptionPushOff";
    public const string REQUEST_REVIEW = "RequestReview";
    public const string PROLOGUE = "Prologue";
}

/// <summary>The demo's pools.</summary>
public class ExamplePoolName
{
    public const string UI = "DemoUIPool";
    public const string DemoActorPool = "DemoActorPool";
}

/// <summary>
/// When the demo's data last went to and came from the cloud, as tick counts. They live in the samples' own settings,
/// never in the game's, and each change is written at once.
/// </summary>
public class ExampleGlobalData
{
    public static long CloudSaveTime
    {
        get => Read(ExamplePlayerPrefsName.CLOUD_SAVE_TIME);
        set => Write(ExamplePlayerPrefsName.CLOUD_SAVE_TIME, value);
    }

    public static long CloudLoadTime
    {
        get => Read(ExamplePlayerPrefsName.CLOUD_LOAD_TIME);
        set => Write(ExamplePlayerPrefsName.CLOUD_LOAD_TIME, value);
    }

    // Kept as the JSON of a moment, {"Ticks": ...}; an absent or unreadable key reads as 0.
    private static long Read(string key)
    {
        if (!SamplePreferences.Has(key))
            return 0;

        try
        {
            return JsonSerializer.Deserialize<SerializeDateTime>(SamplePreferences.GetString(key), Json).Ticks;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    private static void Write(string key, long ticks)
    {
        SamplePreferences.SetString(key, JsonSerializer.Serialize(new SerializeDateTime(ticks), Json));
        SamplePreferences.Save();
    }

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
}
