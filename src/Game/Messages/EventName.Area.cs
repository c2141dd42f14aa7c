/*
 * Names the messages about an area's production, completion, clearing and field, and about its UI
 * being shown or hidden.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about the area being played.</summary>
    public static class Area
    {
        public const string OnAreaCompleteProduction = "Area.OnAreaCompleteProduction";
        public const string OnCompleteReward = "Area.OnCompleteReward";
        public const string OnComplete = "Area.OnComplete";
        /// <summary>
        /// This value and the next carry no "Area." prefix, so a listener written against the text
        /// must leave it out.
        /// </summary>
        public const string OnActiveAreaUI = "OnActiveAreaUI";
        public const string OnInactiveAreaUI = "OnInactiveAreaUI";
        public const string OnClear = "Area.OnClear";
        public const string OnFieldActive = "Area.OnFieldActive";
        public const string OnFieldInactive = "Area.OnFieldInactive";
    }
}
