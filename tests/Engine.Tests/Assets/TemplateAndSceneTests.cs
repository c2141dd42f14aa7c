/*
 * Checks how templates turn into scene objects, how a background load replaces a scene and which
 * names can be read as content. Tests register a builder under a path, ask for it by name and look
 * at the scene's roots or at the diary that Witness components write to. The run field is created
 * before each test and disposed after it; the content test opens a second run inside it to have a
 * folder of its own.
 */
namespace Sugarloft.Engine.Tests;

public sealed class TemplateAndSceneTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly List<string> diary = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_template_wakes_only_when_it_is_whole_and_in_place()
    {
        var home = new SceneObject("Home");
        Templates.Register("Parts/Paw", () => new SceneObject("").Add(new Witness(diary, "paw")).SceneObject);
        Templates.Register("Cats/Cat", () =>
        {
            var cat = new SceneObject("");
            // When this check runs, the paw must already hang under the cat and the cat under
            // Home. The builders give empty names, so Cat and Paw come from the last part of the
            // template paths.
            cat.Add(new Witness(diary, "cat")).During = _ => Assert.Equal("Home/Cat/Paw", cat.Children[0].ToString());
            Templates.Instantiate("Parts/Paw", cat);
            diary.Add("built");
            return cat;
        });

        Templates.Instantiate("Cats/Cat", home);

        // The paw is instantiated inside the cat's builder, yet it wakes after "built": waking
        // waits for the outermost template. Then parents go before children, and both objects wake
        // before either is enabled.
        Assert.Equal(["built", "cat wake", "paw wake", "cat enable", "paw enable"], diary);
        Assert.Null(Templates.Instantiate("Cats/Dog"));
    }

    [Fact]
    public void Marked_templates_looked_for_ahead_on_another_thread_register_as_they_would_have()
    {
        var assembly = typeof(TemplateAndSceneTests).Assembly;
        var ahead = Templates.FindAhead(assembly);
        // The time limit turns a search that does not end into a failed test instead of a hung
        // one.
        Assert.True(SpinWait.SpinUntil(() => ahead.IsCompleted, TimeSpan.FromSeconds(20)));
        Assert.True(ahead.IsCompletedSuccessfully);

        Templates.RegisterAll(assembly);
        Assert.Equal("Whisker", Templates.Instantiate("Marked/Whisker")?.Name);
    }

    [Fact]
    public void A_template_that_fails_leaves_nothing_behind()
    {
        // Half has no children, so the index throws when the object already exists; it must not
        // stay behind as a root.
        Templates.Register("Broken", () => new SceneObject("Half").Children[0]);

        Assert.Throws<ArgumentOutOfRangeException>(() => Templates.Instantiate("Broken"));

        Assert.Empty(Scenes.Roots);
        // An object made after the failure is active at once, so the broken build no longer holds
        // new objects back.
        Assert.True(new SceneObject("Next").IsActiveInTree);
    }

    [Fact]
    public void A_background_load_is_held_until_released_and_spares_kept_objects()
    {
        Templates.Register("Scenes/Lobby", () => new SceneObject(""));
        var title = new SceneObject("Title");
        // Manager starts as a child of Title and ends as a root, so keeping it also takes it out
        // of the tree that is about to go.
        new SceneObject("Manager", title).KeepAcrossScenes();
        var load = Scenes.LoadInBackground("Lobby")!;
        load.AllowActivation = false;

        run.Step(5);
        // A held load stops at 0.9 and leaves the old scene alive; the next step after its release
        // completes it.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, title.IsAlive()));

        load.AllowActivation = true;
        run.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["Manager", "Lobby"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Resource_names_never_leave_the_content_folder()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["content"]);
        File.WriteAllText(folder["content/menu.txt"], "pudding");
        File.WriteAllText(folder["content-secret.txt"], "recipe");
        using var inner = new HeadlessRun(adjust: host => host with { ContentFolder = folder["content"] });

        Assert.Equal("pudding", ContentFiles.ReadText("menu.txt"));
        // The secret file's path begins with the same letters as the content folder's, so
        // comparing bare prefixes would let it through. Leaving by "..", an absolute path, an
        // empty name and a missing file are answered alike, with null.
        Assert.All(["../content-secret.txt", folder["content-secret.txt"], "", "none.txt"], name => Assert.Null(ContentFiles.ReadText(name)));
    }

    [Template("Marked/Whisker")]
    private static SceneObject Whisker() => new("Whisker");
}
