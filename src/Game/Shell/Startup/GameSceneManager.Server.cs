namespace Sugarloft.Game;

public sealed partial class GameSceneManager
{
    /// <summary>Takes the server's clock, or the device's when the server gave none.</summary>
    public IEnumerator<Wait> CorServerTime()
    {
        var request = NetworkManager.Instance.GetServerTimeAsync();
        yield return Wait.For(StartRoutine(request.AsRoutine()));

        var time = request.IsCompletedSuccessfully ? request.Result : DateTime.MinValue;
        if (request.IsFaulted)
            EngineLog.Warning($"The server's clock could not be read ({request.Exception?.InnerException?.GetType().Name}).");

        // No time stamp of the player is ever taken from the minimum date.
        UnbiasedTime.Instance.SetServerTime(time == DateTime.MinValue ? Time.DeviceUtc : time.ToUniversalTime());
        Progress(0.1f);
    }

    /// <summary>
    /// Signs in, reads the server copy of the player and brings the tables up to date, each after the one before. Each
    /// handles its own failures; loading goes on whatever their outcome. While sign-in keeps failing, the title says so.
    /// </summary>
    public IEnumerator<Wait> CorServer()
    {
        var net = NetworkManager.Instance;
        var signIn = net.OnSignInAsync("", isStartUp: true);
        var isNoticeShown = false;
        while (!signIn.IsCompleted)
        {
            if (net.IsSignInRetrying != isNoticeShown)
            {
                isNoticeShown = !isNoticeShown;
                UIStateManager.Send(EventName.OnLoadingNotice, isNoticeShown);
            }

            yield return Wait.Frame;
        }

        if (isNoticeShown)
            UIStateManager.Send(EventName.OnLoadingNotice, false);

        Report(signIn, "Signing in");
        isSignInDone = true;
        Progress(0.3f);

        var copy = net.GetPlayerDataAsync();
        yield return Wait.For(copy);
        Report(copy, "Reading the server's copy of the player");
        Progress(0.4f);

        var patch = net.OnPatchTableAsycn();
        yield return Wait.For(patch);
        Report(patch, "Updating the tables");
        Progress(0.45f);
        yield return Wait.Frame;
    }

    private static void Report(Task task, string what)
    {
        if (task.Exception?.InnerException is { } error)
            EngineLog.Warning($"{what} failed; the game goes on with what it has ({error.GetType().Name}: {error.Message}).");
    }
}
