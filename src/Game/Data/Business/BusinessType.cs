namespace Sugarloft.Game;

/// <summary>The kinds of business; transport and depository together are the logistics.</summary>
public enum BusinessType
{
    Transport = 1,
    Depository = 2,
    LogisticsMask = Transport | Depository,
    Business = 4,
    EventStore = 8,
}

/// <summary>How a business opens. An <see cref="Open"/> one stands at level 1 from the start of its area.</summary>
public enum BusinessUnlockType
{
    Free = 0,
    Open = 1,
    Buy = 2,
}
