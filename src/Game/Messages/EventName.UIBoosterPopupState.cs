namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the booster popup.</summary>
    public static class UIBoosterPopupState
    {
        public const string OnBooster = "UIBoosterPopupState.OnBooster";
    }
}
