/*
 * Colours a tab's background by its selected state and reports taps. A tap only sends a message
 * with the tab's content type; the colour changes when OnSelectChange is called.
 */
namespace Sugarloft.Game;

/// <summary>A tab of the bottom menu: its background takes the selected colour, and a tap opens its content.</summary>
public class UIMenuTab : Zentrik.UI.UIBaseMenuTab
{
    public CanvasRect? rectIcon;
    public Label? textName;
    public ContentType contentType;
    public Graphic? imageBackground;
    public float tweenDuration = 0.15f;
    public SelectValue<Color> selectValueButtonColor = new(Palette.Panel, Palette.Pink);

    public override void OnSelectChange(bool isSelect, bool isAnimation)
    {
        base.OnSelectChange(isSelect, isAnimation);
        if (imageBackground.OrNull() is not { } background)
            return;

        var color = selectValueButtonColor.GetValue(isSelect);
        // A colour tween still under way would go on writing over the new colour, so it is stopped
        // first.
        background.KillTweens();
        if (isAnimation)
            background.TweenColor(color, tweenDuration);
        else
            background.Color = color;
    }

    public virtual void OnClick() => UIStateManager.Send(EventName.OnMenuTab, contentType);

    protected override void Start()
    {
    }
}
