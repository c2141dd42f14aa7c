namespace Sugarloft.Game;

/// <summary>Something that happened in the game, handed to the quests to see which of them it advances.</summary>
public interface IQuestInfo
{
    bool IsMatch(QuestData data);

    /// <summary>The state reached, for quests that mirror a state.</summary>
    BigNum GetArriveValue(QuestData data);

    /// <summary>The amount to add, for quests that count events.</summary>
    BigNum GetActivateValue(QuestData data);
}
