/*
 * Plays the part of a game account service, with sign-in state in memory and scores and
 * achievements in a JSON file. Authenticate and SignOut answer through AuthStatusChanged on a
 * deferred call, never directly. The record is loaded on first use, and reports change it in
 * memory before Store rewrites the whole file. Reporting does not depend on being signed in.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The player account of this computer: signing in always succeeds (unless told to fail), and the best scores and
/// achievement progress are kept in "gameservices.json" of the data folder. There are no board screens to show.
/// </summary>
public sealed class DesktopGameServices : StandIn, IGameServicesKit
{
    public const string FileName = "gameservices.json";

    private Record? record;

    public event Action<AuthStatus, string?>? AuthStatusChanged;

    public bool IsAvailable => true;

    public bool IsAuthenticated { get; private set; }

    public string LocalPlayerId => IsAuthenticated ? "local-" + GlobalData.Guid : string.Empty;

    private static string Path => System.IO.Path.Combine(Runtime.Current.Host.DataFolder, FileName);

    private Record Saved => record ??= Load();

    public void Authenticate()
    {
        Later(() => AuthStatusChanged?.Invoke(AuthStatus.SigningIn, null));
        // Deferred twice, so the result arrives after listeners have heard SigningIn.
        Later(() => Later(() =>
        {
            IsAuthenticated = !Fails;
            AuthStatusChanged?.Invoke(IsAuthenticated ? AuthStatus.SignedIn : AuthStatus.SignedOut, Error);
        }));
    }

    public void SignOut() => Later(() =>
    {
        // Signing out clears the flag unless Fails is set; then a signed-in player stays signed
        // in, and the event reports SignedIn again.
        IsAuthenticated &= Fails;
        AuthStatusChanged?.Invoke(IsAuthenticated ? AuthStatus.SignedIn : AuthStatus.SignedOut, Error);
    });

    public void ShowLeaderboard(string? leaderboardId)
    {
    }

    public void ShowAchievements()
    {
    }

    public void ReportScore(string leaderboardId, long score)
    {
        // Only a higher score is written: with a best of 120, a 90 or another 120 changes nothing
        // and a 150 replaces it. A board's first score is kept whatever its value.
        if (Saved.Scores.TryGetValue(leaderboardId, out var best) && best >= score)
            return;

        Saved.Scores[leaderboardId] = score;
        Store();
    }

    public void ReportAchievement(string achievementId, double percentageCompleted)
    {
        // Progress never goes down: 40 reported after 60 leaves 60. An unknown achievement starts
        // from 0.
        Saved.Achievements[achievementId] = Math.Max(Saved.Achievements.GetValueOrDefault(achievementId), percentageCompleted);
        Store();
    }

    private static Record Load()
    {
        try
        {
            return File.Exists(Path) ? JsonConvert.DeserializeObject<Record>(File.ReadAllText(Path)) ?? new() : new();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            EngineLog.Warning($"The game services' record could not be read, and starts empty: {exception.Message}");
            return new();
        }
    }

    private void Store()
    {
        try
        {
            AtomicFile.Write(Path, System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Saved)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new values stay in memory after a failed write, so the next successful Store
            // includes them.
            EngineLog.Warning($"The game services' record could not be written: {exception.Message}");
        }
    }

    /// <summary>
    /// The shape of the JSON file, keyed by leaderboard and achievement id; a property absent from
    /// the file keeps its empty dictionary.
    /// </summary>
    private sealed class Record
    {
        public Dictionary<string, long> Scores { get; set; } = [];

        public Dictionary<string, double> Achievements { get; set; } = [];
    }
}
