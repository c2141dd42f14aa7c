/*
 * Steps its swarm in each late update and lists itself while enabled, so that DrawAll can draw the
 * emitters on the camera's layers. Something else must call Play or Emit on Particles.
 */
namespace Sugarloft.Engine;

/// <summary>An emitter placed in the world. Its particles draw over the camera's meshes and under the canvas.</summary>
public sealed class WorldParticles(ParticleEffect effect) : Component
{
    private static readonly RunLocal<List<WorldParticles>> running = new(() => []);

    public ParticleSwarm Particles { get; } = new(effect);

    internal static void DrawAll(DrawList list, Camera camera)
    {
        // Size counts as half the view's height: 1080 pixels at Size 5 give 108 a unit.
        var scale = Display.Height / (2 * camera.Size);
        var toScreen = camera.View * Matrix4x4.CreateScale(scale);
        var brush = new Brush(list, Matrix3x2.CreateTranslation(Display.Size / 2), Alpha: 1, Grey: false);
        foreach (var emitter in running.Value)
        {
            var it = emitter.SceneObject;
            if ((camera.LayerMask & (1 << it.Layer)) != 0)
            {
                // Positions take the object's whole transform, but particle size follows its Y
                // scale alone.
                emitter.Particles.Draw(brush, it.LocalToWorld * toScreen, scale * it.WorldScale.Y);
            }
        }
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable()
    {
        running.Value.Remove(this);
        Particles.Clear();
    }

    protected override void LateUpdate() => Particles.Step(Time.Delta);
}
