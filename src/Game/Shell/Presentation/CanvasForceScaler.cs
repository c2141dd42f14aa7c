namespace Sugarloft.Game;

/// <summary>Lays several full-screen panels side by side, each exactly one parent wide, centred on the middle one.</summary>
public sealed class CanvasForceScaler : Component
{
    public List<CanvasRect> Canvases = [];

    public void OnResolutionChanged()
    {
        var first = -Canvases.Count / 2;
        for (var i = 0; i < Canvases.Count; i++)
        {
            if (Canvases[i].OrNull() is not { } canvas)
                continue;

            canvas.SetAnchors(new Vector2(first + i, 0), new Vector2(first + i + 1, 1));
            canvas.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }

    protected override void Start() => OnResolutionChanged();
}
