using System.Globalization;

namespace Sugarloft.Game;

public static partial class LogHelper
{
    /// <summary>The steps of a player's way into the game.</summary>
    public static class USERINFLOW
    {
        public static void LOADING_END() => Inflow("LOG_USERINFLOW_LOADING_END", "DN_LOG_LOADING", "DN_LOG_END");

        public static void ATT_CONFIRM() => Inflow("LOG_USERINFLOW_ATT_CONFIRM", "DN_LOG_ATT", "DN_LOG_CONFIRM");

        public static void ATT_DENY() => Inflow("LOG_USERINFLOW_ATT_DENY", "DN_LOG_ATT", "DN_LOG_DENY");

        public static void TERMS_CONFIRM() => Inflow("LOG_USERINFLOW_TERMS_CONFIRM", "DN_LOG_TERMS", "DN_LOG_CONFIRM");

        public static void TUTORIAL_START(TutorialType tutorialType, int tutorialGroup) =>
            Tutorial("LOG_USERINFLOW_TUTORIAL_START", "DN_LOG_START", tutorialType, tutorialGroup);

        public static void TUTORIAL_END(TutorialType tutorialType, int tutorialGroup) =>
            Tutorial("LOG_USERINFLOW_TUTORIAL_END", "DN_LOG_END", tutorialType, tutorialGroup);

        /// <summary>A language choice is not reported.</summary>
        public static void LANGUAGE(SystemLanguage language)
        {
        }

        private static void Inflow(string logKey, string category, string value) =>
            Send(logKey, Name("LP_INFLOW_CAT", category), Name("LP_INFLOW_VALUE", value));

        private static void Tutorial(string logKey, string value, TutorialType tutorialType, int tutorialGroup) => Send(
            logKey,
            Name("LP_INFLOW_CAT", "DN_LOG_TUTORIAL"),
            Name("LP_INFLOW_VALUE", value),
            LogParameter.Create("LP_INFLOW_DTL", string.Format(CultureInfo.InvariantCulture, "{0}_{1}", tutorialType, tutorialGroup)));
    }

    /// <summary>The store-rating prompt.</summary>
    public static class ACHIEVEMENT
    {
        public static void REVIEW_SHOW() => Review("LOG_ACHIEVEMENT_REVIEW_SHOW", "DN_LOG_SHOW");

        public static void REVIEW_CONFIRM() => Review("LOG_ACHIEVEMENT_REVIEW_CONFIRM", "DN_LOG_CONFIRM");

        public static void REVIEW_DENY() => Review("LOG_ACHIEVEMENT_REVIEW_DENY", "DN_LOG_DENY");

        private static void Review(string logKey, string value) =>
            Send(logKey, Name("LP_ACHIVE_CAT", "DN_LOG_REVIEW"), Name("LP_ACHIVE_VALUE", value));
    }

    /// <summary>Areas, quests and researches finished.</summary>
    public static class PLAY
    {
        public static void SCENARIO_END(string areaKey, float playTimeMinute) =>
            End("DN_LOG_SCENARIO", areaKey, LogParameter.Create("LP_PLAY_TIME", playTimeMinute), "LOG_PLAY_SCENARIO_END");

        public static void QUEST_END(string questLevelKey, float clearTimeMinute) =>
            End("DN_LOG_QUEST", questLevelKey, LogParameter.Create("LP_PLAY_TIME", clearTimeMinute), "LOG_PLAY_QUEST_END");

        /// <summary>Reported under the quest's event; its category tells the two apart.</summary>
        public static void LAB_END(string labKey, int level) =>
            End("DN_LOG_LAB", labKey, LogParameter.Create("LP_LAB_LV", level), "LOG_PLAY_QUEST_END");

        private static void End(string category, string detail, ILogParameter last, string logKey) => Send(
            logKey,
            Name("LP_PLAY_CAT", category),
            Name("LP_PLAY_VALUE", "DN_LOG_END"),
            LogParameter.Create("LP_PLAY_DTL", detail),
            last);
    }
}
