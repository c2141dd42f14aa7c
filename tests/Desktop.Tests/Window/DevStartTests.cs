/*
 * Checks the developer switches at both ends: GameCommand.Parse must turn arguments into a
 * GameStart, and DevStart.Play must refuse a scene name it doesn't know.
 */
namespace Sugarloft.Desktop.Tests;

public class DevStartTests
{
    [Theory]
    [InlineData(new[] { "--dev" }, true, null)]
    [InlineData(new[] { "--scene", "servertest" }, false, "servertest")]
    [InlineData(new string[0], false, null)]
    public void The_command_line_carries_the_developers_switches(string[] args, bool dev, string? scene)
    {
        GameStart? heard = null;
        // The callback keeps the start and answers 0, which the first assertion expects back as
        // the exit code.
        var code = GameCommand.Parse(["--data", "somewhere", .. args], start => (heard = start) is null ? 1 : 0);

        Assert.Equal(0, code);
        Assert.Equal((dev, scene), (heard!.Dev, heard.Scene));
    }

    [Fact]
    public void An_unknown_scene_opens_nothing_and_lists_every_scene_that_can_be_opened()
    {
        var said = new StringWriter();
        var before = Console.Error;
        Console.SetError(said);
        // Console.Error belongs to the whole process, so it is put back even when the assertion
        // fails.
        try
        {
            Assert.Equal(DevStart.UnknownScene, DevStart.Play(new GameStart("somewhere", NetworkChoice.Offline, false, "Nowhere")));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Contains("There is no scene \"Nowhere\"", said.ToString());
        Assert.All(["TestMode", "ServerTest", "LocalSaveDemo", "LocalSaveUserDataDemo", "SequenceObjectDemo", "Demo"],
            name => Assert.Contains("  " + name + " ", said.ToString()));
        // The refusal has to come before the data folder is made.
        Assert.False(Directory.Exists("somewhere"));
    }
}
