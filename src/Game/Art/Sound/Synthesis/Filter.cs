namespace Sugarloft.Game;

/// <summary>A state-variable filter, whose band can move from sample to sample.</summary>
internal struct Filter(double resonance)
{
    private double low;
    private double band;

    public double High { get; private set; }

    public readonly double Low => low;

    public readonly double Band => band;

    public void Step(double input, double cutoff)
    {
        var f = 2 * Math.Sin(Math.PI * Math.Min(cutoff, Mix.Rate / 6.0) / Mix.Rate);
        low += f * band;
        High = input - low - (band / resonance);
        band += f * High;
    }
}
