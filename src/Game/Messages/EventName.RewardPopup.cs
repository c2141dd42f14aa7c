namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the reward popup.</summary>
    public static class RewardPopup
    {
        public const string OnSingleFrameClick = "RewardPopup.OnRewardSingleFrameClick";
        public const string OnBoxFrameClick = "RewardPopup.OnRewardBoxFrameClick";

        /// <summary>A box has burst open and its first reward springs out.</summary>
        public const string OnBoxOpened = "RewardPopup.OnRewardBoxOpened";
    }
}
