namespace Sugarloft.Engine;

/// <summary>A picture without a resolution: the host rasterises it at the size it is shown. Equal names mean equal pictures.</summary>
/// <param name="size">Its natural size in its own units.</param>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The margins that slicing doesn't stretch, in the sprite's units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }
}

/// <summary>A sprite drawn from SVG text, which is fetched only when it is first shown.</summary>
public sealed class VectorSprite(string name, Vector2 size, Func<string> svg) : Sprite(name, size)
{
    public string ReadSvg() => svg();
}

/// <summary>A sprite that is a still of 3D figures, such as a card's portrait.</summary>
/// <param name="draw">Adds one stage and its meshes. The stage's view fills the sprite; the rest stays transparent.</param>
public sealed class StillSprite(string name, Vector2 size, Action<DrawList> draw) : Sprite(name, size)
{
    public void Draw(DrawList list) => draw(list);
}
