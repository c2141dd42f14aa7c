namespace Sugarloft.Engine;

/// <summary>An emitter that draws in its turn on the canvas, faded and clipped like any graphic.</summary>
public sealed class CanvasParticles(ParticleEffect effect) : Graphic
{
    public ParticleSwarm Particles { get; } = new(effect);

    public bool PlayOnEnable { get; set; }

    protected override Rect? Extent => null;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Particles.Play();
        }
    }

    protected override void OnDisable() => Particles.Clear();

    protected override void LateUpdate() => Particles.Step(Time.Delta);

    protected override void Draw(in Brush brush) =>
        Particles.Draw(brush with { Alpha = brush.Alpha * Alpha }, Matrix4x4.Identity, scale: 1);
}
