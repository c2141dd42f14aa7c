namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about server packets.</summary>
    public static class Packet
    {
        /// <summary>Answers that have arrived.</summary>
        public static class RES
        {
            public const string GetPlayerData = "Packet.RES.GetPlayerData";
            public const string PutPlayerData = "Packet.RES.PutPlayerData";
        }
    }
}
