/*
 * Holds the message names, as compile-time strings, by which advert offers are started.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages that start advert offers.</summary>
    public static class AdReward
    {
        public const string Start = "AdReward.Start";
        public const string StartDron = "AdReward.StartDron";
    }
}
