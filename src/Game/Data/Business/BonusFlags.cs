namespace Sugarloft.Game;

/// <summary>
/// The factors of a business's income. <see cref="All"/> is the income really paid; <see cref="Estimate"/> leaves the
/// booster out, for sums made ahead such as offline earnings and rewards sized in hours of production.
/// </summary>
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
    Estimate = All & ~Booster,
}
