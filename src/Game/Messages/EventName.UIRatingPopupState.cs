namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the rating popup.</summary>
    public static class UIRatingPopupState
    {
        public const string OnSelect = "UIRatingPopupState.OnSelect";
    }
}
