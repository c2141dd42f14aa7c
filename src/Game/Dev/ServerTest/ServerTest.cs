namespace Sugarloft.Game;

/// <summary>
/// Tries the game server's calls by hand: each button runs one call with fixed arguments. Presses are not queued, so
/// several calls can be under way at once. The screen lists how each one ended.
/// </summary>
public sealed class ServerTest : Component
{
    private const int ShownLines = 12;

    private readonly List<string> lines = [];

    public Label textLog = null!;

    /// <summary>The calls started, and how many of them have ended.</summary>
    public int Started { get; private set; }

    public int Ended { get; private set; }

    protected override void Start()
    {
        Data.Initialize();
        NetworkManager.Instance.Initialize();
        Show(GlobalData.IsNetwork ? "Ready to call " + NetworkServerData.NetworkAPIServerURL : "The network is off: calls will not reach a server.");
    }

    public void SignIn() => Try(nameof(SignIn), () => NetworkManager.Instance.OnSignInAsync(""));

    public void GetData() => Try(nameof(GetData), () => NetworkManager.Instance.GetPlayerDataAsync());

    public void PutData() => Try(nameof(PutData), () => Data.User.Datas is { } datas
        ? NetworkManager.Instance.PutPlayerDataAsync(datas)
        : Task.FromException(new InvalidOperationException("there is no player record")));

    public void GetRankingView() => Try(nameof(GetRankingView), () => NetworkManager.Instance.GetRankingsBase64Async(_ => { }, false));

    public void PutRankingScore() => Try(nameof(PutRankingScore), () => NetworkManager.Instance.PutRankingScoreAsync(1, _ => { }));

    public void GetMyRanking() => Try(nameof(GetMyRanking), () => NetworkManager.Instance.GetMyRanking(_ => { }));

    public void GetPlayerSummary() => Try(nameof(GetPlayerSummary), () => NetworkManager.Instance.GetPlayerSummaryAsync(_ => { }));

    public void PutPlayerSummay() => Try(nameof(PutPlayerSummay), () =>
        NetworkManager.Instance.PutPlayerSummaryAsync(Data.User.Account?.userId, new SummaryInfo(), () => { }));

    /// <summary>Starts the call and, when it ends, says how.</summary>
    private async void Try(string name, Func<Task> call)
    {
        Started++;
        Show(name + ": sent");
        try
        {
            await call();
            Show(name + ": done");
        }
        catch (Exception failure)
        {
            EngineLog.Warning($"{name} failed: {failure.Message}");
            Show(name + ": failed, " + failure.Message);
        }

        Ended++;
    }

    private void Show(string line)
    {
        lines.Add(line);
        if (lines.Count > ShownLines)
            lines.RemoveAt(0);

        if (IsRunning)
            textLog.Text = string.Join("\n", lines);
    }
}
