namespace Sugarloft.Game;

/// <summary>
/// The area screen's show of a truck's payout: coins fly from the truck to the currency counter. The area screen supplies it
/// while it exists; without it a payout shows nothing.
/// </summary>
public interface ITruckPayoutShow
{
    /// <summary>Whether the area screen is the one shown, so that the coins can be seen.</summary>
    bool IsAreaShown { get; }

    /// <summary>Flies the currency from a point of the world to its counter and then calls back.</summary>
    void PlayCoins(string currencyKey, Vector3 worldPosition, Action onComplete);
}
