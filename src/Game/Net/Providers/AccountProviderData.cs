namespace Sugarloft.Game;

/// <summary>The game's client at the account providers, as its settings file holds it.</summary>
public sealed class ScriptableAccountProviderData
{
    public string WebClientId = string.Empty;

    /// <summary>A credential, supplied with the build: never shown or logged, and empty in the repository.</summary>
    public string WebClientSecret = string.Empty;

    /// <summary>The provider's OAuth 2.0 token endpoint.</summary>
    public string TokenEndpoint = string.Empty;
}

/// <summary>Where the account providers are, and who the game is to them.</summary>
public static class AccountProviderData
{
    public const string DataPath = "GlobalData/AccountProviderData";

    private static readonly RunLocal<ScriptableAccountProviderData?> data = new();

    /// <summary>Shared: a host that starts its own provider writes the endpoint and the secret here.</summary>
    public static ScriptableAccountProviderData Data =>
        (data.Value ??= SettingsAssets.Load<ScriptableAccountProviderData>(DataPath) ?? new ScriptableAccountProviderData())!;
}
