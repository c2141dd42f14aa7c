namespace Sugarloft.Samples.Examples;

/// <summary>
/// The platform game service as the examples see it: sign-in and a cloud of texts by key. The examples keep their own,
/// apart from the player's account and cloud, so that trying them changes nothing of the game.
/// </summary>
public sealed class ExampleGameService : Singleton<ExampleGameService>
{
    private readonly Dictionary<string, string> cloud = [];

    public bool IsAuthenticated { get; private set; }

    /// <summary>While false, synchronising fails, as it does without a connection.</summary>
    public bool CanSynchronise { get; set; } = true;

    /// <summary>While false, uploads fail.</summary>
    public bool CanSave { get; set; } = true;

    public void Login(Action<bool>? callback) => Later(() =>
    {
        IsAuthenticated = true;
        callback?.Invoke(true);
    });

    public void LogOut(Action<bool>? callback) => Later(() =>
    {
        IsAuthenticated = false;
        callback?.Invoke(true);
    });

    public void Synchronise(Action<bool>? callback) => Later(() => callback?.Invoke(CanSynchronise));

    public string? GetCloudString(string key) => cloud.GetValueOrDefault(key);

    public void SaveToCloud(string key, string json, Action<bool>? callback) => Later(() =>
    {
        if (CanSave)
            cloud[key] = json;

        callback?.Invoke(CanSave);
    });

    // A platform answers on a later frame, never inside the call.
    private static void Later(Action answer) => Routines.After(Wait.Frame, answer);
}
