using System.Runtime.Versioning;

namespace Sugarloft.Desktop.Tests;

/// <summary>The whole game in its real window, played from outside with the mouse, as a new player would.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class GameWindowTests() : GameOnDisplay(VirtualDisplay.GamePath, "--data")
{
    [Fact]
    public void A_new_player_goes_from_the_title_into_the_tower_and_the_guide_cat_answers_a_click()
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
        // In the tower the guide cat talks from her box above where the tabs will be; a tap shows her words whole, the
        // next goes on to the first thing to do, and her box makes way for it.
        var tower = Display.WaitForPicture(window, picture => IsCream(picture, WordsAcross, WordsUp));
        var (x, y) = Spot(tower, WordsAcross, WordsUp + 0.06f);
        Display.Do($"mousemove --window {window} {x} {tower.Height - y} click 1");
        Thread.Sleep(600);
        Display.Do($"mousemove --window {window} {x} {tower.Height - y} click 1");
        Display.WaitForPicture(window, picture => !IsCream(picture, WordsAcross, WordsUp));

        Assert.DoesNotContain(File.ReadAllLines(Folder[$"saves/{LogFile.Name}"]), line => line.Contains(" Error: ", StringComparison.Ordinal));
    }

    // Low in the guide's box, right of her and below her words: across the portrait view, centred in the window, and up
    // from its bottom. Pictures count rows from the bottom, the pointer from the top.
    private const float WordsAcross = 0.62f;
    private const float WordsUp = 0.145f;

    private static (int X, int Y) Spot(Raster picture, float across, float up)
    {
        var width = picture.Height * 9f / 16;
        var left = (picture.Width - width) / 2;
        return ((int)(left + (width * across)), (int)(picture.Height * up));
    }

    private static bool IsCream(Raster picture, float across, float up) =>
        Spot(picture, across, up) is var (x, y) && picture[x, y] is { R: > 0.9f, G: > 0.9f };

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
}
