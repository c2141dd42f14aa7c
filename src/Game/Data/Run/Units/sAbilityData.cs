namespace Sugarloft.Game;

/// <summary>A snapshot of a unit's base stats, as two parallel arrays.</summary>
public class sAbilityData
{
    public StatType[] type;
    public float[] vals;

    public sAbilityData(IReadOnlyDictionary<StatType, float>? stats)
    {
        type = stats is null ? [] : [.. stats.Keys];
        vals = stats is null ? [] : [.. stats.Values];
    }

    /// <summary>The value of the first slot of that stat; 0 when there is none.</summary>
    public float GetStat(StatType stat)
    {
        var index = Array.IndexOf(type, stat);
        return index >= 0 ? vals[index] : 0;
    }
}
