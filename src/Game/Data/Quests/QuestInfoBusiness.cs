/*
 * Turns business events into quest progress. QuestData.Accept picks one value by the quest's count
 * type: Arrive replaces the progress with GetArriveValue, Activate adds GetActivateValue, both
 * capped at the target. Accept does not call IsMatch, so the caller has to filter first.
 * Automation and level-up events look up current state in the user's business data, while a
 * product event carries its own amount.
 */
namespace Sugarloft.Game;

/// <summary>A manager was employed: the quest of that business, and those that count managers.</summary>
public readonly struct QuestInfoBusinessAutomation(string businessKey) : IQuestInfo
{
    public readonly string businessKey = businessKey;

    public bool IsMatch(QuestData data) => data.GoalType switch
    {
        QuestGoalType.AutomateBusiness => data.CheckKey == businessKey,
        QuestGoalType.AutomateAnyBusinessCount => true,
        _ => false,
    };

    /// <summary>
    /// Reads the state at the time of the call, so the manager must be recorded before the event is
    /// handed on; a business not found gives 0.
    /// </summary>
    public BigNum GetArriveValue(QuestData data) => data.GoalType switch
    {
        QuestGoalType.AutomateBusiness => new BigNum(Watched(data)?.IsEmployment == true ? 1 : 0),
        QuestGoalType.AutomateAnyBusinessCount => new BigNum(Data.User.Business?.TotalAutomationCount ?? 0),
        _ => new BigNum(0),
    };

    public BigNum GetActivateValue(QuestData data) => new(0);

    internal static BusinessData? Watched(QuestData data) => Data.User.Business?.GetBusinessData(data.CheckKey);
}

/// <summary>A business was built or levelled: the quests of that business, and the one of all levels together.</summary>
public readonly struct QuestInfoBusinessLevelUp(string businessKey) : IQuestInfo
{
    public readonly string businessKey = businessKey;

    public bool IsMatch(QuestData data) => data.GoalType switch
    {
        QuestGoalType.LevelUpBusiness or QuestGoalType.UnlockBusiness => data.CheckKey == businessKey,
        QuestGoalType.LevelUpAnyBusiness => true,
        _ => false,
    };

    /// <summary>
    /// Absolute levels, not gains: level 12 against a target of 10 leaves the progress at 10,
    /// however often it is reported.
    /// </summary>
    public BigNum GetArriveValue(QuestData data) => data.GoalType switch
    {
        QuestGoalType.LevelUpBusiness => new BigNum(QuestInfoBusinessAutomation.Watched(data)?.Level ?? 0),
        QuestGoalType.LevelUpAnyBusiness => new BigNum(Data.User.Business?.TotalLevel ?? 0),
        QuestGoalType.UnlockBusiness => new BigNum(QuestInfoBusinessAutomation.Watched(data)?.IsExists == true ? 1 : 0),
        _ => new BigNum(0),
    };

    public BigNum GetActivateValue(QuestData data) => new(0);
}

/// <summary>Product arrived in a business's storage.</summary>
public readonly struct QuestInfoBusinessProductCollect(string businessKey, BigNum accumulateValue) : IQuestInfo
{
    public readonly string businessKey = businessKey;
    public readonly BigNum accumulateValue = accumulateValue;

    public bool IsMatch(QuestData data) =>
        data.GoalType == QuestGoalType.CollectBusinessProduct && data.CheckKey == businessKey;

    /// <summary>
    /// An Arrive quest would be set back to 0 by this, so the goal only progresses with count type
    /// Activate.
    /// </summary>
    public BigNum GetArriveValue(QuestData data) => new(0);

    public BigNum GetActivateValue(QuestData data) => accumulateValue;
}
