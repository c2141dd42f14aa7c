namespace Zentrik;

public static partial class Util
{
    private static readonly RunLocal<List<int>> probabilityDivisionList = new(() => []);

    public static float GetProbability01() => Rand.Range(0f, 1f);

    public static float GetProbability() => Rand.Range(0f, 100f);

    public static bool IsProbability01(float probability) => GetProbability01() <= probability;

    public static bool IsProbability(int probability) => GetProbability() < probability;

    public static bool IsProbability(float probability) => GetProbability() < probability;

    public static bool IsProbability(double probability) => GetProbability() < probability;

    /// <summary>An index drawn by weight, or -1 when no weight is positive.</summary>
    public static int ProbabilityIndex(IReadOnlyList<float> probability)
    {
        var sum = 0f;
        var lastPositive = -1;
        for (var i = 0; i < probability.Count; i++)
        {
            sum += probability[i];
            if (probability[i] > 0)
                lastPositive = i;
        }

        // A draw of 1, or shares that round to less than 1, pass every index.
        return FirstIndexAbove(GetProbability01(), probability, times: 1, over: sum) ?? lastPositive;
    }

    /// <summary>An index drawn by chances that should total 1; what they leave over goes to index 0.</summary>
    public static int Probability01Index(IReadOnlyList<float> probability) =>
        FirstIndexAbove(GetProbability01(), probability, times: 1, over: 1) ?? 0;

    /// <summary>As <see cref="Probability01Index"/>, with the draw made in percent.</summary>
    public static int ProbabilityRateIndex(IReadOnlyList<float> probability) =>
        FirstIndexAbove(GetProbability(), probability, times: Rate2Per, over: 1) ?? 0;

    /// <summary>
    /// Splits an amount into at most <paramref name="divide"/> equal whole parts, one of which takes the rest, in random order.
    /// The list is shared: the next call overwrites it.
    /// </summary>
    public static List<int> ProbabilityDivision(float total, int divide)
    {
        var parts = probabilityDivisionList.Value;
        parts.Clear();
        var piece = Math.Max(1, (int)MathF.Floor(DivideByZero(total, divide)));
        var remaining = total;
        for (var i = 0; i < divide && remaining > 0; i++)
        {
            remaining -= piece;
            parts.Add(i != divide - 1 && remaining >= 0 ? piece : (int)(piece + remaining));
        }

        parts.Shuffle();
        return parts;
    }

    private static int? FirstIndexAbove(float draw, IReadOnlyList<float> weights, float times, float over)
    {
        var running = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            running += weights[i] * times / over;
            if (draw < running)
                return i;
        }

        return null;
    }
}
