/*
 * Loads the version once from the settings asset and serves it through static members; SetVersion
 * changes that same loaded instance in memory and saves nothing.
 */
namespace Zentrik;

/// <summary>The framework's version; empty when its file is missing.</summary>
public sealed class ZentrikVersion
{
    private static readonly RunLocal<ZentrikVersion> instance =
        new(() => SettingsAssets.Load<ZentrikVersion>("zentrik_version") ?? new ZentrikVersion());

    public int versionCode;
    public string? versionName;

    public static ZentrikVersion Instance => instance.Value;

    public static int VersionCode => Instance.versionCode;

    public static string? VersionName => Instance.versionName;

    public static void SetVersion(int first, int middle, int last)
    {
        // Version 1.2.3 gives 102003. Codes sort like versions only while middle stays below 100
        // and last below 1000: 1.100.0 and 2.0.0 both give 200000.
        Instance.versionCode = (first * 100000) + (middle * 1000) + last;
        Instance.versionName = $"{first}.{middle}.{last}";
    }
}
