namespace Zentrik;

public enum AuthStatus
{
    SignedOut = 0,
    SigningIn = 1,
    SignedIn = 2,
}

/// <summary>The platform's player account with its leaderboards and achievements. It answers on a later frame.</summary>
public interface IGameServicesKit
{
    /// <summary>The player's new status, and an error text when the request failed.</summary>
    event Action<AuthStatus, string?>? AuthStatusChanged;

    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    string LocalPlayerId { get; }

    void Authenticate();

    void SignOut();

    /// <summary>Opens the all-time scores of one leaderboard, or the list of leaderboards for none.</summary>
    void ShowLeaderboard(string? leaderboardId);

    void ShowAchievements();

    void ReportScore(string leaderboardId, long score);

    void ReportAchievement(string achievementId, double percentageCompleted);
}
