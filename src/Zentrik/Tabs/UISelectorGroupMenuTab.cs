namespace Zentrik.UI;

/// <summary>A bar whose tabs share its width. The selected one gets the larger share, and a highlight follows it.</summary>
public class UISelectorGroupMenuTab : UISelectorGroup
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The width of an unselected tab, as a fraction of an equal share.</summary>
    public float minAnchorXRate = 1;

    /// <summary>The top of the selected tab after an animated change; 1 is the top of the bar.</summary>
    public float selectAnchorYRate = 1;
    public CanvasRect? rtForgroundImage;

    private float lastAnchorX;

    public override void OnSelect(IUISelector? selector) => OnSelect(selector, isAnimation: true);

    public void OnSelectForce(IUISelector? selector) => OnSelect(selector, isAnimation: false);

    public void OnSelect(IUISelector? selector, bool isAnimation)
    {
        // A slide still under way would overwrite the new layout.
        Tweens.Kill(this);
        this.selector = selector;
        lastAnchorX = 0;
        foreach (var element in selectorList)
        {
            bool isSelect = element == selector;
            if (element is IUISelectorRectTransform tab)
            {
                LayOut(tab.rectTransform, isSelect, isAnimation);
                tab.OnSelectChange(isSelect, isAnimation);
            }
            else
            {
                element.OnSelectChange(isSelect);
            }
        }

        onSelect?.Invoke(selector);
    }

    private void LayOut(CanvasRect tab, bool isSelect, bool isAnimation)
    {
        float narrow = 1f / Count * minAnchorXRate;
        float width = isSelect ? 1 - (narrow * (Count - 1)) : narrow;
        var min = new Vector2(lastAnchorX, 0);
        var max = new Vector2(lastAnchorX + width, isSelect && isAnimation ? selectAnchorYRate : 1);
        var highlight = isSelect ? rtForgroundImage.OrNull() : null;
        lastAnchorX = max.X;
        if (!isAnimation)
        {
            highlight?.SetAnchors(min, max);
            tab.SetAnchors(min, max);
            return;
        }

        Slide(tab, min, max);
        if (highlight is not null)
            Slide(highlight, min, max).OnUpdate(() => highlight.SetOffsets(Vector2.Zero, Vector2.Zero));
    }

    private Tween Slide(CanvasRect rect, Vector2 min, Vector2 max)
    {
        var (fromMin, fromMax) = (rect.AnchorMin, rect.AnchorMax);
        return Tweens.Float(0, 1, SlideSeconds, Show).SetId(this).SetTarget(rect);

        void Show(float t) => rect.SetAnchors(Vector2.Lerp(fromMin, min, t), Vector2.Lerp(fromMax, max, t));
    }
}
