using Newtonsoft.Json;

namespace Zentrik;

/// <summary>The framework's log switch and the name of the player's save.</summary>
public sealed class ZentrikPreferences : ScriptableObjectSingleton<ZentrikPreferences>
{
    [JsonProperty] private bool isEnableLog;
    [JsonProperty] private string userDataFileName = "UserData";
    [JsonProperty] private string tableClientID = string.Empty;
    [JsonProperty] private string tableSecret = string.Empty;
    [JsonProperty] internal bool isWriteFontAtlas = false;

    public static bool IsEnableLog
    {
        get => Instance.isEnableLog;
        set => Instance.isEnableLog = value;
    }

    public static string UserDataFileName
    {
        get => Instance.userDataFileName;
        set => Instance.userDataFileName = value;
    }

    /// <summary>The game never signs in to the spreadsheet service; the import tool has its own settings.</summary>
    public static string Table_CLIENT_ID
    {
        get => string.Empty;
        set { }
    }

    /// <summary>Always empty in the game. The import tool reads the secret from its environment.</summary>
    public static string TABLE_SECRET
    {
        get => string.Empty;
        set { }
    }

    /// <summary>Only a font tool writes atlases, never the game.</summary>
    public static bool IsWriteFontAtlas
    {
        get => false;
        set { }
    }
}
