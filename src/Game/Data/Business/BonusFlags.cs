namespace Sugarloft.Game;

/// <summary>The factors of a business's income. <see cref="All"/> is what is paid; estimates leave out the booster.</summary>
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
