using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

namespace Sugarloft.Desktop.Tests;

/// <summary>The real game in its real window, from the title to the first cleared area, every click through the window.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class FirstAreaWindowTests() : GameOnDisplay(typeof(ProbeGame).Assembly.Location, "guided")
{
    [Fact]
    public void A_new_player_clicks_from_the_title_to_the_first_cleared_area()
    {
        var window = Display.WaitForWindow();
        var (clicks, read) = (0, 0);
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(10),
                $"The first area was not cleared after {clicks} clicks. The game printed:\n{string.Join('\n', Game.Lines.TakeLast(30))}");
            var lines = Game.Lines;
            if (read == lines.Length)
                continue;
            var line = lines[read++];
            if (line == "> cleared")
                break;
            if (line.StartsWith("> click ", StringComparison.Ordinal))
            {
                Click(window, line);
                clicks++;
            }
        }

        // The game is told to end as a logout would, and ends cleanly.
        Game.Terminate();
        Assert.Equal(0, Game.WaitForExit());
        Assert.DoesNotContain(File.ReadAllLines(Folder[$"saves/{LogFile.Name}"]), line => line.Contains(" Error: ", StringComparison.Ordinal));
        Assert.InRange(clicks, 5, 2000);
    }

    // The guide speaks in fractions of the portrait view from its top left; the view sits in the middle of the window.
    private void Click(string window, string line)
    {
        var parts = line.Split(' ');
        var (across, down) = (float.Parse(parts[2], CultureInfo.InvariantCulture), float.Parse(parts[3], CultureInfo.InvariantCulture));
        var size = Display.Do($"getwindowgeometry --shell {window}").Select(each => each.Split('=')).Where(each => each.Length == 2)
            .ToDictionary(each => each[0], each => int.Parse(each[1], CultureInfo.InvariantCulture));
        var (width, height) = (size["WIDTH"], size["HEIGHT"]);
        var view = PixelRect.PortraitIn(width, height);
        var x = view.X + (int)(across * view.Width);
        var y = height - view.Y - view.Height + (int)(down * view.Height);
        Display.Do($"mousemove --window {window} {x} {y} click 1");
    }
}
