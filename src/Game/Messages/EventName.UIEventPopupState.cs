/*
 * Names the messages of the event popup: its reward, tabs, event entry, premium click and next
 * area.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the event popup.</summary>
    public static class UIEventPopupState
    {
        public const string Reward = "UIEventPopupState.Reward";
        public const string OnPassTab = "UIEventPopupState.OnPassTab";
        public const string OnRankTab = "UIEventPopupState.OnRankTab";
        public const string OnEventEnter = "UIEventPopupState.OnEventEnter";
        /// <summary>
        /// The attendance and event end popups have an OnPremiumClick too; the class-name prefix
        /// keeps the three strings apart.
        /// </summary>
        public const string OnPremiumClick = "UIEventPopupState.OnPremiumClick";
        public const string NextAreaProduction = "UIEventPopupState.NextAreaProduction";
    }
}
