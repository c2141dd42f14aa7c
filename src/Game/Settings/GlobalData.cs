namespace Sugarloft.Game;

/// <summary>The build's switches, and the few player settings that live in the preferences rather than in the save.</summary>
public static class GlobalData
{
    public const string DataPath = "GlobalData/GlobalData";

    private static readonly RunLocal<ScriptableGlobalData?> data = new();

    /// <summary>Shared: a write to it holds for the rest of the run and is never stored.</summary>
    public static ScriptableGlobalData Data => (data.Value ??= SettingsAssets.Load<ScriptableGlobalData>(DataPath))!;

    /// <summary>The title waits for the test start screen.</summary>
    public static bool IsTestMode => Data.IsTestMode;

    /// <summary>The save and the preferences are deleted at start.</summary>
    public static bool IsDestroyData => Data.IsDestroyData;

    public static bool IsShowTutorial => Data.IsShowTutorial;

    /// <summary>When clear, no content is ever locked.</summary>
    public static bool IsContentLock => Data.IsContentLock;

    public static bool IsShowPrologue => Data.IsShowPrologue;

    public static bool IsNetwork => Data.IsNetwork;

    public static bool IsGuidCheck => Data.IsGuidCheck;

    /// <summary>When clear, an advert offer pays without showing an advert.</summary>
    public static bool IsAds => Data.IsAds;

    public static bool IsEventLog => Data.IsEventLog;

    public static bool IsReportLog => Data.IsReportLog;

    /// <summary>When clear, clearing an area does not lead on to the next.</summary>
    public static bool IsNextArea => Data.IsNextArea;

    public static Vector2 StendardResolution => Data.StendardResolution;

    public static SystemLanguage ForceLanguage => Data.ForceLanguage;

    public static int TableVersion => Data.TableVersion;

    public static int BundleVersionCode
    {
        get => Data.BundleVersionCode;
        set => Data.BundleVersionCode = value;
    }

    /// <summary>Identifies this installation; made on first use.</summary>
    public static string Guid
    {
        get => CachedPreferences.GetText(PlayerPrefsName.UserGuid, () => Rand.NextGuid().ToString());
        set => CachedPreferences.SetText(PlayerPrefsName.UserGuid, value);
    }

    public static bool IsServiceLogin
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.ServiceLogin) > 0;
        set => CachedPreferences.SetInt(PlayerPrefsName.ServiceLogin, value ? 1 : 0);
    }

    public static bool IsTerms
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.Terms) > 0;
        set => CachedPreferences.SetInt(PlayerPrefsName.Terms, value ? 1 : 0);
    }

    public static bool IsFirstPause
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.FirstPause) > 0;
        set => CachedPreferences.SetInt(PlayerPrefsName.FirstPause, value ? 1 : 0);
    }

    public static bool IsFirstChangeNick
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.FirstChangeNick) > 0;
        set => CachedPreferences.SetInt(PlayerPrefsName.FirstChangeNick, value ? 1 : 0);
    }

    public static int EnterTitleScene
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.EnterTitleScene);
        set => CachedPreferences.SetInt(PlayerPrefsName.EnterTitleScene, value);
    }

    public static int EnterLobbyScene
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.EnterLobbyScene);
        set => CachedPreferences.SetInt(PlayerPrefsName.EnterLobbyScene, value);
    }

    public static int EnterPvPScene
    {
        get => CachedPreferences.GetInt(PlayerPrefsName.EnterPvPScene);
        set => CachedPreferences.SetInt(PlayerPrefsName.EnterPvPScene, value);
    }

    /// <summary>Setting it records the present, whatever the value.</summary>
    public static SerializeDateTime CloudSaveTime
    {
        get => GetStamp(PlayerPrefsName.CloudSaveTime);
        set => StampNow(PlayerPrefsName.CloudSaveTime);
    }

    /// <summary>Setting it records the present, whatever the value.</summary>
    public static SerializeDateTime CloudLoadTime
    {
        get => GetStamp(PlayerPrefsName.CloudLoadTime);
        set => StampNow(PlayerPrefsName.CloudLoadTime);
    }

    public static int TableIndex
    {
        get => Preferences.GetInt(PlayerPrefsName.TableIndex);
        set => Preferences.SetInt(PlayerPrefsName.TableIndex, value);
    }

    public static ModeType ModeType
    {
        get => (ModeType)Preferences.GetInt(PlayerPrefsName.ModeType, (int)ModeType.Scenario);
        set => Preferences.SetInt(PlayerPrefsName.ModeType, (int)value);
    }

    public static SystemLanguage SystemLanguage
    {
        get => (SystemLanguage)Preferences.GetInt(PlayerPrefsName.SystemLanguage, (int)AppInfo.DeviceLanguage);
        set => Preferences.SetInt(PlayerPrefsName.SystemLanguage, (int)value);
    }

    private static SerializeDateTime GetStamp(string key) =>
        FieldJson.FromJson<SerializeDateTime>(CachedPreferences.GetText(key, () => StampText(UtilTime.Now.AddDays(-1))));

    private static void StampNow(string key) => CachedPreferences.SetText(key, StampText(UtilTime.Now));

    private static string StampText(SerializeDateTime moment) => FieldJson.ToJson(moment);
}
