/*
 * Sits on the label's own object, so sliding that object moves text and bar together. Show
 * restarts the blink and picks the slide; Hide undoes it.
 */
namespace Sugarloft.Engine;

/// <summary>The blinking bar of a text input. It slides a long text sideways to keep itself in the label's box.</summary>
internal sealed class TextCaret : Graphic
{
    private const float BarWidth = 3;
    private const double BlinkSeconds = 0.5;

    private Label label = null!;
    private int character;
    private double movedAt;
    private float slide;

    protected override Rect? Extent => null;

    public static TextCaret On(Label label) => label.SceneObject.Add(new TextCaret { label = label, Enabled = false });

    public void Show(int beforeCharacter)
    {
        (character, movedAt, Enabled) = (beforeCharacter, Time.Real, true);
        var (box, x) = (CanvasRect.Area, label.PenAt(character).X);
        var fits = box.Width <= 0 || label.TextArea.Width <= box.Width;
        // The inner Max closes any gap after the text's end, and the clamp then keeps the caret
        // inside. With a box from -100 to 100, text ending at 200 and the caret there, a slide of
        // 0 becomes -100.
        SlideTo(fits ? 0 : Math.Clamp(Math.Max(slide, box.Right - label.TextArea.Right), box.X - x, box.Right - x));
    }

    public void Hide()
    {
        Enabled = false;
        SlideTo(0);
    }

    protected override void Draw(in Brush brush)
    {
        if ((Time.Real - movedAt) % (BlinkSeconds * 2) < BlinkSeconds)
        {
            var center = new Vector2(label.PenAt(character).X, label.TextArea.Center.Y);
            brush.Box(Rect.Around(center, new Vector2(BarWidth, label.ShownFontSize * 1.1f)), BarWidth / 2, label.Color);
        }
    }

    private void SlideTo(float offset)
    {
        // Only the difference is added, so a position set by other code survives.
        SceneObject.LocalPosition += new Vector3(offset - slide, 0, 0);
        slide = offset;
    }
}
