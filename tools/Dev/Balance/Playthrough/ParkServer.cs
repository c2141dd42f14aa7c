using Sugarloft.Server;

namespace Sugarloft.Dev;

/// <summary>
/// The game's own server on loopback, which the park needs for the player's name and the ranking. It keeps the played
/// clock's time, so its days are the player's days.
/// </summary>
public sealed class ParkServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LocalServer server;

    public ParkServer(ManualClock clock)
    {
        // Started off the game's thread, whose awaited continuations wait for its frames.
        var options = new LocalServerOptions(folder.Path) { Clock = new PlayedClock(clock) };
        server = Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
    }

    /// <summary>Points the game at the server and signs in, as a game started with one does; the game's frames carry it on.</summary>
    public Task SignIn() => ServerSignIn.BeginSignIn(server.Address, server.PatchAddress);

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        folder.Dispose();
    }

    private sealed class PlayedClock(ManualClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(clock.UtcNow);
    }
}
