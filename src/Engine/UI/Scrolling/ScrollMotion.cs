/*
 * Holds the position and moves it in two ways: Drag while held, and Step once a frame otherwise.
 * Grab stops other motion and makes Step idle until Release, after which the speed that Drag
 * measured carries on. The maximum comes with each call, as the content may change size, and
 * mustn't be negative, or Math.Clamp throws.
 */
namespace Sugarloft.Engine;

/// <summary>The feel of a scroll position between 0 and a maximum: inertia, elastic ends and a smoothed wheel.</summary>
internal sealed class ScrollMotion
{
    private const float CoastSeconds = 0.45f;
    private const float SpringSeconds = 0.08f;
    private const float BrakeSeconds = 0.03f;
    private const float SpeedMemorySeconds = 0.05f;
    private const float Stretch = 240;
    private const float RestSpeed = 8;

    private float velocity;
    private float wheelLeft;
    private bool isHeld;

    // Where the finger would have the content if its ends gave no resistance.
    private float? pulledTo;

    public float Position { get; private set; }

    public void JumpTo(float position, float max)
    {
        (Position, pulledTo) = (float.IsNaN(position) ? 0 : Math.Clamp(position, 0, max), null);
        Brake();
    }

    public void Brake() => (velocity, wheelLeft) = (0, 0);

    public void Grab()
    {
        (isHeld, pulledTo) = (true, null);
        Brake();
    }

    public void Drag(float distance, float max, float delta)
    {
        // Adds up the unresisted pull, so that dragging back retraces the same path.
        var pulled = (pulledTo ?? Position) + distance;
        var inside = Math.Clamp(pulled, 0, max);
        // Past an end the content follows at half speed at first and never gets 240 away: a pull
        // of 240 beyond shows 80, one of 480 shows 120.
        var next = inside + (Stretch * (pulled - inside) / (Math.Abs(pulled - inside) + (2 * Stretch)));
        if (delta > 0)
        {
            velocity = float.Lerp(velocity, (next - Position) / delta, Eases.Approach(SpeedMemorySeconds, delta));
        }

        (Position, pulledTo) = (next, pulled);
    }

    public void Release() => isHeld = false;

    /// <summary>
    /// Clamps the destination, not the step: at 900 of 1000 with 50 left, a further 160 leaves 100
    /// to go.
    /// </summary>
    public void Wheel(float distance, float max) =>
        (velocity, wheelLeft) = (0, Math.Clamp(Position + wheelLeft + distance, 0, max) - Position);

    public void Step(float max, float delta)
    {
        if (isHeld)
        {
            return;
        }

        var spring = Eases.Approach(SpringSeconds, delta);
        // Takes the last half unit whole, since a fraction of the rest would never finish it.
        var wheeled = Math.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * spring;
        wheelLeft -= wheeled;
        var seconds = Position < 0 || Position > max ? BrakeSeconds : CoastSeconds;
        // The speed lost times the time constant is the distance moved, so 1000 a second coasts
        // about 450 in all, whatever the frame rate.
        var spent = velocity * Eases.Approach(seconds, delta);
        Position = Math.Clamp(Position + wheeled + (spent * seconds), -Stretch, max + Stretch);
        velocity = Math.Abs(velocity) < RestSpeed ? 0 : velocity - spent;

        var inside = Math.Clamp(Position, 0, max);
        Position = Math.Abs(Position - inside) < 0.5f ? inside : float.Lerp(Position, inside, spring);
    }
}
