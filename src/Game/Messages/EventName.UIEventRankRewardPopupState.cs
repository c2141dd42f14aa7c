namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the event rank reward popup.</summary>
    public static class UIEventRankRewardPopupState
    {
        public const string OnReward = "UIEventRankRewardPopupModel.OnReward";
    }
}
