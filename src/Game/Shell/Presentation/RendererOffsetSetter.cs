namespace Sugarloft.Game;

/// <summary>Shows one cell of a texture atlas on a set of renderers, as the storage boxes show the area's product.</summary>
public sealed class RendererOffsetSetter : Component
{
    public MeshRenderer[] renderers = [];
    public int Width = 4;
    public int Height = 4;
    public bool isAwakeOffsetSetting;
    public int awakeOffsetX;
    public int awakeOffsetY;

    public float WidthRate { get; private set; }

    public float HeightRate { get; private set; }

    /// <summary>Whole cells: the column from the left, the row from the top.</summary>
    public void SetOffset(int offsetX, int offsetY)
    {
        Rates();
        var window = new Rect(WidthRate * offsetX, (HeightRate * (Height - offsetY)) - HeightRate, WidthRate, HeightRate);
        foreach (var renderer in renderers)
        {
            if (renderer.OrNull() is { } alive)
                alive.Surface = alive.Surface with { TextureWindow = window };
        }
    }

    public void SetOffset(float offsetX, float offsetY) => SetOffset((int)offsetX, (int)offsetY);

    protected override void OnWake()
    {
        Rates();
        if (isAwakeOffsetSetting)
            SetOffset(awakeOffsetX, awakeOffsetY);
    }

    private void Rates() => (WidthRate, HeightRate) = (1f / Width, 1f / Height);
}
