/*
 * Names the option popup's messages by constant text, with the class name as prefix to tell them
 * from other popups' messages.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the option popup.</summary>
    public static class UIOptionPopupState
    {
        public const string OnSFX = "UIOptionPopupState.OnSFX";
        public const string OnBGM = "UIOptionPopupState.OnBGM";
        public const string OnPush = "UIOptionPopupState.OnPush";
        public const string OnVibration = "UIOptionPopupState.OnVibration";
    }
}
