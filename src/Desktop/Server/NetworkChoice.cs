namespace Sugarloft.Desktop;

/// <summary>Which server the game talks to: its own, started inside it, another one, or none at all.</summary>
public sealed record NetworkChoice
{
    private NetworkChoice(Uri? server, bool isOffline) => (Server, IsOffline) = (server, isOffline);

    /// <summary>The game's own server on this machine, started beside the loading.</summary>
    public static NetworkChoice InGame { get; } = new(null, false);

    /// <summary>The network switched off: no server is started and nothing is sent.</summary>
    public static NetworkChoice Offline { get; } = new(null, true);

    /// <summary>Another server, such as one that ./dev server runs; null when it isn't an absolute HTTP address.</summary>
    public static NetworkChoice? Remote(string address) =>
        Uri.TryCreate(address.EndsWith('/') ? address : address + "/", UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Query.Length == 0
            ? new NetworkChoice(uri, false)
            : null;

    /// <summary>The root of another server, ending in "/"; null for the game's own and for none.</summary>
    public Uri? Server { get; }

    public bool IsOffline { get; }
}
