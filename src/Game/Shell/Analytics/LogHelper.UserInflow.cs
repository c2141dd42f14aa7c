/*
 * Reports a player's first steps, the rating prompt and finished play as analytics events. The
 * public methods only choose keys and values; the private helper of each class puts them in
 * parameter order and calls Send. An event therefore consists of an event key, a category, a value
 * and, for tutorials and play, further detail.
 */
using System.Globalization;

namespace Sugarloft.Game;

public static partial class LogHelper
{
    /// <summary>The steps of a player's way into the game.</summary>
    public static class USERINFLOW
    {
        /// <summary>
        /// The first key selects the event's log row; the other two become its category and value,
        /// here loading and end.
        /// </summary>
        public static void LOADING_END() => Inflow(TableKeys.LOG_USERINFLOW_LOADING_END, TableKeys.DN_LOG_LOADING, TableKeys.DN_LOG_END);

        public static void ATT_CONFIRM() => Inflow(TableKeys.LOG_USERINFLOW_ATT_CONFIRM, TableKeys.DN_LOG_ATT, TableKeys.DN_LOG_CONFIRM);

        public static void ATT_DENY() => Inflow(TableKeys.LOG_USERINFLOW_ATT_DENY, TableKeys.DN_LOG_ATT, TableKeys.DN_LOG_DENY);

        public static void TERMS_CONFIRM() => Inflow(TableKeys.LOG_USERINFLOW_TERMS_CONFIRM, TableKeys.DN_LOG_TERMS, TableKeys.DN_LOG_CONFIRM);

        /// <summary>
        /// Start and end differ in event key and value only, so both reports of one tutorial carry
        /// the same detail text and can be matched by it.
        /// </summary>
        public static void TUTORIAL_START(TutorialType tutorialType, int tutorialGroup) =>
            Tutorial(TableKeys.LOG_USERINFLOW_TUTORIAL_START, TableKeys.DN_LOG_START, tutorialType, tutorialGroup);

        public static void TUTORIAL_END(TutorialType tutorialType, int tutorialGroup) =>
            Tutorial(TableKeys.LOG_USERINFLOW_TUTORIAL_END, TableKeys.DN_LOG_END, tutorialType, tutorialGroup);

        /// <summary>A language choice is not reported.</summary>
        public static void LANGUAGE(SystemLanguage language)
        {
        }

        /// <summary>
        /// The category comes before the value, and both are passed as key pairs through Name.
        /// </summary>
        private static void Inflow(string logKey, string category, string value) =>
            Send(logKey, Name(TableKeys.LP_INFLOW_CAT, category), Name(TableKeys.LP_INFLOW_VALUE, value));

        /// <summary>
        /// Type and group are joined into one detail: a type that prints as "Shop" with group 3
        /// gives "Shop_3". The invariant culture keeps the number the same on every device.
        /// </summary>
        private static void Tutorial(string logKey, string value, TutorialType tutorialType, int tutorialGroup) => Send(
            logKey,
            Name(TableKeys.LP_INFLOW_CAT, TableKeys.DN_LOG_TUTORIAL),
            Name(TableKeys.LP_INFLOW_VALUE, value),
            LogParameter.Create(TableKeys.LP_INFLOW_DTL, string.Format(CultureInfo.InvariantCulture, "{0}_{1}", tutorialType, tutorialGroup)));
    }

    /// <summary>The store-rating prompt.</summary>
    public static class ACHIEVEMENT
    {
        public static void REVIEW_SHOW() => Review(TableKeys.LOG_ACHIEVEMENT_REVIEW_SHOW, TableKeys.DN_LOG_SHOW);

        public static void REVIEW_CONFIRM() => Review(TableKeys.LOG_ACHIEVEMENT_REVIEW_CONFIRM, TableKeys.DN_LOG_CONFIRM);

        public static void REVIEW_DENY() => Review(TableKeys.LOG_ACHIEVEMENT_REVIEW_DENY, TableKeys.DN_LOG_DENY);

        /// <summary>
        /// The category is the same for show, confirm and deny; the value and the event key tell
        /// them apart.
        /// </summary>
        private static void Review(string logKey, string value) =>
            Send(logKey, Name(TableKeys.LP_ACHIVE_CAT, TableKeys.DN_LOG_REVIEW), Name(TableKeys.LP_ACHIVE_VALUE, value));
    }

    /// <summary>Areas, quests and researches finished.</summary>
    public static class PLAY
    {
        /// <summary>
        /// The time is sent as given, with no conversion, so the caller has to work out the
        /// minutes. The float overload turns it into text.
        /// </summary>
        public static void SCENARIO_END(string areaKey, float playTimeMinute) =>
            End(TableKeys.DN_LOG_SCENARIO, areaKey, LogParameter.Create(TableKeys.LP_PLAY_TIME, playTimeMinute), TableKeys.LOG_PLAY_SCENARIO_END);

        public static void QUEST_END(string questLevelKey, float clearTimeMinute) =>
            End(TableKeys.DN_LOG_QUEST, questLevelKey, LogParameter.Create(TableKeys.LP_PLAY_TIME, clearTimeMinute), TableKeys.LOG_PLAY_QUEST_END);

        /// <summary>Reported under the quest's event; its category tells the two apart.</summary>
        public static void LAB_END(string labKey, int level) =>
            End(TableKeys.DN_LOG_LAB, labKey, LogParameter.Create(TableKeys.LP_LAB_LV, level), TableKeys.LOG_PLAY_QUEST_END);

        /// <summary>
        /// The last parameter is the one figure that differs by kind: a play time for areas and
        /// quests, a level for researches. Unlike Inflow and Review, this helper takes the event
        /// key last, and since it is a string like the category and the detail, the compiler won't
        /// notice a swap.
        /// </summary>
        private static void End(string category, string detail, ILogParameter last, string logKey) => Send(
            logKey,
            Name(TableKeys.LP_PLAY_CAT, category),
            Name(TableKeys.LP_PLAY_VALUE, TableKeys.DN_LOG_END),
            LogParameter.Create(TableKeys.LP_PLAY_DTL, detail),
            last);
    }
}
