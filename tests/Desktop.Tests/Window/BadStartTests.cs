/*
 * Runs the built game as a separate process under conditions it must refuse, and reads its
 * complaint. Refusal does the common part: it starts the game, requires exit code 1 and returns
 * the printed lines. Most tests demand exactly one line, so extra output on either stream fails
 * them too.
 */
namespace Sugarloft.Desktop.Tests;

public sealed class BadStartTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's files.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Null removes DISPLAY altogether, while ":9876" names a display that should have no server
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":9876")]
    public void Without_a_display_it_says_so(string? display) =>
        Assert.Contains("no display", Assert.Single(Refusal(["--data", folder.Path], ("DISPLAY", display))));

    [Fact]
    public void With_an_old_driver_it_says_so()
    {
        using var display = new VirtualDisplay();
        // The display itself works; the override makes Mesa report OpenGL 2.1, below the 3.3 that
        // the message names.
        var lines = Refusal(["--data", folder.Path], ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        Assert.Contains("OpenGL 3.3", Assert.Single(lines));
    }

    [Fact]
    public void An_unknown_option_shows_the_usage() => Assert.Contains(Refusal(["--fly"]), line => line.Contains("--data <DIR>"));

    [Theory]
    [InlineData("file/saves")]
    [InlineData("/proc")]
    public void A_data_folder_that_cannot_be_written_is_refused(string path)
    {
        // A plain file sits where "file/saves" needs a folder, so that path cannot be created.
        File.WriteAllText(folder["file"], "");
        Assert.Contains("can't be written", Assert.Single(Refusal(["--data", folder[path]])));
    }

    [Fact]
    public void A_data_folder_in_use_is_left_untouched_and_is_free_again_afterwards()
    {
        // This process holds the folder while the child tries to use it. The listings before and
        // after must match, and opening it again below shows that disposal released it.
        using (new DataFolder(folder.Path))
        {
            var before = Directory.GetFileSystemEntries(folder.Path);
            Assert.Contains("another copy", Assert.Single(Refusal(["--data", folder.Path])));
            Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path));
        }

        new DataFolder(folder.Path).Dispose();
    }

    private static string[] Refusal(string[] arguments, params (string, string?)[] environment)
    {
        using var game = new ChildProcess(["dotnet", VirtualDisplay.GamePath, .. arguments], environment);
        Assert.Equal(1, game.WaitForExit());
        return game.Lines;
    }
}
