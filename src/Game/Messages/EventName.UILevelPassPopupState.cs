namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the level pass popup.</summary>
    public static class UILevelPassPopupState
    {
        public const string OnReward = "UILevelPassPopupState.OnReward";
    }
}
