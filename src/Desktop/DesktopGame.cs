using System.Runtime.InteropServices;
using Sugarloft.Game;

namespace Sugarloft.Desktop;

/// <summary>Wires the game to this machine: its data folder, window, fonts, speakers, clocks and server.</summary>
public static class DesktopGame
{
    private const int IconSize = 128;

    /// <summary>Plays until the window is closed, and returns the exit code.</summary>
    /// <param name="start">Sets the fresh run going.</param>
    public static int Play(string dataPath, NetworkChoice network, Action start)
    {
        try
        {
            DataFolder.KeepNewFilesPrivate();
            using var data = new DataFolder(dataPath);
            var log = new LogFile(data.Path);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                log.Write(new LogEntry(LogLevel.Error, "The game crashed.", crash.ExceptionObject as Exception));
            Play(data, network, log.Write, start);
            return 0;
        }
        catch (StartFailure failure)
        {
            return StartFailure.Report(failure.Message);
        }
    }

    private static void Play(DataFolder data, NetworkChoice network, Action<LogEntry> log, Action start)
    {
        // While the window opens, other threads load the fonts, the SVG library, by painting the icon, and the table reader,
        // by reading each table once, look for the game's templates and make the cats' meshes.
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        _ = Zentrik.Table.TableAssets.WarmUp(content, typeof(SugarloftGame).Assembly);
        _ = Templates.FindAhead(typeof(SugarloftGame).Assembly);
        _ = TitleScene.MakeCastAhead();
        var fonts = Task.Run(() => SystemFonts.Shared);
        var icon = Task.Run(PaintIcon);
        using var window = new GameWindow(SugarloftGame.Title);
        using var renderer = new Renderer(log, new PictureCache(data.Path));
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
            ContentFolder = content,
            Log = log,
            LanguageTag = SystemLocale.LanguageTag,
        });

        // The game's own server starts while the rest is made ready, and is waited for when the game first needs it.
        var server = network == NetworkChoice.InGame ? StartServer(run, data.Path, log) : null;
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        run.Invoke(static () =>
        {
            Services.Set<Zentrik.IStoreKit>(new StoreSheet());
            Services.Set<Zentrik.IAdvertKit>(new AdvertsStandIn());
        });

        // The save is read once on another thread now, so that loading, which reads it on the title, finds the reader warm.
        run.Invoke(() => _ = UserDatas.ReadAhead());
        using var own = new ServerHold(server);
        start();

        // The server has until the game first speaks to it, on the title, while the first frames are drawn.
        run.Invoke(() => DesktopNetwork.ApplyWhenNeeded(network, () => own.Server));
        window.SetIcon(icon.Result);
        window.ShowFitted();
        new FrameLoop(window, input, renderer, mixer, run).Run(stop.Token);
        mixer.IsPaused = true;
        run.Quit();
    }

    /// <summary>Turns a signal into an orderly exit, as closing the window is. A second one ends the process at once.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });

    private static Task<InGameServer?> StartServer(Runtime run, string dataPath, Action<LogEntry> log)
    {
        var (secret, project) = ("", "");
        run.Invoke(() => (secret, project) = (AccountProviderData.Data.WebClientSecret, NetworkServerData.NetworkProjectID));
        return Task.Run(async () =>
        {
            try
            {
                var started = await InGameServer.StartAsync(dataPath, secret, project);

                // Not waited for: the game may speak to the server meanwhile.
                _ = started.WarmUpAsync();
                return started;
            }
            catch (Exception failure)
            {
                log(new LogEntry(LogLevel.Error, "The game's own server could not start.", failure));
                return null;
            }
        });
    }

    /// <summary>Waits for the game's own server when it is first needed, and stops it when the game has quit.</summary>
    private sealed class ServerHold(Task<InGameServer?>? starting) : IDisposable
    {
        public InGameServer? Server => starting?.Result;

        // Off the frame's context, which this thread would block while it waits.
        public void Dispose()
        {
            if (Server is { } server)
                Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    private static byte[] PaintIcon()
    {
        using var icon = new SvgPicture(EmbeddedText.Read("icon.svg"));
        return icon.Paint(Rect.Unit, IconSize, IconSize).ToPng();
    }
}
