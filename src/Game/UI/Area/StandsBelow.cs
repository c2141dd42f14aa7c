namespace Sugarloft.Game;

/// <summary>Keeps a piece pinned to the top of the screen just under another, which grows and shrinks with what it shows.</summary>
public sealed class StandsBelow : Component
{
    public CanvasRect above = null!;
    public float top;
    public float gap;

    protected override void LateUpdate()
    {
        var rect = SceneObject.Get<CanvasRect>()!;
        var y = -(top + above.Height + gap);
        if (rect.AnchoredPosition.Y != y)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
