/*
 * Names the messages that follow a quest from acceptance to completion.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about quests.</summary>
    public static class Quest
    {
        public const string Accept = "Quest.Accept";
        public const string Complete = "Quest.Complete";
        /// <summary>
        /// Distinct from Complete and OnCompleteAnimation; a listener needs the exact one, as they
        /// share no common value.
        /// </summary>
        public const string PreComplete = "Quest.PreComplete";
        public const string OnCompleteAnimation = "Quest.OnCompleteAnimation";
        public const string OnShortcut = "Quest.OnShortcut";
    }
}
