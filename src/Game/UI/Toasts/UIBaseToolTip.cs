namespace Sugarloft.Game;

/// <summary>
/// A box that opens beside the pointer, towards the side with room, and closes when the player's attention moves away.
/// The object covers its layer; the content is the box that is placed, sized and sprung open.
/// </summary>
public abstract class UIBaseToolTip : Component, ISelectHandler
{
    public IToolTipParam? Param;
    public CanvasRect rectTransform = null!;
    public CanvasRect contentRectTransform = null!;

    public virtual float Padding => 20;

    public virtual void OnSelect()
    {
    }

    public virtual void OnDeselect() => OnExit();

    public virtual void Init()
    {
        contentRectTransform.SceneObject.SetActive(true);
        if (SceneObject.Parent?.Get<CanvasRect>() is { } layer)
        {
            rectTransform.SetAnchors(layer.AnchorMin, layer.AnchorMax);
            rectTransform.Stretch();
        }
    }

    public virtual void OnShow(IToolTipParam param)
    {
        Param = param;
        Init();
    }

    public virtual void Build()
    {
        var content = contentRectTransform;
        content.SceneObject.LocalScale = Vector3.Zero;
        content.Size = GetSize() + new Vector2(2 * Padding);
        RefreshAnchoredPosition();
        RefreshPivot();
        content.SceneObject.SetActive(true);
        content.SceneObject.KillTweens();
        content.SceneObject.TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetUnscaled();
    }

    /// <summary>Puts the box's pivot under the pointer.</summary>
    public virtual void RefreshAnchoredPosition()
    {
        var point = rectTransform.ScreenToLocal((Param?.Position ?? default).AsVector2());
        contentRectTransform.SceneObject.LocalPosition = new Vector3(point, 0);
    }

    public virtual Vector2 GetSize() => new(200, 200);

    /// <summary>Opens to the lower right of the pointer, or to the left or above where the layer's edge is near.</summary>
    public virtual void RefreshPivot()
    {
        var (width, height) = (rectTransform.Width, rectTransform.Height);
        var content = contentRectTransform;
        var padding = Padding;
        content.Pivot = Align.TopLeft;
        var at = content.AnchoredPosition;
        var x = width / 2 < at.X + content.Width + padding ? 1 : 0;
        var y = at.Y - (content.Height + padding) < -height / 2 ? 0 : 1;
        content.Pivot = new Vector2(x, y);
    }

    public virtual void OnExit() => PoolManager.UIPool?.Despawn(this);

    /// <summary>A tooltip takes the player's attention as it opens, so that the next tap anywhere else closes it.</summary>
    protected override void OnEnable() => CanvasPointer.Selected = SceneObject;
}
