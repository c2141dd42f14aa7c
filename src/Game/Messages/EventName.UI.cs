/*
 * Names screen-wide messages: attendance and booster rewards, the intro and the menu tab.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about the screen as a whole.</summary>
    public static class UI
    {
        /// <summary>
        /// Distinct from Attendance.Reward, which is the string "Attendance.Reward"; listening to
        /// one does not catch the other.
        /// </summary>
        public const string OnRewardAttendance = "UI.OnRewardAttendance";
        public const string OnRewardBooster = "UI.OnRewardBooster";
        public const string OnIntroActive = "UI.OnIntroActive";
        public const string OnIntroInactive = "UI.OnIntroInactive";
        public const string OnIntroLogo = "UI.OnIntroLogo";
        public const string OnMenuTabInactive = "UI.OnMenuTabInactive";
    }
}
