namespace Sugarloft.Server.Tests;

/// <summary>A server on a fresh data folder that a test can restart, with a clock of its own.</summary>
public sealed class ServerRun : IAsyncDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "sugarloft-server-" + Path.GetRandomFileName());

    ServerRun(string? patchFolder) => PatchFolder = patchFolder;

    public ManualClock Clock { get; } = new();
    public string? PatchFolder { get; }
    public StringWriter Log { get; } = new();
    public LocalServer Server { get; private set; } = null!;

    public static async Task<ServerRun> StartAsync(string? patchFolder = null)
    {
        var run = new ServerRun(patchFolder);
        await run.RestartAsync();
        return run;
    }

    /// <summary>Stops the server if it runs and starts a new one on the same data, as a new game session would.</summary>
    public async Task RestartAsync()
    {
        if (Server is not null)
            await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(new LocalServerOptions(Path.Combine(folder, "data"))
        {
            PatchFolder = PatchFolder,
            Clock = Clock,
            ProviderClientSecret = "test-secret",
            Log = new TextLog(Log),
        });
    }

    public GameClient Client() => new(Server.Address);

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }
}
