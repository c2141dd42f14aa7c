/*
 * Checks text lookup by key, the live update of labels on a language change, and the texts
 * returned for a key that does not exist.
 */
namespace Sugarloft.Game.Tests;

public sealed class LocalizeTests : HeadlessRunTest
{
    [Fact]
    public void A_language_change_reaches_labels_before_it_returns_and_survives_a_restart()
    {
        Localize.Initialize();
        var label = Templates.Build(() =>
        {
            var root = new SceneObject("Name");
            var localised = root.Add<TextMeshProUGUILocalize>();
            (localised.text, localised.localizeKey) = (root.Add<Label>(), "LOC_Language");
            return root;
        });
        // The label receives its first text during this frame.
        Run.Step();
        Assert.Equal("English", label.Get<Label>()!.Text);

        Localize.ChangeLanguage(SystemLanguage.German);
        // No frame is stepped after the change, so the label must be updated inside the call.
        Assert.Equal("Deutsch", label.Get<Label>()!.Text);
        Assert.Equal("Deutsch", Localize.Get("LOC_Language"));
        Assert.Equal("日本語", Localize.Get("LOC_Language", SystemLanguage.Japanese));
        // Asking for Japanese above was a single lookup and must leave the chosen language alone.
        Assert.Equal("Deutsch", Localize.Get("LOC_Language"));

        Run.Restart();
        Localize.Initialize();
        Assert.Equal("Deutsch", Localize.Get("LOC_Language"));
    }

    /// <summary>
    /// A missing key comes back followed by " Not Find", and Format returns the same text without
    /// using its argument.
    /// </summary>
    [Fact]
    public void A_missing_key_reads_as_not_found_and_formats_fill_in_texts() =>
        Assert.Equal(
            ("LOC_Nothing Not Find", "LOC_Nothing Not Find"),
            (Localize.Get("LOC_Nothing"), Localize.Format("LOC_Nothing", 0.3f)));
}
