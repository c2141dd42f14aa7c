using System.Runtime.Versioning;

namespace Sugarloft.Desktop.Tests;

/// <summary>The real window around <see cref="ProbeGame"/>, under a window manager.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class WindowTests : IDisposable
{
    private static readonly Color red = Color.Hex(0xFF0000);

    private readonly TempFolder folder = new();
    private readonly VirtualDisplay display = new();
    private readonly ChildProcess manager;
    private readonly ChildProcess game;
    private readonly string window;

    public WindowTests()
    {
        manager = display.Start("openbox", "--startup", "echo ready");
        manager.WaitForLine(line => line == "ready");
        game = display.Start("dotnet", typeof(ProbeGame).Assembly.Location, folder["saves"]);
        window = display.WaitForWindow();
        display.WaitForPicture(window, picture => picture[5, 5] == red);
    }

    private string[] Told => [.. game.Lines.Where(line => line.StartsWith("> ")).Select(line => line[2..])];

    private string[] Inputs => [.. Told.Where(line => !line.Contains("at frame"))];

    public void Dispose()
    {
        game.Dispose();
        manager.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_widened_window_centres_the_view_and_takes_clicks_only_there()
    {
        display.Do($"windowmove {window} 50 50 windowsize --sync {window} 960 480");
        var picture = display.WaitForPicture(window, seen => seen.Width == 960 && seen[345, 200] == red && seen[614, 200] == red);
        Assert.NotEqual(red, picture[344, 200]);
        Assert.NotEqual(red, picture[615, 200]);
        Assert.True(picture[100, 200].G > 0.5f, "The backdrop is missing.");

        display.Do($"mousemove --window {window} 100 100 click 1 sleep 0.5 mousemove --window {window} 399 48 click 1");
        display.WaitForPicture(window, seen => seen[480, 200] == Color.Hex(0x00FF00));
        game.WaitForLine(line => line == "> up");
        Assert.Equal(["down 0.2 0.9", "up"], Inputs);
    }

    [Fact]
    public void Instant_clicks_the_wheel_and_quick_typing_all_arrive_in_order()
    {
        string[] actions =
            ["click 1", "click 1", "click 1", "mousedown 1", "mouseup 1", "click 5", "key --delay 0 a BackSpace B Escape"];
        string[] click = ["down 0.5 0.5", "up"];
        int[] linesAfter = [2, 4, 6, 7, 8, 9, 13];
        display.Do($"mousemove --window {window} 178 316");
        foreach (var (action, lines) in actions.Zip(linesAfter))
        {
            display.Do(action);
            ChildProcess.WaitUntil(() => Inputs.Length >= lines, () => $"{action} was lost after: {string.Join(", ", Inputs)}");
        }

        Assert.Equal([.. click, .. click, .. click, .. click, "wheel -1", "typed a", "backspace", "typed B", "escape"], Inputs);

        display.Do("keydown BackSpace");
        ChildProcess.WaitUntil(() => Inputs.Count(line => line == "backspace") > 3, () => "The held key doesn't repeat.");
    }

    [Fact]
    public void Minimising_pauses_it_and_ending_it_is_orderly_and_leaves_private_files()
    {
        display.Do($"windowminimize {window}");
        var paused = game.WaitForLine(line => line.StartsWith("> paused"));
        display.Do($"sleep 0.5 windowactivate {window}");
        game.WaitForLine(line => line == paused.Replace("paused", "resumed"));
        display.WaitForPicture(window, picture => picture[5, 5] == red);

        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("quit", Told[^1]);
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder["saves"]));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder[$"saves/{LogFile.Name}"]));
    }
}
