/*
 * Names the messages about hearts appearing, being rewarded and being exchanged.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about hearts and their exchange.</summary>
    public static class Heart
    {
        /// <summary>
        /// The text is "Heart.OnApply", not the constant's name.
        /// </summary>
        public const string OnAppear = "Heart.OnApply";
        public const string OnReward = "Heart.OnReward";
        public const string OnShowIndicator = "Heart.OnShowIndicator";
        public const string OnHideIndicator = "Heart.OnHideIndicator";
        public const string OnAppearExchange = "Heart.OnAppearExchange";
        /// <summary>
        /// The text ends in "OnExchangeComplete", so a search for "Heart.OnExchange" matches only
        /// its beginning.
        /// </summary>
        public const string OnExchange = "Heart.OnExchangeComplete";
    }
}
