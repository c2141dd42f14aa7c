using System.Globalization;

namespace Sugarloft.Game;

/// <summary>Puts a save that can't be read out of the way, under a name dated by the game clock, and so keeps it.</summary>
public static class UnreadableSave
{
    public const string Suffix = ".unreadable";

    /// <summary>Where the file now lies, or null when it could not be moved and still sits at its own path.</summary>
    public static string? MoveAside(string path)
    {
        var dated = $"{path}.{UtilTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = dated + Suffix;
        for (var copy = 2; File.Exists(aside) || Directory.Exists(aside); copy++)
            aside = $"{dated}-{copy}{Suffix}";

        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The unreadable save could not be moved aside ({error.GetType().Name}); it is left as it is.");
            return null;
        }
    }
}
