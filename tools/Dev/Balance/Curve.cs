namespace Sugarloft.Dev;

/// <summary>A value pinned at a few steps (areas or levels) that grows by a constant ratio between them.</summary>
public sealed class Curve(params (int Step, double Value)[] pins)
{
    public double this[int step]
    {
        get
        {
            var next = Array.FindIndex(pins, pin => pin.Step >= step);
            if (next <= 0)
            {
                return next == 0 ? pins[0].Value : pins[^1].Value;
            }

            var (from, to) = (pins[next - 1], pins[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (double)(step - from.Step) / (to.Step - from.Step));
        }
    }
}
