/*
 * Opens the sample scenes by name and drives them through their own buttons, taking a picture
 * after each step. Open gives every scene a run of its own and waits for it to settle. Tap and
 * Back can be chained with the wait that follows, and that wait decides which moment of an
 * animation is caught.
 */
using Sugarloft.Samples;
using Zentrik.Demo;

namespace Sugarloft.Dev;

/// <summary>The framework's samples: the two save demos, the sequence demo and the demo application's tabs, popups and toast.</summary>
internal static class SampleScreens
{
    [Screen("sample-save")]
    private static void Saves(Photographer photographer)
    {
        using var run = Open(photographer, LocalSaveDemo.SceneName);
        run.Tap("Change").Wait(0.3);
        photographer.Take(run);

        // A second run, opened while the first still exists. Both last until the method ends, when
        // this one is disposed first.
        using var container = Open(photographer, LocalSaveUserDataDemo.SceneName);
        photographer.Take(container, "user-data");
    }

    [Screen("sample-sequence")]
    private static void Sequence(Photographer photographer)
    {
        using var run = Open(photographer, SequenceObjectDemo.SceneName);
        photographer.Take(run);
        foreach (var (button, variant) in (ReadOnlySpan<(string, string)>)[("Three hops", "hops"), ("Burst", "burst"), ("Any curve", "curve")])
        {
            run.Tap(button).Wait(0.45);
            photographer.Take(run, variant);
            // With the 0.45 seconds before the picture, each sequence has 2.45 seconds to play out
            // before the next button.
            run.Wait(2);
        }
    }

    [Screen("sample-demo")]
    private static void Demo(Photographer photographer)
    {
        using var run = Open(photographer, DemoScene.Name);
        photographer.Take(run);
        foreach (var (button, variant) in (ReadOnlySpan<(string, string)>)
            [("Alert", "alert"), ("Attendance", "attendance"), ("Attendance alone", "attendance-alone"), ("Battle pass", "battle-pass")])
        {
            run.Tap(button).Wait(0.6);
            photographer.Take(run, variant);
            // Closes the popup and waits, so that the next button is uncovered when it is tapped.
            run.Back().Wait(0.6);
        }

        run.Tap("Toast").Wait(0.4);
        photographer.Take(run, "toast");
        run.Wait(2);
        // Caught in mid-slide after 0.15 seconds. The loop below taps the same tab again and shows
        // it at rest.
        run.Tap("TabDays").Wait(0.15);
        photographer.Take(run, "sliding");
        foreach (var tab in (ReadOnlySpan<string>)["Days", "Player", "Pass", "About"])
        {
            run.Tap("Tab" + tab).Wait(0.6);
            photographer.Take(run, tab.ToLowerInvariant());
        }
    }

    private static HeadlessRun Open(Photographer photographer, string scene)
    {
        var run = photographer.EmptyRun();
        // Comes before the load, which finds the scene by its name.
        SamplesCatalog.Register();
        run.Runtime.Invoke(() => Scenes.Load(scene));
        run.Wait(0.6);
        return run;
    }
}
