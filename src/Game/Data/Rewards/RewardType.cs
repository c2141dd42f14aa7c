namespace Sugarloft.Game;

/// <summary>The table in which a reward's target is found.</summary>
public enum RewardType
{
    Currency = 0,
    Card = 1,
    Gacha = 2,
    Property = 3,
}
