using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

/// <summary>The game on the headless host with its own server, wired as the window wires it.</summary>
internal sealed class ServedGame : IDisposable
{
    private InGameServer server;

    public ServedGame()
    {
        server = StartServer();
        Begin();
    }

    public HeadlessRun Run { get; } = new();

    public InGameServer Server => server;

    /// <summary>Plays from the start until the tower is shown and answers.</summary>
    public static void PlayIntoTheTower(HeadlessRun run) =>
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree);

    /// <summary>Signs in as start-up does, and answers the account's id.</summary>
    public string SignIn()
    {
        NetworkManager.Instance.Initialize();
        Finish(NetworkManager.Instance.OnSignInAsync("", isStartUp: true));
        Run.Step(3);
        return Data.User.Account!.userId;
    }

    /// <summary>Quits the game and its server, and starts both again on the same data folder.</summary>
    public void Restart()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Run.Restart();
        server = StartServer();
        Begin();
    }

    /// <summary>Plays until the task has ended, or fails the test after a while of real time.</summary>
    public void Finish(Task task)
    {
        var end = DateTime.UtcNow.AddSeconds(20);
        while (!task.IsCompleted)
        {
            Assert.True(DateTime.UtcNow < end, "The call never ended.");
            Run.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    // Off the frame's context, which this thread blocks while it waits.
    private InGameServer StartServer() => Task.Run(() => InGameServer.StartAsync(Run.DataFolder)).GetAwaiter().GetResult();

    private void Begin()
    {
        Run.Runtime.Invoke(() => DesktopNetwork.Apply(NetworkChoice.InGame, server));
        SugarloftGame.Start(SugarloftGame.FirstScene);
        PlayIntoTheTower(Run);
    }
}
