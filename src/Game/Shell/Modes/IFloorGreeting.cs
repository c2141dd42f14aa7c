namespace Sugarloft.Game;

/// <summary>
/// Opens the popups that greet a newly built floor and the cat who comes with it. The popups supply it; without one a
/// purchase completes at once.
/// </summary>
public interface IFloorGreeting
{
    /// <summary>Opens the new-floor popup, calling back once when it closes.</summary>
    void ShowNewBusiness(BusinessData businessData, Action onClosed);

    /// <summary>Opens the new-cat popup, calling back once when it closes.</summary>
    void ShowNewCard(CardData cardData, Action onClosed);
}
