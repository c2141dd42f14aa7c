using Sugarloft.Server;

namespace Sugarloft.Desktop;

/// <summary>
/// The game's own server, inside the game's process on a free loopback port, with its database in the data folder. It
/// needs no set-up: accounts outlast restarts because the folder does.
/// </summary>
public sealed class InGameServer : IAsyncDisposable
{
    public const string PatchFolderName = "patches";

    private readonly LocalServer server;

    private InGameServer(LocalServer server, string providerSecret) => (this.server, ProviderSecret) = (server, providerSecret);

    /// <summary>The server's root, ending in "/".</summary>
    public Uri Address => server.Address;

    /// <summary>What the game must present to the server's account provider; never shown or logged.</summary>
    public string ProviderSecret { get; }

    /// <param name="providerSecret">The game's setting; empty, this installation's own secret is used.</param>
    /// <param name="patchProject">The game's project on the patch server, whose folder is made so that it answers that no
    /// patch is published rather than that there is no such project.</param>
    public static async Task<InGameServer> StartAsync(string dataFolder, string providerSecret = "", string patchProject = "")
    {
        var secret = providerSecret.Length > 0 ? providerSecret : Desktop.ProviderSecret.ForInstallation(dataFolder);
        var patches = Path.Combine(dataFolder, PatchFolderName);
        if (patchProject.Length > 0 && patchProject == Path.GetFileName(patchProject) && !patchProject.StartsWith('.'))
            Directory.CreateDirectory(Path.Combine(patches, patchProject));

        var options = new LocalServerOptions(dataFolder)
        {
            PatchFolder = patches,
            ProviderClientSecret = secret,
        };
        return new InGameServer(await LocalServer.StartAsync(options).ConfigureAwait(false), secret);
    }

    /// <summary>
    /// Asks the server for its clock once, so that the game's first request finds the server's pipeline, and this process's
    /// HTTP client, already compiled. Neither the answer nor a failure matters.
    /// </summary>
    public async Task WarmUpAsync()
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
            using var answer = await client.GetAsync(new Uri(Address, "api/time")).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // The game's own requests meet whatever is wrong, and say so.
        }
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();
}
