/*
 * Names the messages to and from units, from creation and state changes to elevator travel. Each
 * value is the class name, a point and the constant's name, so OnElevatorUp reads
 * "Unit.OnElevatorUp". Renaming a constant leaves its text alone; changing a text breaks whatever
 * quotes it literally, such as tutorial rows.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages to and from units.</summary>
    public static class Unit
    {
        public const string OnCreate = "Unit.OnCreate";
        public const string Import = "Unit.Import";
        public const string Export = "Unit.Export";
        public const string StateChange = "Unit.StateChange";
        public const string ForceStateChange = "Unit.ForceStateChange";
        public const string Ready = "Unit.Ready";
        public const string Work = "Unit.Work";
        public const string WorkEffect = "Unit.WorkEffect";
        public const string Look = "Unit.Look";
        public const string OnAnimationEventFace = "Unit.OnAnimationEventFace";
        public const string OnElevatorUp = "Unit.OnElevatorUp";
        public const string OnElevatorDown = "Unit.OnElevatorDown";
        public const string OnElevatorStop = "Unit.OnElevatorStop";
        public const string OnElevatorDeparture = "Unit.OnElevatorDeparture";
        public const string OnElevatorArrival = "Unit.OnElevatorArrival";
    }
}
