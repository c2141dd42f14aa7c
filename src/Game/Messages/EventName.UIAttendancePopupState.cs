namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the attendance popup.</summary>
    public static class UIAttendancePopupState
    {
        public const string OnPremiumClick = "UIAttendancePopupState.OnPremiumClick";
    }
}
