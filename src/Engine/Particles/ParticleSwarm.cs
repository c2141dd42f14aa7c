/*
 * Simulates and draws one emitter's particles in an array of fixed size, whose first Count slots
 * hold the living. Step moves and ages them, drops the dead and then, while playing, has EmitDue
 * work out how many are born; Emit fills the slots after the living. Draw changes nothing: it
 * works out sway, turn, size and colour afresh from each particle's age.
 */
namespace Sugarloft.Engine;

/// <summary>The living particles of one emitter. Their random numbers are their own, and leave the game's alone.</summary>
public sealed class ParticleSwarm(ParticleEffect effect)
{
    /// <summary>
    /// Step packs survivors to the front without reordering them, so they are drawn in order of
    /// birth.
    /// </summary>
    private readonly Particle[] particles = new Particle[effect.MaxCount];
    private readonly Random random = new(Rand.NextSeed());
    private float clock;
    private float owed;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>Starts emitting, and starts the bursts over.</summary>
    public void Play() => (IsPlaying, clock) = (true, 0);

    /// <summary>Stops emitting; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    /// <summary>
    /// Works whether or not the swarm is playing. Once the array is full, the rest of the count is
    /// dropped, not put off.
    /// </summary>
    public void Emit(int count)
    {
        for (; count > 0 && Count < particles.Length; count--)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(effect.Direction.Draw(random)));
            var place = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
            // The floor under Life keeps Draw from dividing an age by zero.
            particles[Count++] = new Particle
            {
                Position = place * effect.Area,
                Velocity = new Vector3(cos, sin, 0) * effect.Speed.Draw(random),
                Life = Math.Max(effect.Life.Draw(random), 0.001f),
                Size = effect.Size.Draw(random),
                Rotation = effect.Rotation.Draw(random),
                Spin = effect.Spin.Draw(random),
                Sway = effect.Sway.Draw(random),
                Phase = random.NextSingle() * MathF.Tau,
                Color = effect.Colors[random.Next(effect.Colors.Length)],
            };
        }
    }

    internal void Step(float delta)
    {
        // With the exponential, two half steps of drag slow a particle as much as one whole step.
        var (kept, slowed) = (0, MathF.Exp(-effect.Drag * delta));
        for (var i = 0; i < Count; i++)
        {
            // This is a copy of the struct, so its changes last only if it is written back below.
            var particle = particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + (effect.Gravity * delta)) * slowed;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Life)
            {
                particles[kept++] = particle;
            }
        }

        Count = kept;
        if (IsPlaying)
        {
            // Births come after the move, so a new particle is first drawn at age 0, where it was
            // born.
            EmitDue(delta);
        }
    }

    /// <summary>Draws upright to the viewer. All are rasterised at one size, so they go to the screen in one batch.</summary>
    /// <param name="toBrush">From the emitter's space to the brush's.</param>
    /// <param name="scale">Brush units for each of the emitter's.</param>
    internal void Draw(in Brush brush, in Matrix4x4 toBrush, float scale)
    {
        var shape = effect.Sprite is { } sprite ? sprite.Size / sprite.Size.X : Vector2.One;
        var (quad, uvs) = (Quad.Of(Rect.Around(Vector2.Zero, shape * scale)), Quad.Of(Rect.Unit));
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var t = particle.Age / particle.Life;
            var phase = particle.Phase + (particle.Age * effect.SwaysPerSecond * MathF.Tau);
            // Taking off the sine at birth makes the sway start from 0, whatever the random Phase.
            var sway = Vector3.UnitX * particle.Sway * (MathF.Sin(phase) - MathF.Sin(particle.Phase));
            var place = Matrix3x2.CreateScale(particle.Size * (effect.SizeOverLife?.Evaluate(t) ?? 1))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + (particle.Spin * particle.Age)));
            // Set last, so that size and spin act about the particle's own centre.
            place.Translation = Vector3.Transform(particle.Position + sway, toBrush).AsVector2();
            var color = particle.Color * Color.Lerp(Color.White, effect.EndTint, t);
            color.A *= effect.AlphaOverLife.Evaluate(t);
            brush.Sprite(effect.Sprite, quad.Transform(place), uvs, shape * scale * effect.Size.Max, color);
        }
    }

    private void EmitDue(float delta)
    {
        foreach (var (seconds, count) in effect.Bursts)
        {
            // The window includes its start but not its end, so a burst at 0.5 falls in the step
            // from 0.25 to 0.5 or the next, never both.
            Emit(seconds >= clock && seconds < clock + delta ? count : 0);
        }

        clock += delta;
        // The fraction carries over: at Rate 10 and steps of 0.25, 2.5 are owed, 2 are born and
        // 0.5 stays, so the next step makes 3.
        owed += effect.Rate * delta;
        Emit((int)owed);
        owed %= 1;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Sway;
        public float Phase;
    }
}
