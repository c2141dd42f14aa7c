/*
 * Gives the roulette popup's spin and spin-complete messages texts that start with the class name.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the roulette popup.</summary>
    public static class UIRoulettePopupState
    {
        public const string OnSpin = "UIRoulettePopupState.OnSpin";
        public const string OnSpinComplete = "UIRoulettePopupState.OnSpinComplete";
    }
}
