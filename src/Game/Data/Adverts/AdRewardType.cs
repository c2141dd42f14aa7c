namespace Sugarloft.Game;

/// <summary>The container that an advert offer comes in.</summary>
public enum AdRewardType
{
    Random = 0,
    Dron = 1,
    Fixed = 2,
}
