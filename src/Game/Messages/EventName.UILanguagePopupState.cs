namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the language popup.</summary>
    public static class UILanguagePopupState
    {
        public const string OnChange = "UILanguagePopupState.OnChange";
    }
}
