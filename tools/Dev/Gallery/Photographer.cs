using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>
/// What a gallery screen is handed: runs that measure text with the real fonts, and the real renderer to picture them.
/// Without a renderer nothing is drawn, and each picture is handed, by name, to <paramref name="read"/> instead.
/// </summary>
public sealed class Photographer(Renderer? renderer, GalleryOptions options, string screen, Action<string, HeadlessRun>? read = null)
{
    /// <summary>The game's code for the language that was asked for, such as "en" or "tw".</summary>
    public string Language => options.Language;

    /// <summary>Gives a run's host the real fonts and the language.</summary>
    public Host Adjust(Host host) => host with
    {
        TextMetrics = SystemFonts.Shared,
        LanguageTag = Language switch
        {
            "cn" => "zh-Hans",
            "tw" => "zh-Hant",
            _ => Language,
        },
    };

    /// <summary>An empty scene in a run that knows the game's templates and sprites, and speaks the language.</summary>
    public HeadlessRun EmptyRun()
    {
        var run = new HeadlessRun(adjust: Adjust);
        SugarloftGame.Register();

        // Pictures are taken without a server, of a player who has accepted the terms and has been shown round; the
        // guide's own page plays its steps itself.
        GlobalData.Data.IsNetwork = false;
        GlobalData.Data.IsShowTutorial = false;
        GlobalData.IsTerms = true;
        ZentrikContext.SystemLanguage = GlobalData.SystemLanguage;
        return run;
    }

    /// <summary>Saves the run's last frame as "screen.png", or as "screen-variant.png".</summary>
    public void Take(HeadlessRun run, string? variant = null)
    {
        var picture = run.Draw();

        // A page taken while the screen is hidden, such as during the tower's intro with a tab open over it, is black.
        if (picture.Commands.IsEmpty)
            throw new InvalidOperationException($"The page {Name(variant)} draws nothing.");

        read?.Invoke(Name(variant), run);
        Take(picture, variant, run.Clock.Seconds);
    }

    public void Take(DrawList picture, string? variant = null, double seconds = 0)
    {
        if (renderer is null)
        {
            return;
        }

        var path = Path.Combine(options.Folder, $"{Name(variant)}.png");
        File.WriteAllBytes(path, renderer.Capture(picture, options.Width, options.Height, seconds).ToPng());
        Console.WriteLine($"{path}  {picture.TriangleCount} triangles, {renderer.Stats.DrawCalls} draw calls");
    }

    private string Name(string? variant) => variant is null ? screen : $"{screen}-{variant}";
}
