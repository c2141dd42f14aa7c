namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about the level-up mode switch.</summary>
    public static class LevelUpMode
    {
        public const string OnShowIndicator = "LevelUpMode.OnShowIndicator";
    }
}
