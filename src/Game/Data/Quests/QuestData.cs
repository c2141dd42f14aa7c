using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One quest of the area and its progress, which never passes the target.</summary>
public class QuestData : IData
{
    public BigNum currentValue;

    private RewardBundleData? rewardBundleData;

    public QuestData()
    {
    }

    public QuestData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableQuestLevelData? TableQuestLevel => Table.QuestLevel.GetData(key);

    [JsonIgnore] public TableQuestData? TableQuest => Table.Quest.GetData(TableQuestLevel?.questKey);

    [JsonIgnore] public BigNum destinationValue => TableQuestLevel?.targetValue ?? new BigNum(0);

    [JsonIgnore] public bool IsAchieve => currentValue >= destinationValue;

    /// <summary>A quest that counts events counts them only while it is on show.</summary>
    [JsonIgnore]
    public bool IsAcceptable =>
        TableQuest?.countType == QuestCountType.Arrive || Data.User.Quest?.CurrentQuestKeyList.Contains(key) == true;

    [JsonIgnore]
    public RewardBundleData RewardBundleData => rewardBundleData ??= RewardBundleData.Create(TableQuestLevel?.rewardBundleKey);

    public void Accept(IQuestInfo info)
    {
        var target = destinationValue;
        switch (TableQuest?.countType)
        {
            case QuestCountType.Arrive:
                var reached = BigNum.Min(info.GetArriveValue(this), target);
                if (reached != currentValue)
                    currentValue = reached;
                break;
            case QuestCountType.Activate:
                currentValue = BigNum.Min(currentValue + info.GetActivateValue(this), target);
                break;
        }
    }

    /// <summary>
    /// The quest's words for the player: in the park those of its own rides and stalls where the park has them, for the
    /// tower's "floors" are not the park's.
    /// </summary>
    public string GetDescription()
    {
        var key = TableQuest?.localizeDesc ?? "";
        if (ParkText.IsPark && Table.Localize.GetData(key + ParkTextSuffix) is not null)
            key += ParkTextSuffix;
        return Localize.Format(key, destinationValue.ToString(), Localize.Get(GetLocalizeKeyFromCheckKey()), CheckKey ?? "");
    }

    /// <summary>Ends the key of a quest's park words.</summary>
    public const string ParkTextSuffix = "_Park";

    public string GetLocalizeKeyFromCheckKey() => TableQuest?.goalType switch
    {
        QuestGoalType.AutomateBusiness or QuestGoalType.LevelUpBusiness or QuestGoalType.UnlockBusiness
            or QuestGoalType.CollectBusinessProduct => Table.Business.GetData(CheckKey)?.localKey,
        QuestGoalType.GainCurrency or QuestGoalType.UseCurrency => Table.Currency.GetData(CheckKey)?.nameKey,
        _ => null,
    } ?? "";

    public string GetIconNameFromCheckKey() => TableQuest?.goalType switch
    {
        QuestGoalType.AutomateBusiness or QuestGoalType.LevelUpBusiness or QuestGoalType.UnlockBusiness
            or QuestGoalType.CollectBusinessProduct => Table.Business.GetData(CheckKey)?.iconName,
        QuestGoalType.GainCurrency or QuestGoalType.UseCurrency => Table.Currency.GetData(CheckKey)?.iconName,
        _ => null,
    } ?? "";

    [JsonIgnore] internal string? CheckKey => TableQuestLevel?.checkKey;

    [JsonIgnore] internal QuestGoalType? GoalType => TableQuest?.goalType;
}
