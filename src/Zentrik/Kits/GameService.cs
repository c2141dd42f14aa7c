/*
 * Wraps the account kit and the cloud kit, both looked up once at construction and either possibly
 * missing. Log-in and log-out each keep one pending callback, which OnAuthStatusChange answers, so
 * Subscribe must run before them. Cloud calls hand their callback straight to the kit instead.
 */
namespace Zentrik;

/// <summary>Turns the events of the platform's player account and cloud storage into callbacks that answer once.</summary>
public sealed class GameService
{
    private readonly IGameServicesKit? account = Services.Find<IGameServicesKit>();
    private readonly ICloudKit? cloud = Services.Find<ICloudKit>();
    private Action<bool>? onLogin;
    private Action<bool>? onLogout;

    private IGameServicesKit? AvailableAccount => account is { IsAvailable: true } ? account : null;

    /// <summary>
    /// Needs the kit to be both signed in and available; scores and achievement progress reported
    /// otherwise are dropped silently.
    /// </summary>
    private IGameServicesKit? SignedInAccount => IsAuthenticated() ? AvailableAccount : null;

    public void Subscribe() => AvailableAccount?.AuthStatusChanged += OnAuthStatusChange;

    /// <summary>
    /// Goes to the account itself, not AvailableAccount, so the handler is removed even if the kit
    /// has become unavailable since Subscribe.
    /// </summary>
    public void Unsubscribe() => account?.AuthStatusChanged -= OnAuthStatusChange;

    public void InitializeCloud() => Synchronise(null);

    public bool IsInitializeCloud() => cloud?.IsAvailable == true;

    /// <summary>
    /// The value is set first so that the synchronisation can carry it. The callback reports the
    /// synchronisation, and gets false where there is no cloud kit.
    /// </summary>
    public void UploadCloudData(string key, string json, Action<bool>? callback)
    {
        cloud?.SetString(key, json);
        Synchronise(callback);
    }

    public void Synchronise(Action<bool>? callback)
    {
        if (cloud is null)
            callback?.Invoke(false);
        else
            cloud.Synchronize(callback);
    }

    /// <summary>
    /// An empty stored text counts as no data, like a missing key.
    /// </summary>
    public bool IsCloudData(string key) => !string.IsNullOrEmpty(GetCloudString(key));

    public string? GetCloudString(string key) => cloud?.GetString(key);

    public bool IsAuthenticated() => account?.IsAuthenticated == true;

    public void OnLogin(Action<bool>? action)
    {
        // Answers at once when there is nothing to wait for: true if already signed in, false if
        // the kit is missing or unavailable.
        if (IsAuthenticated() || AvailableAccount is not { } kit)
        {
            action?.Invoke(IsAuthenticated());
            return;
        }

        onLogin = action;
        kit.Authenticate();
    }

    public void OnLogout(Action<bool>? callback)
    {
        // With nobody signed in no status change would follow, so the answer is false right away.
        if (!IsAuthenticated())
        {
            callback?.Invoke(false);
            return;
        }

        onLogout = callback;
        account?.SignOut();
    }

    public string GetLocalPlayerId() => account?.LocalPlayerId ?? string.Empty;

    public void ShowLeaderboards() => account?.ShowLeaderboard(null);

    public void ShowLeaderboard(string leaderboardGID) => account?.ShowLeaderboard(leaderboardGID);

    public void ShowAchievements() => account?.ShowAchievements();

    public void ReportLeaderboardScore(string leaderboardGID, long score) => SignedInAccount?.ReportScore(leaderboardGID, score);

    public void ReportAchievementProgress(string id, double percentageCompleted) =>
        SignedInAccount?.ReportAchievement(id, percentageCompleted);

    private void OnAuthStatusChange(AuthStatus result, string? error)
    {
        // An error says nothing about which request failed, so it answers false to whichever
        // callbacks are waiting. Without an error, SignedOut settles only a log-out and SignedIn
        // only a log-in.
        if (error is not null)
        {
            Callback.Take(ref onLogin)?.Invoke(false);
            Callback.Take(ref onLogout)?.Invoke(false);
        }
        else if (result == AuthStatus.SignedOut)
        {
            Callback.Take(ref onLogout)?.Invoke(true);
        }
        else if (result == AuthStatus.SignedIn)
        {
            Callback.Take(ref onLogin)?.Invoke(true);
        }
    }
}
