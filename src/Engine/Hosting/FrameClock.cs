/*
 * Turns the time since the last mark on the host's clock into a capped, scaled delta, which moves
 * game time and adds to a debt of fixed steps. Advance runs once a frame, then TakeFixedStep until
 * it returns false.
 */
namespace Sugarloft.Engine;

/// <summary>Turns the host's clock into frame times.</summary>
internal sealed class FrameClock(IClock source)
{
    private readonly double origin = source.Seconds;
    private double lastFrameAt;
    private double fixedDebt;

    // Starts above zero, because game code uses 0 for "never".
    public double Now { get; private set; } = 0.001;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int FrameCount { get; private set; }

    public double Real => source.Seconds - origin;

    public double SecondsSinceLastFrame => Real - lastFrameAt;

    public void Advance()
    {
        var real = Real;
        UnscaledDelta = (float)Math.Clamp(real - lastFrameAt, 0, Time.MaxDelta);
        lastFrameAt = real;
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        // At most 1/3 s is owed, so one frame runs at most 16 steps of 0.02 s.
        fixedDebt = Math.Min(fixedDebt + Delta, Time.MaxDelta);
        FrameCount++;
    }

    /// <summary>
    /// Time up to this call enters no delta.
    /// </summary>
    public void SkipGap() => lastFrameAt = Real;

    public bool TakeFixedStep()
    {
        if (fixedDebt < Time.FixedDelta)
        {
            return false;
        }

        fixedDebt -= Time.FixedDelta;
        return true;
    }
}
