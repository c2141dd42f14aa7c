/*
 * Plays every gallery screen in each language and collects the labels a player couldn't read in
 * full. The photographer calls back at each picture, and Faults then walks the live scene, so it
 * sees just what is on show at that moment. A second test builds a small canvas with one label for
 * each kind of fault, to prove that Faults finds them and passes over sound or hidden ones.
 */
using System.Text;
using Sugarloft.Desktop;

namespace Sugarloft.Dev.Tests;

/// <summary>Every screen of the gallery, read in every language with the real fonts and text layout.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// One test case for each language code of TextRule except jp.
    /// </summary>
    public static TheoryData<string> Languages => [.. TextRule.Languages.Where(code => code != "jp")];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_shows_its_texts_whole(string language)
    {
        var faults = new List<string>();
        var options = new GalleryOptions("", language, "", 810, 1440);
        foreach (var (name, play) in Gallery.Screens)
        {
            // AddRange runs the lazy query inside the callback. Kept for later, it would read
            // whichever scene was open by then.
            play(new Photographer(null, options, name, (picture, _) => faults.AddRange(Faults(picture))));
        }

        // The count includes repeats, while the list shows each fault once.
        Assert.True(faults.Count == 0, $"{faults.Count} texts in {language}:\n{string.Join('\n', faults.Distinct())}");
    }

    [Fact]
    public void A_lost_text_a_letter_without_a_font_and_a_text_too_long_for_its_rect_are_each_found()
    {
        // The real fonts do the measuring, since the faults depend on true letter widths.
        using var run = new HeadlessRun(adjust: host => host with { TextMetrics = SystemFonts.Shared });
        var root = new SceneObject("Canvas").Add<Canvas>().SceneObject;
        Put("Lost", "LOC_Gone Not Find", 400);
        // U+10FFF0 is a private use code point, for which no font is expected to have a glyph.
        Put("Letter", "Tart \U0010FFF0", 400);
        // Without wrapping the word can't break, so it has to overflow its 100 units.
        Put("Long", "Pneumonoultramicroscopic", 100).Wrap = false;
        Put("Fits", "Tart", 400);
        // The same word in the same width, but inactive, so it must not be reported.
        Put("Hidden", "Pneumonoultramicroscopic", 100).SceneObject.SetActive(false);
        run.Draw();

        var faults = Faults("page").ToList();

        // A fault reads "page: path/Lost ...", so the second word is the object's path and its
        // last piece the name. This works only while the names hold no spaces.
        Assert.Equal(["Lost", "Letter", "Long"], faults.Select(fault => fault.Split(' ')[1].Split('/')[^1]));
        Assert.Contains("has no font for \U0010FFF0", faults[1], StringComparison.Ordinal);

        // Every label hangs under the one canvas and is 60 high; only the width varies.
        Label Put(string name, string text, float width)
        {
            var label = new SceneObject(name, root).Add(new Label { Text = text });
            label.CanvasRect.Size = new Vector2(width, 60);
            return label;
        }
    }

    /// <summary>
    /// The shown labels that name a missing text, lack a letter, or reach outside their rect at their smallest. The
    /// developers' console is left out: it speaks English, and its log scrolls.
    /// </summary>
    public static IEnumerable<string> Faults(string picture) =>
        from root in Scenes.Roots
        where root.Name != "DevConsole"
        from label in root.GetAllInChildren<Label>()
        where label.Enabled && label.SceneObject.IsActiveInTree && label.Alpha > 0 && label.Text != ""
        let shown = label.ShownText
        let missing = shown.EnumerateRunes().Where(letter => !Rune.IsWhiteSpace(letter) && !Rune.IsControl(letter))
            .Where(letter => !SystemFonts.Shared.HasGlyph(letter.Value, Label.Region)).Select(letter => letter.ToString()).Distinct()
        let fault = shown.Contains("Not Find", StringComparison.Ordinal) ? "names a text that has no row"
            : missing.Any() ? $"has no font for {string.Join(' ', missing)}"
            : label.Overflows ? $"leaves its {label.CanvasRect.Area.Width:0}x{label.CanvasRect.Area.Height:0} rect even at {label.ShownFontSize:0}"
            : label.CutsWord ? $"cuts a word in its {label.CanvasRect.Area.Width:0}-wide rect even at {label.ShownFontSize:0}"
            : null
        where fault is not null
        select $"{picture}: {label.SceneObject} \"{shown.ReplaceLineEndings(" ")}\" {fault}";
}
