namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the reward popup.</summary>
    public static class RewardPopup
    {
        public const string OnSingleFrameClick = "RewardPopup.OnRewardSingleFrameClick";
        public const string OnBoxFrameClick = "RewardPopup.OnRewardBoxFrameClick";
    }
}
