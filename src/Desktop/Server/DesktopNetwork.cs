using Sugarloft.Game;

namespace Sugarloft.Desktop;

/// <summary>Points the game's settings at the chosen server, inside the run and before the game starts.</summary>
public static class DesktopNetwork
{
    /// <summary>
    /// As <see cref="Apply"/>, except that the game's own server, which is still starting, is waited for only when the game
    /// first speaks to it, so that the window and the title need not wait. The network is on from here.
    /// </summary>
    /// <param name="own">Gives the game's own server once it has started, or null when it could not.</param>
    public static void ApplyWhenNeeded(NetworkChoice choice, Func<InGameServer?> own)
    {
        if (choice.IsOffline || choice.Server is not null)
        {
            Apply(choice, null);
            return;
        }

        GlobalData.Data.IsNetwork = true;
        Services.Set<INetworkSetup>(new OwnServerSetup(choice, own));
    }

    /// <param name="own">The game's own server, when it is the one chosen and it started.</param>
    public static void Apply(NetworkChoice choice, InGameServer? own)
    {
        if (choice.IsOffline)
        {
            GlobalData.Data.IsNetwork = false;
            return;
        }

        GlobalData.Data.IsNetwork = true;
        if ((choice.Server ?? own?.Address) is not { } root)
        {
            // Sign-in then fails and keeps trying, and the title says so.
            EngineLog.Warning("The game's own server did not start, so there is no server to sign in to.");
            return;
        }

        var servers = NetworkServerData.Data;
        servers.NetworkAPIServerURL = root.AbsoluteUri.TrimEnd('/');
        servers.NetworkPatchServerURL = new Uri(root, "patch").AbsoluteUri;

        var provider = AccountProviderData.Data;
        provider.TokenEndpoint = new Uri(root, "provider/token").AbsoluteUri;
        if (own is not null && choice.Server is null)
            provider.WebClientSecret = own.ProviderSecret;
        Services.Set<IAccountProviderKit>(new LocalAccountProvider(new Uri(root, "provider/authorize")));
    }

    private sealed class OwnServerSetup(NetworkChoice choice, Func<InGameServer?> own) : INetworkSetup
    {
        private bool isDone;

        public void Complete()
        {
            if (isDone)
                return;

            isDone = true;
            Apply(choice, own());
        }
    }
}
