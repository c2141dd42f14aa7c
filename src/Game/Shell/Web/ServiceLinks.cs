namespace Sugarloft.Game;

/// <summary>The build's addresses of the store page, the support mail and the social pages.</summary>
public sealed class ServiceLinks
{
    public const string DataPath = "GlobalData/ServiceLinks";

    private static readonly RunLocal<ServiceLinks?> data = new();

    public string storeUrl = string.Empty;
    public string supportMail = string.Empty;
    public string youtubeUrl = string.Empty;
    public string facebookUrl = string.Empty;
    public string facebookAppUrl = string.Empty;
    public string instagramUrl = string.Empty;
    public string instagramAppUrl = string.Empty;

    /// <summary>Shared for the run; a build without the file links to nothing.</summary>
    public static ServiceLinks Data => data.Value ??= SettingsAssets.Load<ServiceLinks>(DataPath) ?? new ServiceLinks();
}
