namespace Sugarloft.Game;

/// <summary>What a quest counts.</summary>
public enum QuestGoalType
{
    GainAnyManager = 0,
    LevelUpAnyManager = 1,
    AutomateBusiness = 2,
    AutomateAnyBusinessCount = 3,
    LevelUpBusiness = 4,
    LevelUpAnyBusiness = 5,
    UnlockBusiness = 6,
    CollectBusinessProduct = 7,
    GainCurrency = 8,
    UseCurrency = 9,
}

/// <summary>Whether progress adds up each event (<see cref="Activate"/>) or takes the value reached.</summary>
public enum QuestCountType
{
    Activate = 0,
    Arrive = 1,
}
