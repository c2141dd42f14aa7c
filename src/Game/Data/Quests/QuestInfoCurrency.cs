/*
 * Carries currency gains, currency spending and a forced finish to quests as read-only events,
 * which UserQuest hands to QuestData.Accept only after IsMatch agrees, so the value methods check
 * neither goal nor key.
 */
namespace Sugarloft.Game;

/// <summary>An amount of a currency was gained.</summary>
public readonly struct QuestInfoCurrencyGain(string currenyKey, BigNum accumulateValue) : IQuestInfo
{
    public readonly string currenyKey = currenyKey;
    public readonly BigNum accumulateValue = accumulateValue;

    public bool IsMatch(QuestData data) => data.GoalType == QuestGoalType.GainCurrency && data.CheckKey == currenyKey;

    public BigNum GetArriveValue(QuestData data) => new(0);

    public BigNum GetActivateValue(QuestData data) => accumulateValue;
}

/// <summary>An amount of a currency was spent.</summary>
public readonly struct QuestInfoCurrencyUse(string currencyKey, BigNum accumulateValue) : IQuestInfo
{
    public readonly string currencyKey = currencyKey;
    public readonly BigNum accumulateValue = accumulateValue;

    public bool IsMatch(QuestData data) => data.GoalType == QuestGoalType.UseCurrency && data.CheckKey == currencyKey;

    /// <summary>
    /// Counts on from the quest's progress: at 30, spending 20 gives 50 here, while
    /// GetActivateValue gives just the 20.
    /// </summary>
    public BigNum GetArriveValue(QuestData data) => data.currentValue + accumulateValue;

    public BigNum GetActivateValue(QuestData data) => accumulateValue;
}

/// <summary>Brings any quest to its target; for developer tools.</summary>
public readonly struct QuestInfoTrue : IQuestInfo
{
    /// <summary>
    /// Ignores goal and key, but UserQuest still skips finished quests and, outside AssignQuestAll,
    /// those not acceptable.
    /// </summary>
    public bool IsMatch(QuestData data) => true;

    public BigNum GetArriveValue(QuestData data) => data.destinationValue;

    public BigNum GetActivateValue(QuestData data) => data.destinationValue;
}
