namespace Sugarloft.Game;

/// <summary>The tutorials. The names are part of their row keys.</summary>
public enum TutorialType
{
    None = 0,
    Area_Scenario_1_1 = 1,
    Area_Scenario_1_2 = 2,
    Area_Scenario_1_3 = 3,
    Shop_Scenario = 4,
    Card_Scenario = 5,
    Lab_Scenario = 6,
    EventEnter = 7,
    EventEnterRepeat = 8,
    Event = 9,
}

/// <summary>What starts, advances or rewinds a tutorial step.</summary>
public enum TutorialConditionType
{
    None = 0,
    TouchDialogue = 1,
    TouchIndicator = 2,
    EventMessage = 3,
    BusinessLevelUp = 4,
    BusinessWorkEnter = 5,
    BusinessWorkExit = 6,
    BusinessAutomation = 7,
    BusinessBuild = 8,
    QuestComplete = 9,
    QuestCompleted = 10,
    Exception = 11,
}

/// <summary>What a tutorial step shows: a typed text or a pointing hand.</summary>
public enum TutorialStepViewType
{
    Dialogue = 0,
    Indicator = 1,
}
