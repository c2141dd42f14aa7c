using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>
/// The process's one window and its OpenGL context. It opens hidden, which is all that off-screen drawing needs.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.88f;

    // GLFW's error codes for a context that can't be had.
    private const string NoApi = "65542";
    private const string NoVersion = "65543";
    private const string NoFormat = "65545";

    /// <summary>Without a display or OpenGL 3.3 this says so and ends the process.</summary>
    public GameWindow(string title, int width = 540, int height = 960)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);

        // Elsewhere a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In real pixels.</summary>
    public int Width => (int)(Raylib.GetScreenWidth() * Density);

    public int Height => (int)(Raylib.GetScreenHeight() * Density);

    public bool IsMinimised => Raylib.IsWindowMinimized() || Width == 0 || Height == 0;

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsCloseRequested { get; private set; }

    /// <summary>The mouse in canvas units, which may be outside the portrait view.</summary>
    public Vector2 Pointer
    {
        get
        {
            var view = PixelRect.PortraitIn(Width, Height);
            var mouse = (Raylib.GetMousePosition() * Density) + new Vector2(0.5f);
            return (new Vector2(mouse.X, Height - mouse.Y) - view.Min) / view.Size * Display.Size;
        }
    }

    private static float Density => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().Y : 1;

    /// <summary>Shows it in the middle of the screen, as tall as leaves room for the title bar and the task bar.</summary>
    public void ShowFitted()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen is { X: > 0, Y: > 0 })
        {
            var size = PixelRect.PortraitIn((int)(screen.X * ShareOfScreen), (int)(screen.Y * ShareOfScreen));
            var corner = Raylib.GetMonitorPosition(monitor) + ((screen - size.Size) / 2);
            Raylib.SetWindowSize(size.Width, size.Height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.SetWindowMinSize(180, 320);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public void SetIcon(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present()
    {
        Rlgl.DisableFramebuffer();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    // Raylib goes on after a window fails to open, and crashes; its warning is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "there is no display to open a window on.",
            ["GLFW:", "Failed", "to", "initialize", "Window"] or ["GLFW:", "Error:", NoApi or NoVersion or NoFormat, ..]
                when !Raylib.IsWindowReady() => "the graphics driver doesn't offer OpenGL 3.3.",
            _ => null,
        };
        if (problem is not null)
        {
            Environment.Exit(StartFailure.Report(problem));
        }
    }
}
