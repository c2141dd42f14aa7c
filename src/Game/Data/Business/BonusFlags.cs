namespace Sugarloft.Game;

/// <summary>The factors of a business's income that a figure includes.</summary>
[Flags]
public enum BonusFlags
{
    None = 0,
    Area = 1,
    BusinessLevel = 2,
    Card = 4,
    Booster = 8,
    Property = 16,
    SpecificProperty = 32,
    Lab = 64,
    All = 127,
}
