/*
 * Drives the probe game from outside with pointer, keyboard and window commands, and judges it by
 * its pictures and by the lines it prints after "> ". The constructor holds each test back until
 * the window shows its red start picture. Each test then acts, waits for a picture or a line, and
 * only then compares, since the game runs in its own process and answers later.
 */
using System.Runtime.Versioning;

namespace Sugarloft.Desktop.Tests;

/// <summary>The real window around <see cref="ProbeGame"/>, under a window manager.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class WindowTests : GameOnDisplay
{
    private static readonly Color red = Color.Hex(0xFF0000);

    private readonly string window;

    public WindowTests()
        : base(typeof(ProbeGame).Assembly.Location)
    {
        window = Display.WaitForWindow();
        // Input sent before the first red picture could be lost, so no test begins until it is
        // seen.
        Display.WaitForPicture(window, picture => picture[5, 5] == red);
    }

    private string[] Told => [.. Game.Lines.Where(line => line.StartsWith("> ")).Select(line => line[2..])];

    /// <summary>
    /// Leaves out the lines that tell a frame number, so input can be compared as an exact list.
    /// </summary>
    private string[] Inputs => [.. Told.Where(line => !line.Contains("at frame"))];

    [Fact]
    public void A_widened_window_centres_the_view_and_takes_clicks_only_there()
    {
        Display.Do($"windowmove {window} 50 50 windowsize --sync {window} 960 480");
        // At 480 high a 9:16 view is 270 wide, and (960 - 270) / 2 = 345, so it fills columns 345
        // to 614; the columns on either side must not be red.
        var picture = Display.WaitForPicture(window, seen => seen.Width == 960 && seen[345, 200] == red && seen[614, 200] == red);
        Assert.NotEqual(red, picture[344, 200]);
        Assert.NotEqual(red, picture[615, 200]);
        Assert.True(picture[100, 200].G > 0.5f, "The backdrop is missing.");

        // The first click falls left of the view and must print nothing. The second is (399 - 345)
        // / 270 = 0.2 across and 1 - 48 / 480 = 0.9 up from the bottom.
        Display.Do($"mousemove --window {window} 100 100 click 1 sleep 0.5 mousemove --window {window} 399 48 click 1");
        Display.WaitForPicture(window, seen => seen[480, 200] == Color.Hex(0x00FF00));
        Game.WaitForLine(line => line == "> up");
        Assert.Equal(["down 0.2 0.9", "up"], Inputs);
    }

    [Fact]
    public void Instant_clicks_the_wheel_and_quick_typing_all_arrive_in_order()
    {
        string[] actions =
            ["click 1", "click 1", "click 1", "mousedown 1", "mouseup 1", "click 5", "key --delay 0 a BackSpace B Escape"];
        string[] click = ["down 0.5 0.5", "up"];
        // Running totals: a click prints two lines, a lone press, release or wheel step one, and
        // the four keys four, ending at 13.
        int[] linesAfter = [2, 4, 6, 7, 8, 9, 13];
        Display.Do($"mousemove --window {window} 178 316");
        foreach (var (action, lines) in actions.Zip(linesAfter))
        {
            Display.Do(action);
            // Waiting after each action lets a failure name the one that was lost.
            ChildProcess.WaitUntil(() => Inputs.Length >= lines, () => $"{action} was lost after: {string.Join(", ", Inputs)}");
        }

        Assert.Equal([.. click, .. click, .. click, .. click, "wheel -1", "typed a", "backspace", "typed B", "escape"], Inputs);

        Display.Do("keydown BackSpace");
        // One backspace is left from the typing above, so more than three means the held key gave
        // at least three.
        ChildProcess.WaitUntil(() => Inputs.Count(line => line == "backspace") > 3, () => "The held key doesn't repeat.");
    }

    [Fact]
    public void Minimising_pauses_it_and_ending_it_is_orderly_and_leaves_private_files()
    {
        Display.Do($"windowminimize {window}");
        var paused = Game.WaitForLine(line => line.StartsWith("> paused"));
        Display.Do($"sleep 0.5 windowactivate {window}");
        // The resumed line must match the paused one in all but that word, so whatever else it
        // tells may not have changed while minimised.
        Game.WaitForLine(line => line == paused.Replace("paused", "resumed"));
        Display.WaitForPicture(window, picture => picture[5, 5] == red);

        Game.Terminate();
        Assert.Equal(0, Game.WaitForExit());
        Assert.Equal("quit", Told[^1]);
        Assert.DoesNotContain("listed between frames", Told);
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Folder["saves"]));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Folder[$"saves/{LogFile.Name}"]));
    }
}
