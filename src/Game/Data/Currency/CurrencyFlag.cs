namespace Sugarloft.Game;

/// <summary>The kinds of currency, and the sets of counters that the top bar shows on each tab.</summary>
[Flags]
public enum CurrencyFlag
{
    None = 0,
    Soft = 1,
    Upgrade = 2,
    Hard = 4,
    Heart = 8,
    AdTicket = 16,
    EventSpecial = 32,
    EventMinigame = 64,
    UserLevel = 1024,
    Option = 2048,
    Default = Soft | Upgrade | Hard,
    Shop = Default,
    Card = Default,
    Area = Default | UserLevel | Option,
    Lab = Heart,
}
