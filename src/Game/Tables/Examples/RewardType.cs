namespace Zentrik.Example;

/// <summary>What a reward of the framework's demo grants.</summary>
public enum RewardType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Card = 3,
    CardBoxA = 4,
    CardBoxB = 5,
}
