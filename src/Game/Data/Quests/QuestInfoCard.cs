namespace Sugarloft.Game;

/// <summary>A card was gained; counts for every quest that asks for managers.</summary>
public readonly struct QuestInfoCardGain(string cardKey, BigNum accumulateValue) : IQuestInfo
{
    public readonly string cardKey = cardKey;
    public readonly BigNum accumulateValue = accumulateValue;

    public bool IsMatch(QuestData data) => data.GoalType == QuestGoalType.GainAnyManager;

    public BigNum GetArriveValue(QuestData data) => new(0);

    public BigNum GetActivateValue(QuestData data) => accumulateValue;
}

/// <summary>A card gained levels; counts for every quest that asks for manager levels.</summary>
public readonly struct QuestInfoCardLevelUp(string cardKey, BigNum accumulateValue) : IQuestInfo
{
    public readonly string cardKey = cardKey;
    public readonly BigNum accumulateValue = accumulateValue;

    public bool IsMatch(QuestData data) => data.GoalType == QuestGoalType.LevelUpAnyManager;

    public BigNum GetArriveValue(QuestData data) => data.currentValue + accumulateValue;

    public BigNum GetActivateValue(QuestData data) => accumulateValue;
}
