using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>How a game under the kill test is made to save.</summary>
public enum SavePace
{
    /// <summary>The game's own cycle: a write after each change and then every five seconds.</summary>
    Cycle,

    /// <summary>A save asked for in every frame, so that the file is nearly always being written.</summary>
    Churn,

    /// <summary>The save lock is set a while in, as a tutorial sets it, and the writes stop.</summary>
    Locked,
}

/// <summary>
/// The real game in a process of its own, without a window: the machine's clock, a real data folder and the game's own start,
/// offline. It says on its output what it found on disk, how many gems it loaded and when saving began. A new game is first
/// grown to the end of the game, so that the save killed is the largest there is. It then plays until it is killed, earning a
/// gem every fifth of a second without asking for a save, and says each time how many it holds.
/// </summary>
public static class KilledHost
{
    public const string StartLine = "started";
    public const string LockLine = "locked";
    public const string EarnLine = "earned";

    /// <summary>How often the game earns a gem: play that only the save cycle keeps.</summary>
    private const double EarnSeconds = 0.2;

    public static int Run(string dataPath, SavePace pace, double lockAfter)
    {
        // The test holds the other end of the input; should it end without killing this game, the game ends too.
        new Thread(() =>
        {
            while (Console.In.Read() >= 0)
            {
            }

            Environment.Exit(0);
        })
        { IsBackground = true }.Start();

        Directory.CreateDirectory(dataPath);
        var clock = new SystemClock();
        var log = new LogFile(dataPath);
        using var run = new Runtime(new Host
        {
            Clock = clock,
            RandomSeed = Environment.ProcessId,
            Input = new ScriptedInput(),
            TextMetrics = new EvenTextMetrics(),
            Audio = new RecordingAudio(clock),
            DataFolder = dataPath,
            ContentFolder = Repository.Content,
            Log = log.Write,
        });

        // Continuations of the game's awaits must come back into a frame, as in the window.
        SynchronizationContext? frameContext = null;
        run.Invoke(() => frameContext = SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(frameContext);

        var (found, pending) = ("", false);
        run.Invoke(() =>
        {
            // A kill between the write's two renames leaves the save under its previous name, which the game then loads.
            var save = Path.Combine(dataPath, ZentrikPreferences.UserDataFileName);
            var loads = File.Exists(save) ? save : save + LocalSave.PreviousSuffix;
            (found, pending) = (OnDisk(loads), File.Exists(save + AtomicFile.PendingSuffix));
            DesktopNetwork.Apply(NetworkChoice.Offline, null);
            SugarloftGame.Start(SugarloftGame.FirstScene);
        });

        var frame = Stopwatch.StartNew();
        var started = Stopwatch.StartNew();
        var earning = Stopwatch.StartNew();
        var isReported = false;
        var isLocked = false;
        while (true)
        {
            run.Frame();
            if (!isReported && Data.User.Datas is not null)
            {
                isReported = true;
                started.Restart();
                var aside = Data.MovedAsideSave ?? (Data.IsSaveHeld ? "held" : "-");
                Console.WriteLine($"{StartLine} {found} {aside} {(pending ? "inside-write" : "between-writes")} {Gems()}");
                if (found == "none")
                {
                    run.Invoke(() =>
                    {
                        LateGame.Grow();
                        EventStateManager.Send(EventName.OnLobbyScene);
                    });
                }
            }

            if (isReported && earning.Elapsed.TotalSeconds >= EarnSeconds)
            {
                earning.Restart();
                run.Invoke(() => Data.User.Currency!.Hard.Add(new BigNum(1)));
                Console.WriteLine($"{EarnLine} {Gems()}");
            }

            if (isReported && pace == SavePace.Churn)
                run.Invoke(() => Data.SaveData(0));
            if (isReported && pace == SavePace.Locked && !isLocked && started.Elapsed.TotalSeconds >= lockAfter)
            {
                isLocked = true;
                run.Invoke(() => Data.IsLockSave = true);
                Console.WriteLine($"{LockLine} {DateTime.UtcNow.Ticks}");
            }

            var rest = (1000 / 60.0) - frame.Elapsed.TotalMilliseconds;
            if (rest > 1)
                Thread.Sleep(TimeSpan.FromMilliseconds(rest));
            frame.Restart();
        }
    }

    private static int Gems() => (int)Data.User.Currency!.Hard;

    /// <summary>The moment that the save on disk was last stamped, in ticks, or why there is none to read.</summary>
    private static string OnDisk(string path)
    {
        if (!File.Exists(path))
            return "none";

        try
        {
            if (!LocalSave.LoadData(path, out _, out var json))
                return "none";

            return JObject.Parse(json)["account"]?["updateTime"]?["Ticks"]?.Value<long>() is { } ticks ? ticks.ToString(CultureInfo.InvariantCulture) : "unstamped";
        }
        catch (Exception error)
        {
            return $"unreadable:{error.GetType().Name}";
        }
    }
}
