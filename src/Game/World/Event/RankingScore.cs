namespace Sugarloft.Game;

/// <summary>The whole-number score the ranking keeps, made from an amount of the event's currency.</summary>
public static class RankingScore
{
    /// <summary>The amount as a single-precision number, cut to a whole one; beyond the ranking's range it stays at its top.</summary>
    public static int Of(BigNum amount)
    {
        float value = amount;
        if (float.IsNaN(value) || value <= 0)
            return 0;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }
}
