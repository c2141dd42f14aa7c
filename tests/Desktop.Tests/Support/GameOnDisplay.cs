namespace Sugarloft.Desktop.Tests;

/// <summary>A virtual display with a window manager, and one program of ours started on it with a data folder of its own.</summary>
public abstract class GameOnDisplay : IDisposable
{
    private readonly ChildProcess manager;

    /// <param name="program">The program and its arguments before the data folder.</param>
    protected GameOnDisplay(params string[] program)
    {
        manager = Display.Start("openbox", "--startup", "echo ready");
        manager.WaitForLine(line => line == "ready");
        Game = Display.Start(["dotnet", .. program, Folder["saves"]]);
    }

    protected TempFolder Folder { get; } = new();

    protected VirtualDisplay Display { get; } = new();

    protected ChildProcess Game { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        manager.Dispose();
        Display.Dispose();
        Folder.Dispose();
    }
}
