using System.Runtime.Versioning;

namespace Sugarloft.Desktop.Tests;

/// <summary>The whole game in its real window, played from outside with the mouse, as a new player would.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class GameWindowTests() : GameOnDisplay(VirtualDisplay.GamePath, "--data")
{
    [Fact]
    public void A_new_player_goes_from_the_title_into_the_tower_and_the_menu_answers_a_click()
    {
        var window = Display.WaitForWindow();

        // Loading the whole game on a busy machine without a graphics card can take a while. A new player is first asked
        // to accept the terms, with the one green button in the middle of the screen.
        Display.WaitForPicture(window, picture => GreenInTheMiddle(picture) is not null, TimeSpan.FromSeconds(120));

        // The popup springs in: the button is where it rests a moment later.
        Thread.Sleep(1000);
        var terms = Display.WaitForPicture(window, picture => GreenInTheMiddle(picture) is not null);
        var accept = GreenInTheMiddle(terms)!.Value;
        Display.Do($"mousemove --window {window} {terms.Width / 2} {terms.Height - accept} click 1");
        var tower = Display.WaitForPicture(window, picture => IsPink(picture, Tower) && IsCream(picture, Crew));

        var (x, y) = Tab(tower, Crew);
        Display.Do($"mousemove --window {window} {x} {tower.Height - y} click 1");
        Display.WaitForPicture(window, picture => IsPink(picture, Crew) && IsCream(picture, Tower));

        Assert.DoesNotContain(File.ReadAllLines(Folder[$"saves/{LogFile.Name}"]), line => line.Contains(" Error: ", StringComparison.Ordinal));
    }

    // Across the portrait view, centred in the window: beside each tab's icon, clear of it, low on the card a chosen tab is
    // raised on, so that the resting picture shows it and not only a frame of the highlight's slide.
    // Pictures count rows from the bottom, the pointer from the top.
    private const float Tower = 0.42f;
    private const float Crew = 0.7f;

    private static (int X, int Y) Tab(Raster picture, float across)
    {
        var width = picture.Height * 9f / 16;
        var left = (picture.Width - width) / 2;
        return ((int)(left + (width * across)), (int)(picture.Height * 0.1f));
    }

    /// <summary>
    /// The middle of the lowest button-high run of the go colour down the middle with the popup's panel just above it, in
    /// rows from the bottom; null when there is none.
    /// </summary>
    private static int? GreenInTheMiddle(Raster picture)
    {
        var (x, run) = (picture.Width / 2, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            if (picture[x, y] is { R: > 0.35f and < 0.55f, G: > 0.75f, B: > 0.45f and < 0.65f })
            {
                run++;
                continue;
            }

            var above = Math.Min(picture.Height - 1, y + (picture.Height / 40));
            if (run >= picture.Height / 100 && run <= picture.Height / 12 && picture[x, above] is { R: > 0.9f, G: > 0.85f, B: > 0.75f })
                return y - (run / 2);
            run = 0;
        }

        return null;
    }

    private static bool IsPink(Raster picture, float across) => At(picture, across) is { R: > 0.9f, G: > 0.5f and < 0.75f };

    private static bool IsCream(Raster picture, float across) => At(picture, across) is { R: > 0.9f, G: > 0.9f };

    private static Color At(Raster picture, float across) => Tab(picture, across) is var (x, y) ? picture[x, y] : default;
}
