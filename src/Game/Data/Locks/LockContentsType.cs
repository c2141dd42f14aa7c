namespace Sugarloft.Game;

/// <summary>The features that can be locked.</summary>
public enum LockContentsType
{
    None = 0,
    Event = 1,
    Attendance = 2,
    PiggyBank = 3,
    LevelPass = 4,
    AdReward = 5,
    AdBalloon = 6,
    Booster = 7,
    LevelUpMode = 8,
    AdTicket = 9,
    Heart = 10,
    EventExit = 11,
    Roulette = 12,
    Lab = 13,
}

/// <summary>The test that opens a locked feature.</summary>
public enum LockContenstsConditionType
{
    AreaLevel = 0,
    PiggyBank = 1,
    AdTicket = 2,
    Event = 3,
}
