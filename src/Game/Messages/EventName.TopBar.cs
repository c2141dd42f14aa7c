/*
 * Names the messages that set the top bar's two currency masks, active and highlight, separately.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages to the top bar.</summary>
    public static class TopBar
    {
        public const string SetCurrencyActiveMask = "TopBar.SetCurrencyActiveMask";
        public const string SetCurrencyHighlightMask = "TopBar.SetCurrencyHighlightMask";
    }
}
