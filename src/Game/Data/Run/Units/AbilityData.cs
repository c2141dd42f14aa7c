namespace Sugarloft.Game;

/// <summary>
/// A unit's stats: base values, each raised by named bonuses. A stat is its base value times (1 + bonus) for every bonus, and
/// a bonus is only kept for a stat that has a base value.
/// </summary>
public class AbilityData
{
    public Ability? ability = new();

    /// <summary>Bonuses by stat, then by the key of what grants them. Made on first use.</summary>
    public Dictionary<StatType, Dictionary<string, float>>? bonusDict;

    private bool isDisposed;

    private Dictionary<StatType, Dictionary<string, float>> Bonuses => bonusDict ??= new(new EnumCompare<StatType>());

    /// <param name="isMaxSet">Has no effect.</param>
    public void SetStat(StatType type, float value, bool isMaxSet = false) => ability?.SetStat(type, value);

    /// <summary>0 without a base value, whatever the bonuses.</summary>
    public float GetStat(StatType type) => ability?.IsStat(type) == true ? ability.GetStat(type) * GetStatBonusRate(type) : 0;

    /// <summary>The product of (1 + bonus) over the stat's bonuses; 1 without any.</summary>
    public float GetStatBonusRate(StatType type)
    {
        var rate = 1f;
        if (bonusDict?.GetValueOrDefault(type) is { } bonuses)
        {
            foreach (var bonus in bonuses.Values)
                rate *= 1 + bonus;
        }

        return rate;
    }

    public float GetStatBonusRate(StatType type, string key) => bonusDict?.GetValueOrDefault(type)?.GetValueOrDefault(key) ?? 0;

    public float GetStatBonusRange(StatType type, float value) => value;

    public void AddStatBonusRate(StatType type, string key, float value) =>
        ChangeBonus(type, key, value, static (bonus, value) => bonus + value);

    /// <summary>Compounds with a bonus above 0; one at or below 0 is replaced.</summary>
    public void AddPowStatBonusRate(StatType type, string key, float value) =>
        ChangeBonus(type, key, value, static (bonus, value) => bonus <= 0 ? value : ((value + 1) * (bonus + 1)) - 1);

    public void SubStatBonusRate(StatType type, string key, float value) =>
        ChangeBonus(type, key, -value, static (bonus, value) => bonus + value);

    public void SetStatBonusRate(StatType type, string key, float value) =>
        ChangeBonus(type, key, value, static (_, value) => value);

    /// <summary>Whether some stat has a bonus above 0 under the key.</summary>
    public bool IsStatBonusRate(string key) =>
        bonusDict?.Values.Any(bonuses => bonuses.GetValueOrDefault(key) > 0) ?? false;

    public void Reset()
    {
        ability?.Reset();
        if (bonusDict is not null)
        {
            foreach (var bonuses in bonusDict.Values)
                bonuses.Clear();
        }
    }

    public int GetStatCount() => ability?.GetStatCount() ?? 0;

    public Dictionary<StatType, float>? GetStatDict() => ability?.GetStatDict();

    public sAbilityData ToStream() => new(ability?.GetStatDict());

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Reset();
        ability?.Dispose();
        ability = null;
        bonusDict = null;
    }

    /// <param name="first">The bonus of a key that the stat does not have yet.</param>
    private void ChangeBonus(StatType type, string key, float first, Func<float, float, float> change)
    {
        if (ability?.IsStat(type) != true)
            return;

        if (!Bonuses.TryGetValue(type, out var bonuses))
            Bonuses[type] = bonuses = [];
        bonuses[key] = bonuses.TryGetValue(key, out var bonus) ? change(bonus, first) : first;
    }
}
