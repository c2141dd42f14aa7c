namespace Sugarloft.Game;

/// <summary>A request for a toast: a sentence in the player's language, and where and how large it shows.</summary>
public record struct ToastParam(string text, Vector3 localPosition, Vector2 pivot, Vector2 anchorMin, Vector2 anchorMax, int fontSize)
{
    public const int DefaultFontSize = 36;

    /// <summary>In the middle of the screen, at the usual size.</summary>
    public static ToastParam Create(string text) =>
        new(text, Vector3.Zero, Align.Center, Align.Center, Align.Center, DefaultFontSize);

    public readonly ToastParam SetText(string text) => this with { text = text };

    public readonly ToastParam SetPosition(float x, float y, float z) => this with { localPosition = new Vector3(x, y, z) };

    public readonly ToastParam SetAnchorMin(float x, float y) => this with { anchorMin = new Vector2(x, y) };

    public readonly ToastParam SetAnchorMax(float x, float y) => this with { anchorMax = new Vector2(x, y) };

    public readonly ToastParam SetPivot(float x, float y) => this with { pivot = new Vector2(x, y) };

    public readonly ToastParam SetFontSize(int size) => this with { fontSize = size };
}
