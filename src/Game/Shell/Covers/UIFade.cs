namespace Sugarloft.Game;

/// <summary>A cover of one solid colour, black unless set after <see cref="Show"/>.</summary>
public sealed class UIFade : UICover<UIFade>
{
    public const string OutName = "UIFade_Out";
    public const string InName = "UIFade_In";

    public Box imageFade = null!;

    protected override string OutState => OutName;

    protected override string InState => InName;

    public override UIFade Show()
    {
        SetColor(0, 0, 0, 1);
        return base.Show();
    }

    public UIFade SetColor(float r, float g, float b, float a)
    {
        imageFade.Color = new Color(r, g, b, a);
        return this;
    }
}
