/*
 * Maps stats to plain numbers, where presence matters: AbilityData takes bonuses only for a stat
 * present here, even one at 0. After Dispose the dictionary is null, so GetStat gives 0, IsStat
 * gives false and writes are dropped.
 */
namespace Sugarloft.Game;

/// <summary>The base stats of a unit.</summary>
public class Ability
{
    public Dictionary<StatType, float>? abilitys = new(new EnumCompare<StatType>());

    private bool isDisposed;

    public void SetStat(StatType type, float value)
    {
        if (abilitys is not null)
            abilitys[type] = value;
    }

    /// <summary>0 when the stat is absent.</summary>
    public float GetStat(StatType type) => abilitys?.GetValueOrDefault(type) ?? 0;

    public bool IsStat(StatType type) => abilitys?.ContainsKey(type) ?? false;

    /// <summary>
    /// An absent stat counts as 0 and is created, so adding 2 stores 2.
    /// </summary>
    public void AddStat(StatType type, float value) => SetStat(type, GetStat(type) + value);

    /// <summary>Only a stat that is present is lowered.</summary>
    public void SubStat(StatType type, float value)
    {
        if (IsStat(type))
            SetStat(type, GetStat(type) - value);
    }

    public int GetStatCount() => abilitys?.Count ?? 0;

    /// <summary>
    /// Hands out the live dictionary, so a later Reset empties it for the holder too.
    /// </summary>
    public Dictionary<StatType, float>? GetStatDict() => abilitys;

    public void Reset() => abilitys?.Clear();

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Reset();
        abilitys = null;
    }
}
