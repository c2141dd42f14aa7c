using System.Security.Cryptography;

namespace Sugarloft.Desktop;

/// <summary>
/// The secret that the game presents to its own server's account provider: made at the first start and kept in the data
/// folder, readable by its user only, so that no two installations share one and none is built in.
/// </summary>
public static class ProviderSecret
{
    public const string FileName = "provider.secret";

    public static string ForInstallation(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (Read(path) is { } kept)
            return kept;

        var secret = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        var pending = path + ".new";
        File.WriteAllText(pending, secret);
        File.Move(pending, path, overwrite: true);
        return secret;
    }

    private static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim() is { Length: >= 32 } text ? text : null;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
