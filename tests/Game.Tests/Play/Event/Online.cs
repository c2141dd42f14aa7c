using Sugarloft.Server;

namespace Sugarloft.Game.Tests.Play;

/// <summary>The game's own local server in a folder of its own, for headless games to sign in to and play against.</summary>
internal sealed class Online : IDisposable
{
    private readonly TempFolder data = new();

    // Started off the game's thread, whose awaited continuations wait for its frames.
    public Online() => Server = Task.Run(() => LocalServer.StartAsync(new LocalServerOptions(data.Path))).GetAwaiter().GetResult();

    public LocalServer Server { get; private set; }

    public string DataFolder => data.Path;

    /// <summary>Deletes the server's database, and its journal; with a restart, the server is stopped first and started after.</summary>
    public void LoseDatabase(bool restart)
    {
        if (restart)
            Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        foreach (var file in Directory.GetFiles(data.Path, "server.db*"))
            File.Delete(file);
        if (restart)
            Server = Task.Run(() => LocalServer.StartAsync(new LocalServerOptions(data.Path))).GetAwaiter().GetResult();
    }

    /// <summary>Points the game at the server and signs in, as a game started with one does.</summary>
    public void SignIn(Player player)
    {
        NetworkServerData.Data.NetworkAPIServerURL = Server.Address.AbsoluteUri.TrimEnd('/');
        NetworkServerData.Data.NetworkPatchServerURL = Server.PatchAddress.AbsoluteUri;
        NetworkManager.Instance.Initialize();
        NetworkManager.Instance.Client!.Timeout = TimeSpan.FromSeconds(6);
        GlobalData.Data.IsNetwork = true;
        var signIn = NetworkManager.Instance.OnSignInAsync(null, isStartUp: false);
        var end = DateTime.UtcNow.AddSeconds(15);
        while (!signIn.IsCompleted && DateTime.UtcNow < end)
        {
            player.Step();
            Thread.Sleep(1);
        }

        Assert.True(signIn.IsCompletedSuccessfully, "signed in to the local server");
    }

    public void Dispose()
    {
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        data.Dispose();
    }
}
