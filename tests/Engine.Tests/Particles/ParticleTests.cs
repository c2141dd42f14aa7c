/*
 * Plays particle effects on a headless run and checks their number, allocations and place on the
 * screen through the drawn sprites.
 */
namespace Sugarloft.Engine.Tests;

public sealed class ParticleTests : CanvasTest
{
    [Fact]
    public void An_emitter_bursts_keeps_its_rate_and_dies_down_without_allocating()
    {
        var effect = new ParticleEffect { Rate = 20, Bursts = [(0, 30)], Speed = (50, 200) };
        var confetti = Put(new CanvasParticles(effect)).Particles;
        confetti.Play();
        Run.Step();
        // The burst is due at time 0, and one frame is too short for the rate of 20 a second to
        // add another.
        Assert.Equal(30, Run.Draw().Sprites.Length);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run.Wait(2);
        Run.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The burst has died by now; about 20 alive at 20 a second means lives of about one
        // second, which is why 1.1 seconds after Stop empties it.
        Assert.InRange(confetti.Count, 19, 21);

        confetti.Stop();
        Run.Wait(1.1);
        Assert.Equal(0, confetti.Count);
    }

    [Fact]
    public void World_particles_show_where_the_camera_sees_them()
    {
        var camera = new SceneObject("Camera") { EulerAngles = new Vector3(17, 25, 0) }.Add<Camera>();
        var cloud = new SceneObject("Cloud") { Position = new Vector3(1, 3, 2) };
        cloud.Add(new WorldParticles(new ParticleEffect { Speed = 2, Direction = 270 })).Particles.Emit(1);
        Run.Wait(0.5);
        var corners = Run.Draw().Sprites[0].Corners;
        // Speed 2 downwards for half a second moves the particle from Y 3 to Y 2. The midpoint of
        // two opposite corners is the sprite's centre.
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(new Vector3(1, 2, 2)), (corners.A + corners.C) / 2), 0.1f);
    }
}
