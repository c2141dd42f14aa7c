using Sugarloft.Server;

namespace Sugarloft.Dev;

/// <summary>
/// The game's own server for the monkey to play against, in this process, with its database in a folder of its own. Its
/// answers come in real time, so a run against it replays less exactly than an offline one.
/// </summary>
public sealed class MonkeyServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LocalServer server;

    // Started off the game's thread, whose awaited continuations wait for its frames.
    public MonkeyServer() => server = Task.Run(() => LocalServer.StartAsync(new LocalServerOptions(folder.Path))).GetAwaiter().GetResult();

    /// <summary>Points the running game at the server and signs in, as a game started with one does.</summary>
    public void Connect(Player player)
    {
        var signIn = player.SignIn(server.Address, server.PatchAddress);
        if (!signIn.IsCompletedSuccessfully)
            throw new MonkeyBrokenException($"Signing in to the game's own server failed: {signIn.Exception?.InnerException?.Message}");
    }

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        folder.Dispose();
    }
}
