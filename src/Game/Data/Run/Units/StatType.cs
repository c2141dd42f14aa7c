namespace Sugarloft.Game;

/// <summary>A stat of a unit.</summary>
public enum StatType
{
    MoveSpeed = 0,
}
