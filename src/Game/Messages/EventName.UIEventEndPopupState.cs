/*
 * Names the event end popup's messages, prefixed so that its OnReward differs from other popups'.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the event end popup.</summary>
    public static class UIEventEndPopupState
    {
        public const string OnReward = "UIEventEndPopupState.OnReward";
        public const string OnPremiumClick = "UIEventEndPopupState.OnPremiumClick";
    }
}
