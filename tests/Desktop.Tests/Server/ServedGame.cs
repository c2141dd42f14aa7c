using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

/// <summary>The game on the headless host with its own server, wired as the window wires it.</summary>
internal sealed class ServedGame : IDisposable
{
    private readonly bool ownsServer;
    private InGameServer server;

    /// <param name="shared">Another game's server, as when a second computer plays on the same one.</param>
    /// <param name="adjust">Changes the host, for instance to another content folder.</param>
    /// <param name="prepare">Fills the data folder before the first start, for instance with patches for the server.</param>
    public ServedGame(InGameServer? shared = null, Func<Host, Host>? adjust = null, Action<string>? prepare = null)
    {
        Run = new HeadlessRun(adjust: adjust);
        prepare?.Invoke(Run.DataFolder);
        (server, ownsServer) = shared is null ? (StartServer(), true) : (shared, false);
        Begin();
    }

    public HeadlessRun Run { get; }

    public InGameServer Server => server;

    /// <summary>Plays from the start until the tower is shown and answers.</summary>
    public static void PlayIntoTheTower(HeadlessRun run)
    {
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        run.Wait(0.4);
        run.SkipTutorials().AcceptTerms();
    }

    /// <summary>The account that loading signed in as; empty when it did not.</summary>
    public static string SignedInAs => Data.Game.Network?.UserId ?? "";

    /// <summary>Signs in again as start-up does, and answers the account's id.</summary>
    public string SignIn()
    {
        NetworkManager.Instance.Initialize();
        Finish(NetworkManager.Instance.OnSignInAsync("", isStartUp: true));
        Run.Step(3);
        return Data.User.Account!.userId;
    }

    /// <summary>Quits the game, and its server when it has its own, and starts both again on the same data folder.</summary>
    public void Restart()
    {
        if (ownsServer)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Run.Restart();
        if (ownsServer)
            server = StartServer();
        Begin();
    }

    /// <summary>Plays until the task has ended, and throws what it failed with.</summary>
    public void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Plays until the task has ended, and answers its result or throws what it failed with.</summary>
    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    /// <summary>Plays until the condition holds, or fails the test after a while of real time, saying what the screen reads.</summary>
    public void Until(Func<bool> condition) => Run.StepUntilAnswered(condition, limitRealSeconds: 20, describe: Screen);

    public void Dispose()
    {
        Run.Dispose();
        if (ownsServer)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    private static string Screen() =>
        "as " + Data.Game.Network?.UserName + ", with the screen reading: " + string.Join(" | ", Sight.Labels.Select(label => label.ShownText));

    // Off the frame's context, which this thread blocks while it waits.
    private InGameServer StartServer() => Task.Run(() => InGameServer.StartAsync(Run.DataFolder)).GetAwaiter().GetResult();

    private void Begin()
    {
        // As the window does: the settings follow the server only when the game first speaks to it.
        Run.Runtime.Invoke(() => DesktopNetwork.ApplyWhenNeeded(NetworkChoice.InGame, () => server));
        SugarloftGame.Start(SugarloftGame.FirstScene);

        // Loading waits for the server, which answers in real time.
        Until(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState);
        PlayIntoTheTower(Run);
    }
}
