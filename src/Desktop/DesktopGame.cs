using System.Runtime.InteropServices;
using Sugarloft.Game;

namespace Sugarloft.Desktop;

/// <summary>Wires the game to this machine: its data folder, window, fonts, speakers and clocks.</summary>
public static class DesktopGame
{
    private const int IconSize = 128;

    /// <summary>Plays until the window is closed, and returns the exit code.</summary>
    /// <param name="start">Sets the fresh run going.</param>
    public static int Play(string dataPath, Action start)
    {
        try
        {
            DataFolder.KeepNewFilesPrivate();
            using var data = new DataFolder(dataPath);
            var log = new LogFile(data.Path);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                log.Write(new LogEntry(LogLevel.Error, "The game crashed.", crash.ExceptionObject as Exception));
            Play(data, log.Write, start);
            return 0;
        }
        catch (StartFailure failure)
        {
            return StartFailure.Report(failure.Message);
        }
    }

    private static void Play(DataFolder data, Action<LogEntry> log, Action start)
    {
        // While the window opens, other threads load the fonts and, by painting the icon, the SVG library.
        var fonts = Task.Run(() => SystemFonts.Shared);
        var icon = Task.Run(PaintIcon);
        using var window = new GameWindow(SugarloftGame.Title);
        using var renderer = new Renderer(log);
        log(new LogEntry(LogLevel.Info, $"Started on {Gl.DriverName}."));

        var mixer = new Mixer(log);
        var input = new WindowInput(window);
        using var speakers = new Speakers(mixer, log);
        using var run = new Runtime(new Host
        {
            Clock = new SystemClock(),
            RandomSeed = Random.Shared.Next(),
            Input = input,
            TextMetrics = fonts.Result,
            Audio = mixer,
            DataFolder = data.Path,
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            Log = log,
            LanguageTag = SystemLocale.LanguageTag,
        });

        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        run.Invoke(static () =>
        {
            Services.Set<Zentrik.IStoreKit>(new StoreSheet());
            Services.Set<Zentrik.IAdvertKit>(new AdvertsStandIn());
        });
        start();
        window.SetIcon(icon.Result);
        window.ShowFitted();
        new FrameLoop(window, input, renderer, mixer, run).Run(stop.Token);
        mixer.IsPaused = true;
        run.Quit();
    }

    /// <summary>Turns a signal into an orderly exit, in which the game saves. A second one ends the process at once.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });

    private static byte[] PaintIcon()
    {
        using var icon = new SvgPicture(EmbeddedText.Read("icon.svg"));
        return icon.Paint(Rect.Unit, IconSize, IconSize).ToPng();
    }
}
