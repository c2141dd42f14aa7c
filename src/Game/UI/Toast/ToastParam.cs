namespace Sugarloft.Game;

/// <summary>A short centred note for the player, shown by sending "OnToast" with it.</summary>
public sealed class ToastParam
{
    public string text = string.Empty;

    public static ToastParam Create(string text) => new() { text = text };
}
