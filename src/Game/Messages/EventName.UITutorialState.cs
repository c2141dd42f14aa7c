/*
 * Holds the texts that name the tutorial layer's messages. They are compile-time constants, so a
 * changed text reaches another assembly only when that is rebuilt, and data quoting the old one
 * stops matching.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the tutorial layer.</summary>
    public static class UITutorialState
    {
        public const string OnStart = "UITutorialState.OnStart";
        public const string OnComplete = "UITutorialState.OnComplete";
        public const string OnCloseStep = "UITutorialState.OnCloseStep";
        public const string OnPrevStep = "UITutorialState.OnPrevStep";
        public const string OnNextStep = "UITutorialState.OnNextStep";
        public const string OnTouchDialogue = "UITutorialState.OnTouchDialogue";
        public const string OnTouchIndicator = "UITutorialState.OnTouchIndicator";
    }
}
