namespace Sugarloft.Game;

public partial class BusinessData
{
    /// <summary>The bonus level below or at a level, or, with <paramref name="next"/>, the first one above it.</summary>
    public int GetBonusLevel(int level, bool next = false)
    {
        var step = GetBonusStep(level);
        return next ? GetFloorSnap(level + step, step) : GetFloorSnap(level, step);
    }

    public int GetCurrenBonusLevel() => GetBonusLevel(level, false);

    public int GetNextBonusLevel() => GetBonusLevel(level, true);

    public static int GetFloorSnap(int value, int unit) => unit == 0 ? 0 : unit * (value / unit);

    /// <summary>How full a producing business's storage looks: 1, 2 or 3.</summary>
    public int GetLevelStep()
    {
        if (level < (int)Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_1))
            return 1;
        return level >= (int)Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_2) ? 3 : 2;
    }

    /// <summary>The product of the factors of every milestone at or below the level.</summary>
    public BigNum GetLevelBonusRate(int level)
    {
        if (BusinessType == BusinessType.EventStore)
            return (BigNum)Define.Value(TableKeys.DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_COEFFICIENT);

        var list = TableBusinessLevel?.levelBonusRateList ?? [];
        BigNum rate = 1;
        for (var i = 0; level >= Define.Business.GetBonusLevelFromIndex(i); i++)
        {
            var factor = i < list.Count && list[i] > 0
                ? list[i]
                : Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_COEFFICIENT);
            rate *= (BigNum)factor;
        }

        return rate;
    }

    public BigNum GetCurrentLevelBonusRate() => GetLevelBonusRate(GetCurrenBonusLevel());

    public BigNum GetNextLevelBonusRate() => GetLevelBonusRate(GetNextBonusLevel());

    /// <summary>The one factor shown to the player for the milestones at or below a level.</summary>
    public float GetLevelBonusRateSingle(int level)
    {
        if (BusinessType == BusinessType.EventStore)
            return 0;

        var list = TableBusinessLevel?.levelBonusRateList ?? [];
        var index = Define.Business.GetIndexFromBonusLevel(level);
        return index < list.Count ? list[index] : Define.Value(TableKeys.DV_BUSSINESS_LEVEL_BONUS_COEFFICIENT);
    }

    public float GetCurrentLevelBonusRateSingle() => GetLevelBonusRateSingle(GetCurrenBonusLevel());

    /// <summary>The step between bonus levels around a level. The event store has one step at every level.</summary>
    private int GetBonusStep(int level)
    {
        float condition1, condition2;
        int unit1, unit2, unit3;
        if (BusinessType == BusinessType.EventStore)
        {
            condition1 = condition2 = Define.Value(TableKeys.DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_UNIT_1);
            unit1 = unit2 = unit3 = (int)condition1;
        }
        else
        {
            condition1 = Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_1);
            condition2 = Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_2);
            unit1 = (int)Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_1);
            unit2 = (int)Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_2);
            unit3 = (int)Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_3);
        }

        return level < condition1 ? unit1 : level < condition2 ? unit2 : unit3;
    }
}
