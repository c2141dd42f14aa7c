/*
 * Names the nickname popup's messages, with selecting the input field kept separate from changing
 * the name.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the nickname edit popup.</summary>
    public static class UINickNameEditPopupState
    {
        public const string OnSelectInputField = "UINickNameEditPopupState.OnSelectInputField";
        public const string OnNickNameChange = "UINickNameEditPopupState.OnNickNameChange";
    }
}
