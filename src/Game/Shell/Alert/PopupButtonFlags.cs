namespace Sugarloft.Game;

/// <summary>The buttons an alert shows.</summary>
[Flags]
public enum PopupButtonFlags
{
    None = 0,
    Close = 2,
    Confirm = 4,
    Cancel = 8,
    ConfirmOrClose = Confirm | Close,
    ConfirmOrCancel = Confirm | Cancel,
}
