/*
 * Fits a tooltip box to its text. OnShow sets and measures the text, then calls the base class's
 * Build, which sizes the box from GetSize, places it and springs it open.
 */
namespace Sugarloft.Game;

/// <summary>A tooltip of one text, which wraps beyond two fifths of the screen's width.</summary>
public sealed class UIToolTipText : UIBaseToolTip
{
    public const string TemplateName = "UIToolTipText";
    public const float MaxWidthShare = 0.4f;

    public Label text = null!;

    public override void OnShow(IToolTipParam param)
    {
        base.OnShow(param);
        text.Text = param is UITooltipTextParam words ? words.Text : "";
        // On a display 1000 wide the limit is 400: a text of 250 keeps its width, one of 900 gets
        // 400 and wraps. The height is read afterwards because it depends on the wrapping.
        text.CanvasRect.Width = Math.Min(text.PreferredWidth, MaxWidthShare * Display.Width);
        text.CanvasRect.Height = text.PreferredHeight;
        Build();
    }

    /// <summary>
    /// Build adds the padding of 20 on each side, so a text of 400 by 60 gets a box of 440 by 100.
    /// </summary>
    public override Vector2 GetSize() => text.CanvasRect.Size;

    [Template("Pool/" + PoolName.UI + "/" + TemplateName)]
    private static SceneObject Template()
    {
        var tip = new UIToolTipText();
        var words = Kit.Text().Bind(out tip.text).Sized(1, 1).CenteredOn(Align.Center);
        var box = Kit.Node("Content", words).With(new Plate { Color = Palette.Panel, Radius = 28, Lip = 6, Gloss = 0, Shadow = 8 });
        box.Get<CanvasRect>()!.SetAnchors(Align.Center, Align.Center);
        var root = Kit.Layer(TemplateName, box).With(tip);
        (tip.rectTransform, tip.contentRectTransform) = (root.Get<CanvasRect>()!, box.Get<CanvasRect>()!);
        return root;
    }
}
