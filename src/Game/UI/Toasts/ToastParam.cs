namespace Sugarloft.Game;

/// <summary>A short message that shows for a moment and goes.</summary>
public readonly record struct ToastParam(string text)
{
    public static ToastParam Create(string text) => new(text);
}
