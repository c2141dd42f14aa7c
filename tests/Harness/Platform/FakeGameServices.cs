/*
 * Fakes a player account and cloud storage, answering requests on a later frame through FakeKit
 * while plain reads and writes of cloud values work at once. Both report the outcome under the
 * Fails setting in force when the answer runs, not when it was asked for.
 */
namespace Sugarloft.Harness;

/// <summary>A player account whose sign-in passes through the signing-in status.</summary>
public sealed class FakeGameServices : FakeKit, IGameServicesKit
{
    public event Action<AuthStatus, string?>? AuthStatusChanged;

    public bool IsAvailable { get; set; } = true;

    public bool IsAuthenticated { get; set; }

    public string LocalPlayerId => IsAuthenticated ? "fake-player" : string.Empty;

    public void Authenticate()
    {
        // Two answers are queued, SigningIn before the result, so listeners see the passing status
        // first; Hangs holds back both.
        Answer("Authenticate", () => AuthStatusChanged?.Invoke(AuthStatus.SigningIn, null));
        Later(() => Become(signedIn: true));
    }

    public void SignOut() => Answer("SignOut", () => Become(signedIn: false));

    public void ShowLeaderboard(string? leaderboardId) => Calls.Add($"ShowLeaderboard {leaderboardId}".TrimEnd());

    public void ShowAchievements() => Calls.Add("ShowAchievements");

    public void ReportScore(string leaderboardId, long score) => Calls.Add($"ReportScore {leaderboardId} {score}");

    public void ReportAchievement(string achievementId, double percentageCompleted) =>
        Calls.Add($"ReportAchievement {achievementId} {percentageCompleted}");

    internal FakeGameServices Disconnect()
    {
        // Only the listeners go; IsAuthenticated stays, so the account is still signed in after a
        // restart.
        AuthStatusChanged = null;
        return this;
    }

    private void Become(bool signedIn)
    {
        // A failure keeps the present state: a failed sign-out reports SignedIn together with the
        // error.
        IsAuthenticated = Fails ? IsAuthenticated : signedIn;
        AuthStatusChanged?.Invoke(IsAuthenticated ? AuthStatus.SignedIn : AuthStatus.SignedOut, Error);
    }
}

/// <summary>Cloud storage in memory.</summary>
public sealed class FakeCloud : FakeKit, ICloudKit
{
    public bool IsAvailable { get; set; } = true;

    public Dictionary<string, string> Values { get; } = [];

    public string? GetString(string key) => Values.GetValueOrDefault(key);

    public void SetString(string key, string value) => Values[key] = value;

    public void Synchronize(Action<bool>? onComplete) => Answer("Synchronize", () => onComplete?.Invoke(IsAvailable && !Fails));
}
