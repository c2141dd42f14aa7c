namespace Sugarloft.Game;

/// <summary>The server settings as their file holds them.</summary>
public sealed class ScriptableNetworkServerData
{
    public string NetworkProjectID = string.Empty;
    public string NetworkAPIServerURL = string.Empty;
    public string NetworkPatchServerURL = string.Empty;
}

/// <summary>Where the game server and the patch server are, and the project that this game is to them.</summary>
public static class NetworkServerData
{
    public const string DataPath = "GlobalData/NetworkServerData";

    private static readonly RunLocal<ScriptableNetworkServerData?> data = new();

    /// <summary>Shared: a host that starts its own server writes the addresses here.</summary>
    public static ScriptableNetworkServerData Data =>
        (data.Value ??= SettingsAssets.Load<ScriptableNetworkServerData>(DataPath))!;

    public static string NetworkProjectID => Data.NetworkProjectID;

    public static string NetworkAPIServerURL => Data.NetworkAPIServerURL;

    public static string NetworkPatchServerURL => Data.NetworkPatchServerURL;
}
