using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>One kill and what the next start found: how much play it lost, and whether it fell inside a write.</summary>
/// <param name="Lost">From the later of the save's stamp and the start of the killed run, to the kill.</param>
/// <param name="Problem">Why the next start did not load the save; null when it did.</param>
public sealed record KillResult(SavePace Pace, double Lost, bool InsideWrite, string? Problem);

/// <summary>
/// Starts the real game again and again in processes of its own and kills each at a random moment with SIGKILL. The next
/// start on the same folder must load the save, and the save must hold all but the last few seconds of play.
/// </summary>
public sealed class KillTest(string folder, int kills, int lanes, int seed, double longest, TextWriter output)
{
    /// <summary>How long a start may take before the run counts as stuck.</summary>
    private const double StartLimitSeconds = 180;

    private readonly ConcurrentBag<KillResult> results = [];

    public IReadOnlyCollection<KillResult> Results => results;

    public void Run()
    {
        var shares = Enumerable.Range(0, lanes).Select(lane => (kills / lanes) + (lane < kills % lanes ? 1 : 0)).ToList();
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane => Lane(lane, shares[lane]));
    }

    private void Lane(int lane, int count)
    {
        var data = Path.Combine(folder, $"lane{lane}");
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);
        var random = new Random(seed + lane);
        Killed? last = null;
        for (var kill = 0; kill <= count; kill++)
        {
            var pace = (SavePace)random.Next(3);
            var lockAfter = random.NextDouble() * 4;
            using var game = Start(data, pace, lockAfter);
            var started = game.WaitFor(KilledHost.StartLine, StartLimitSeconds);
            if (last is not null)
                Judge(lane, last, started);
            if (kill == count)
            {
                game.Kill();
                break;
            }

            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * longest));
            // Half the kills of a churning game are aimed at a write: they follow the file's first change by a moment.
            if (pace == SavePace.Churn && random.Next(2) == 0)
                AwaitWrite(data, random.NextDouble() * 0.002);
            var lockedAt = game.Heard(KilledHost.LockLine);
            var at = DateTime.UtcNow;
            game.Kill();
            var earned = game.HeardAll(KilledHost.EarnLine).Select(line => (line.At, Gems: int.Parse(line.Words[1], CultureInfo.InvariantCulture))).ToList();
            last = new Killed(pace, started?.At ?? at, at, lockedAt is null ? null : new DateTime(long.Parse(lockedAt.Words[1], CultureInfo.InvariantCulture), DateTimeKind.Utc),
                started?.Words is [_, "none", ..], started is null ? 0 : Gems(started), earned);
        }
    }

    /// <summary>
    /// Returns a moment after the save next begins to be written, or after a second when it isn't. The game's logs and
    /// preferences change all the time and are passed over.
    /// </summary>
    private static void AwaitWrite(string data, double after)
    {
        using var written = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(data) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size };
        FileSystemEventHandler onChange = (_, change) =>
        {
            if (!IsLogOrSetting(change.Name))
                written.Set();
        };
        watcher.Created += onChange;
        watcher.Changed += onChange;
        watcher.EnableRaisingEvents = true;
        written.Wait(TimeSpan.FromSeconds(1));
        var end = Stopwatch.GetTimestamp() + (long)(after * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end)
            Thread.SpinWait(10);
    }

    // The logs are lines of JSON and the preferences a JSON file; the save has no such extension.
    private static bool IsLogOrSetting(string? name) => Path.GetExtension(name ?? "") is ".jsonl" or ".json";

    private void Judge(int lane, Killed killed, Line? started)
    {
        var insideWrite = started?.Words is [_, _, _, "inside-write", ..];
        string? problem = started switch
        {
            null => "the game did not start",
            { Words: [_, var found, var aside, ..] } when aside != "-" => $"the save was put aside ({found})",
            // A new game killed before its first write was done, or locked before it as a tutorial locks it, has nothing to
            // come back to but a new start: fine while it had played no longer than a turn of the save cycle.
            { Words: [_, "none", ..] } when killed.IsNew && Played(killed) <= RobustCommand.LongestLoss => null,
            { Words: [_, var found, ..] } when !long.TryParse(found, CultureInfo.InvariantCulture, out _) => $"no save was found ({found})",
            _ => null,
        };

        var lost = double.NaN;
        if (problem is null && killed.IsNew && started!.Words[1] == "none")
        {
            lost = Played(killed);
        }
        else if (problem is null)
        {
            var stamp = new DateTime(long.Parse(started!.Words[1], CultureInfo.InvariantCulture), DateTimeKind.Utc);
            // While the lock holds, play since the lock is the tutorial's to replay; what counts is the play before it.
            var end = killed.LockedAt ?? killed.At;
            lost = Math.Max((end - (stamp > killed.Began ? stamp : killed.Began)).TotalSeconds, LostPlay(killed, Gems(started), end));
            if (Gems(started) < killed.StartGems)
                problem = $"the save went back to before the killed run ({Gems(started)} gems, the run began with {killed.StartGems})";
        }

        results.Add(new KillResult(killed.Pace, lost, insideWrite, problem));
        if (problem is not null)
            output.WriteLine($"lane {lane}: after a kill in {killed.Pace}: {problem}");
    }

    private static Game Start(string data, SavePace pace, double lockAfter)
    {
        // The game runs from the same build as this command, through the same runtime.
        var info = new ProcessStartInfo(Runner)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(KillTest).Assembly.Location);
        foreach (var word in (string[])["robust", "host", "--data", data, "--pace", pace.ToString(), "--lock-after", lockAfter.ToString(CultureInfo.InvariantCulture)])
            info.ArgumentList.Add(word);
        return new Game(Process.Start(info)!);
    }

    private static string Runner =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";

    /// <summary>
    /// How long before the end the play that the loaded gems hold was earned: the time since the last gem the save still has.
    /// </summary>
    private static double LostPlay(Killed killed, int loaded, DateTime end)
    {
        var kept = killed.Earned.LastOrDefault(earned => earned.Gems <= loaded && earned.At <= end);
        return Math.Max(0, (end - (kept.Gems > 0 ? kept.At : killed.Began)).TotalSeconds);
    }

    private static int Gems(Line started) => int.Parse(started.Words[4], CultureInfo.InvariantCulture);

    /// <summary>The play the killed run could have saved: from its start to the kill, or to the lock that stopped its writes.</summary>
    private static double Played(Killed killed) => ((killed.LockedAt ?? killed.At) - killed.Began).TotalSeconds;

    /// <param name="IsNew">The run began with no save on disk: a new game.</param>
    /// <param name="StartGems">The gems the run loaded.</param>
    /// <param name="Earned">Each gem the run earned, when it said so and how many it then held.</param>
    private sealed record Killed(SavePace Pace, DateTime Began, DateTime At, DateTime? LockedAt, bool IsNew, int StartGems,
        List<(DateTime At, int Gems)> Earned);

    private sealed record Line(DateTime At, string[] Words);

    /// <summary>One game process, killed by its own id only.</summary>
    private sealed class Game : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<Line> lines = [];
        private readonly List<Line> heard = [];

        public Game(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    lines.Add(new Line(DateTime.UtcNow, text.Split(' ')));
            };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public Line? WaitFor(string word, double seconds)
        {
            var end = DateTime.UtcNow.AddSeconds(seconds);
            while (DateTime.UtcNow < end)
            {
                if (lines.TryTake(out var line, TimeSpan.FromMilliseconds(50)))
                {
                    heard.Add(line);
                    if (line.Words[0] == word)
                        return line;
                }
                else if (process.HasExited)
                {
                    return null;
                }
            }

            return null;
        }

        public Line? Heard(string word) => HeardAll(word).LastOrDefault();

        public IEnumerable<Line> HeardAll(string word)
        {
            while (lines.TryTake(out var line))
                heard.Add(line);
            return heard.Where(line => line.Words[0] == word);
        }

        /// <summary>SIGKILL, as a phone's system ends an app, then waits until it is gone.</summary>
        public void Kill()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: false);
            process.WaitForExit();
        }

        public void Dispose()
        {
            Kill();
            process.Dispose();
            lines.Dispose();
        }
    }
}
