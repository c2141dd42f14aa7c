using System.Diagnostics;
using System.Globalization;
using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>
/// How long a fresh process takes to show the title and then the tower, and an empty window for comparison. Each start is a
/// process of its own; the first of each kind only warms the disk cache and the saves, and is not counted.
/// </summary>
/// <remarks>
/// The tower counts as shown when the curtain has lifted off it, as the title counts when it first runs. It then zooms in
/// for a fixed 1.8 s with input held; when the player may touch it is reported beside the figures.
/// </remarks>
internal static class StartBench
{
    public const string Game = "game";
    public const string Empty = "empty";

    private const int LimitSeconds = 120;

    /// <summary>
    /// The medians of the warm starts: the title, the tower shown and the tower ready for touch of the game's, its resident
    /// memory a while after, and the empty window's first frame.
    /// </summary>
    public static (double Title, double Lobby, double Ready, double MemoryMb, double Empty) Measure(string folder, int starts)
    {
        var data = Path.Combine(folder, "starts");
        var (titles, lobbies, readies, memories, empties) =
            (new List<double>(), new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var start = 0; start <= starts; start++)
        {
            var window = Start(Empty, data);
            var game = Start(Game, data);
            if (start == 0)
                continue;
            empties.Add(window["window"]);
            titles.Add(game["title"]);
            lobbies.Add(game["lobby"]);
            readies.Add(game["ready"]);
            memories.Add(game["memory"]);
        }

        return (Figures.Median(titles), Figures.Median(lobbies), Figures.Median(readies), Figures.Median(memories), Figures.Median(empties));
    }

    /// <summary>In the child process: plays the start asked for and prints when each moment came.</summary>
    public static int Child(string kind, string data) => kind switch
    {
        Game => DesktopGame.Play(data, NetworkChoice.InGame, () =>
        {
            SugarloftGame.Start(SugarloftGame.FirstScene);
            Runtime.Current.Invoke(StartWatch.Install);
        }),
        Empty => EmptyWindow(),
        _ => 2,
    };

    /// <summary>The milliseconds since the process began.</summary>
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    private static int EmptyWindow()
    {
        using var window = new GameWindow("Sugarloft bench");
        using var renderer = new Renderer(_ => { });
        window.ShowFitted();
        var picture = new DrawList();
        renderer.Draw(picture, window.Width, window.Height, 0);
        window.Present();
        Console.WriteLine($"window {SinceProcessStart():0.#}");
        return 0;
    }

    private static Dictionary<string, double> Start(string kind, string data)
    {
        var (program, arguments) = Self();
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments.Concat(["bench", "--start", kind, "--data", data]))
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
        var errors = child.StandardError.ReadToEndAsync();
        var moments = new Dictionary<string, double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var ms))
                moments[name] = ms;
        }

        if (!child.WaitForExit(TimeSpan.FromSeconds(LimitSeconds)))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException($"A {kind} start took longer than {LimitSeconds} s.");
        }

        if (child.ExitCode != 0 || moments.Count == 0)
            throw new InvalidOperationException($"A {kind} start failed ({child.ExitCode}): {errors.Result}");
        return moments;
    }

    // The same program in the same configuration as this one.
    private static (string Program, string[] Arguments) Self()
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var assembly = typeof(StartBench).Assembly.Location;
        return Path.GetFileNameWithoutExtension(program) == "dotnet" ? (program, [assembly]) : (program, []);
    }
}

/// <summary>
/// Notes when the title first runs, when the tower is shown and when it is ready for the player, and the game's resident memory
/// a few seconds after that, then ends the game.
/// </summary>
internal sealed class StartWatch : Component
{
    private const double SettleSeconds = 5;

    private bool titled;
    private bool shown;
    private double readyAt = double.NaN;

    public static void Install()
    {
        var watch = new SceneObject("StartWatch");
        watch.KeepAcrossScenes();
        watch.Add(new StartWatch());
    }

    protected override void Update()
    {
        if (!UIStateManager.IsValid)
            return;

        var state = UIStateManager.Instance.GetCurState();
        if (!titled && state is UITitleRunState)
        {
            titled = true;
            Console.WriteLine($"title {StartBench.SinceProcessStart():0.#}");
        }

        if (state is not UILobbyRunState || !UIManager.IsValid || UIManager.Instance.Transition.SceneObject.IsActiveInTree)
            return;

        if (!shown)
        {
            shown = true;
            Console.WriteLine($"lobby {StartBench.SinceProcessStart():0.#}");
        }

        if (double.IsNaN(readyAt) && !UIManager.Instance.goLockScreen.IsActive)
        {
            Console.WriteLine($"ready {StartBench.SinceProcessStart():0.#}");
            readyAt = Time.Real;
        }

        if (Time.Real - readyAt >= SettleSeconds)
        {
            using var self = Process.GetCurrentProcess();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"memory {self.WorkingSet64 / (1024.0 * 1024.0):0.#}"));
            Runtime.RequestQuit();
            Enabled = false;
        }
    }
}
