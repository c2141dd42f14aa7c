using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>The player's language, asked of the system itself because the game runs without .NET's cultures.</summary>
public static partial class SystemLocale
{
    public static string LanguageTag => OperatingSystem.IsWindows()
        ? FromWindows()
        : FromLocale(Variable("LC_ALL") ?? Variable("LC_MESSAGES") ?? Variable("LANG") ?? FromMac());

    /// <summary>Turns a locale such as "pt_BR.UTF-8" into a tag such as "pt-BR".</summary>
    public static string FromLocale(string? locale) => locale?.Trim().Split('.', '@')[0].Replace('_', '-') switch
    {
        null or "" or "C" or "POSIX" => "en",
        var tag => tag,
    };

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static unsafe string FromWindows()
    {
        const int LongestName = 85;
        var name = stackalloc char[LongestName];
        return FromLocale(GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : null);
    }

    // An application started from the Finder has no locale variables.
    private static string? FromMac()
    {
        if (!OperatingSystem.IsMacOS())
        {
            return null;
        }

        var query = new ProcessStartInfo("/usr/bin/defaults", ["read", "-g", "AppleLocale"]) { RedirectStandardOutput = true };
        using var process = Process.Start(query);
        return process?.StandardOutput.ReadToEnd();
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int length);
}
