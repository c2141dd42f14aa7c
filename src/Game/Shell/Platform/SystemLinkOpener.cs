using System.Diagnostics;

namespace Sugarloft.Game;

/// <summary>
/// Hands an address to the system's opener program as a single argument, never through a shell, so that no character of
/// it is read as a command. A desktop opens web and mail addresses only; another app's link fails, and callers fall back.
/// </summary>
public sealed class SystemLinkOpener(Func<ProcessStartInfo, bool>? start = null) : ILinkOpener
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly Func<ProcessStartInfo, bool> start = start ?? Launch;

    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)
            || !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || !Schemes.Contains(address.Scheme))
        {
            return false;
        }

        var info = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        return start(info);
    }

    private static bool Launch(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.Warning($"Nothing could open the address: {exception.Message}");
            return false;
        }
    }
}
