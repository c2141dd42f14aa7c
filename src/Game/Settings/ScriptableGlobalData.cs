/*
 * Holds a build's switches, versions, resolution and server settings as plain public fields, with
 * no logic or checking. Switches start false, numbers at zero, and the strings empty instead of
 * null, so a reader can't tell an unset value from one set to its default.
 */
namespace Sugarloft.Game;

/// <summary>The build settings as their file holds them. The game reads them through <see cref="GlobalData"/>.</summary>
public sealed class ScriptableGlobalData
{
    public string Guid = string.Empty;
    public bool IsTestMode;
    public bool IsDestroyData;
    public bool IsShowTutorial;
    public bool IsContentLock;
    public bool IsShowPrologue;
    public bool IsNetwork;
    public bool IsGuidCheck;
    public bool IsAds;
    public bool IsEventLog;
    public bool IsReportLog;
    public bool IsNextArea;
    public Vector2 StendardResolution;
    public SystemLanguage ForceLanguage;
    public int BundleVersionCode;
    public int TableABNumber;
    public int TableVersion;
    public NetworkServerType NetworkServer;
    public string networkProjectID = string.Empty;
    public string releaseNetworkAPIServerURL = string.Empty;
    public string releaseNetworkPatchServerURL = string.Empty;
    public string developNetworkAPIServerURL = string.Empty;
    public string developNetworkPatchServerURL = string.Empty;

    public enum NetworkServerType
    {
        /// <summary>
        /// This is the enum's zero value, so settings that never assign NetworkServer select
        /// Develop.
        /// </summary>
        Develop,
        Release,
    }
}
