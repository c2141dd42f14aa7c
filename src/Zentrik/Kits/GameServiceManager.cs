/*
 * Gives the game one shared GameService and ties its event subscription to the singleton's life:
 * the constructor subscribes and Clear unsubscribes. Calls are forwarded unchanged, so the rules
 * on missing kits and pending callbacks are those of GameService.
 */
namespace Zentrik;

/// <summary>The way to the platform's player account, leaderboards, achievements and cloud storage.</summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    private readonly GameService gameService = new();

    /// <summary>
    /// Subscribing here means a log-in can be answered from the first call on.
    /// </summary>
    public GameServiceManager() => gameService.Subscribe();

    /// <summary>
    /// After this, status changes no longer arrive, so a log-in or log-out still pending stays
    /// unanswered.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        gameService.Unsubscribe();
    }

    public void InitializeCloud() => gameService.InitializeCloud();

    public bool IsInitializeCloud() => gameService.IsInitializeCloud();

    public void SaveToCloud(string key, string json, Action<bool>? callback) => gameService.UploadCloudData(key, json, callback);

    public void Synchronise(Action<bool>? callback) => gameService.Synchronise(callback);

    public bool IsCloudData(string key) => gameService.IsCloudData(key);

    public string? GetCloudString(string key) => gameService.GetCloudString(key);

    public bool IsAuthenticated() => gameService.IsAuthenticated();

    /// <summary>
    /// A second call while one is pending replaces the first callback.
    /// </summary>
    public void Login(Action<bool>? action) => gameService.OnLogin(action);

    public void LogOut(Action<bool>? callback) => gameService.OnLogout(callback);

    public string GetLocalPlayerId() => gameService.GetLocalPlayerId();

    public void ShowLeaderboards() => gameService.ShowLeaderboards();

    public void OpenLeaderboard(string leaderboardGID) => gameService.ShowLeaderboard(leaderboardGID);

    public void OpenAchievement() => gameService.ShowAchievements();

    /// <summary>
    /// Has an effect only while the player is signed in; nothing is queued for later.
    /// </summary>
    public void ReportLeaderboard(string leaderboardGID, long score) => gameService.ReportLeaderboardScore(leaderboardGID, score);

    public void ReportAchievement(string id, double percentageCompleted) =>
        gameService.ReportAchievementProgress(id, percentageCompleted);
}
