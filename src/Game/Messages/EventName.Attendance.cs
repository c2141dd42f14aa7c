/*
 * Holds the message name for attendance rewards, prefixed with its group's name.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about attendance rewards.</summary>
    public static class Attendance
    {
        public const string Reward = "Attendance.Reward";
    }
}
