namespace Sugarloft.Desktop.Tests;

/// <summary>
/// A game for the real window that prints all that reaches it. Its view is red, and green once it has been clicked.
/// </summary>
public sealed class ProbeGame : Component
{
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0xFF0000) });
    private readonly Watch watch = new SceneObject("Watch", new SceneObject("Canvas").Add<Canvas>().SceneObject).Add(new Watch());

    /// <summary>"guided DIR" plays the real game under the <see cref="Guide"/>; "DIR" alone the probe.</summary>
    public static int Main(string[] arguments) => arguments is ["guided", var data]
        ? Guide.Play(data)
        : DesktopGame.Play(arguments[0], NetworkChoice.Offline, () => new SceneObject("Probe").Add<ProbeGame>());

    protected override void Update()
    {
        watch.IsBetweenFrames = false;
        if (Input.PointerDown)
        {
            camera.Background = Color.Hex(0x00FF00);
            Tell($"down {Input.PointerPosition.X / Display.Width:F1} {Input.PointerPosition.Y / Display.Height:F1}");
        }

        Tell(Input.PointerUp ? "up" : null);
        Tell(Input.Wheel != 0 ? $"wheel {Input.Wheel}" : null);
        foreach (var typed in Input.Typed)
        {
            Tell($"typed {typed}");
        }

        Tell(Input.KeyDown(Key.Escape) ? "escape" : Input.KeyDown(Key.Backspace) ? "backspace" : null);
    }

    protected override void OnPause(bool paused)
    {
        watch.IsBetweenFrames = !paused;
        Tell($"{(paused ? "paused" : "resumed")} at frame {Time.FrameCount}");
    }

    protected override void OnQuit() => Tell("quit");

    private static void Tell(string? what)
    {
        if (what is not null)
        {
            Console.WriteLine($"> {what}");
        }
    }

    /// <summary>Tells of a picture listed after the game was restored and before it played a frame, which no frame made.</summary>
    private sealed class Watch : Graphic
    {
        public bool IsBetweenFrames { get; set; }

        protected override Rect? Extent => null;

        protected override void Draw(in Brush brush) => Tell(IsBetweenFrames ? "listed between frames" : null);
    }
}
