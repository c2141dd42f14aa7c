namespace Sugarloft.Game;

/// <summary>The kind of business that a line of research improves.</summary>
public enum LabTargetType
{
    Transport = 0,
    Depository = 1,
    Business = 2,
}

/// <summary>The value that a line of research improves.</summary>
public enum LabEffectType
{
    IncomeRate = 0,
    UpgradeCostRate = 1,
}
