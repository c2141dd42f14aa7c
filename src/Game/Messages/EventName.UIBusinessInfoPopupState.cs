/*
 * Names the business info popup's messages for stepping to the previous or next entry.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the business info popup.</summary>
    public static class UIBusinessInfoPopupState
    {
        public const string OnPrev = "UIBusinessInfoPopupState.OnPrev";
        public const string OnNext = "UIBusinessInfoPopupState.OnNext";
    }
}
