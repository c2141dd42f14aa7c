/*
 * Names the world map popup's messages.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the world map popup.</summary>
    public static class UIWorldMapPopupState
    {
        public const string ChangePanel = "UIWorldMapPopupState.ChangePanel";
        public const string NextAreaProduction = "UIWorldMapPopupState.NextAreaProduction";
        /// <summary>
        /// The text ends in InactiveTopPanel, unlike the constant's name; data must quote the text.
        /// </summary>
        public const string InactiveTitlePanel = "UIWorldMapPopupState.InactiveTopPanel";
    }
}
