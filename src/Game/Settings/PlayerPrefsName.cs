/*
 * Names the stored entries behind GlobalData's properties; changing a string's value leaves what
 * was saved under the old one unread, so a changed UserGuid would give the installation a new
 * identity.
 */
namespace Sugarloft.Game;

/// <summary>The keys of the preferences store.</summary>
public static class PlayerPrefsName
{
    public const string UserGuid = "UserGuid";
    public const string ServiceLogin = "ServiceLogin";
    public const string Terms = "Terms";
    public const string FirstPause = "FirstPause";
    public const string FirstChangeNick = "FirstChangeNick";
    public const string EnterTitleScene = "EnterTitleScene";
    public const string EnterLobbyScene = "EnterLobbyScene";
    public const string EnterPvPScene = "EnterPvPScene";
    /// <summary>
    /// Holds JSON text; reading it while empty stores a moment one day back.
    /// </summary>
    public const string CloudSaveTime = "CloudSaveTime";
    public const string CloudLoadTime = "CloudLoadTime";
    /// <summary>
    /// GlobalData reads and writes this key and the two below directly through Preferences,
    /// bypassing CachedPreferences.
    /// </summary>
    public const string TableIndex = "TableIndex";
    public const string ModeType = "ModeType";
    public const string SystemLanguage = "SystemLanguage";
}
