namespace Sugarloft.Game.Tests;

/// <summary>A started player whose game talks to a stand-in server on this machine, with an ear on the screen's messages.</summary>
public abstract class NetWorld : StartedRecords, IDisposable
{
    protected NetWorld()
    {
        Give("Localize", "LOC_Network_1: {_en: 'Connection problem'}, LOC_Network_2: {_en: 'No server ({0}, {1})'}, LOC_Popup_102: {_en: 'Update'}");
        PointAtServer();
        Cover = TestCovers.Build();
        StartGame();
        Ear = Heard.Listen();
    }

    protected FakeGameServer Server { get; } = new();

    /// <summary>The loading cover that sign-in hides while it retries.</summary>
    protected UILoading Cover { get; }

    protected Heard Ear { get; private set; }

    protected static NetworkManager Net => NetworkManager.Instance;

    protected static UserAccount Account => Data.User.Account!;

    public new void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Plays until the task has ended, however it ends, or fails the test after a while of real time.</summary>
    protected void Finish(Task task, double frameSeconds = HeadlessRun.FrameSeconds) => Run.StepUntilEnded(task, frameSeconds: frameSeconds);

    protected T Finish<T>(Task<T> task, double frameSeconds = HeadlessRun.FrameSeconds) => Run.Finish(task, frameSeconds);

    protected void Until(Func<bool> condition) => Run.StepUntilAnswered(condition);

    /// <summary>The code that the task failed with.</summary>
    protected Mirrowtide.ErrorCode Failure(Task task)
    {
        Finish(task);
        var error = Assert.IsType<NetworkErrorException>(task.Exception?.InnerException);
        return error.errorCode;
    }

    /// <summary>Plays for a while of real time, for answers that should not come.</summary>
    protected void PlayFor(double realSeconds, double frameSeconds = HeadlessRun.FrameSeconds) => Run.StepForRealSeconds(realSeconds, frameSeconds);

    protected void SignIn() => Finish(Net.OnSignInAsync(null, isStartUp: true));

    protected new void Restart(TimeSpan away = default, bool save = true)
    {
        base.Restart(away, save);
        PointAtServer();
        Ear = Heard.Listen();
    }

    private void PointAtServer()
    {
        NetworkServerData.Data.NetworkAPIServerURL = Server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = Server.Url + "/patch";
        NetworkManager.Instance.Initialize();
        // Well short of the slow server's delay, and long enough for a busy machine running every test at once.
        NetworkManager.Instance.Client!.Timeout = TimeSpan.FromSeconds(6);
    }
}
