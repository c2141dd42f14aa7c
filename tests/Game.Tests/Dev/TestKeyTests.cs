/*
 * Checks that TestKey writes the renderer's shine only in a frame where aaa differs from m_aaa,
 * the value it last applied: 1 for on, 0 for off.
 */
namespace Sugarloft.Game.Tests.Dev;

public sealed class TestKeyTests : HeadlessRunTest
{
    [Fact]
    public void The_gloss_follows_the_flag_as_it_stands_at_each_frame_and_is_left_alone_while_it_holds()
    {
        var glossy = new SceneObject("Glossy");
        var mesh = glossy.Add(new MeshRenderer());
        var key = glossy.Add(new TestKey { renderer = mesh });

        key.aaa = true;
        Run.Step();
        Assert.Equal((1f, true), (mesh.Surface.Shine, key.m_aaa));

        // Set elsewhere while the flag holds: kept.
        mesh.Surface.Shine = 0.3f;
        Run.Step();
        Assert.Equal(0.3f, mesh.Surface.Shine);

        // Off and on again within one frame: nothing to apply.
        key.aaa = false;
        key.aaa = true;
        Run.Step();
        Assert.Equal(0.3f, mesh.Surface.Shine);

        // Switching off sets the shine to 0, whatever was written to it in the meantime.
        key.aaa = false;
        Run.Step();
        Assert.Equal((0f, false), (mesh.Surface.Shine, key.m_aaa));
    }
}
