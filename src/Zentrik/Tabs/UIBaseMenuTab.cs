namespace Zentrik.UI;

/// <summary>An element that a tab bar lays out.</summary>
public interface IUISelectorRectTransform
{
    CanvasRect rectTransform { get; }

    void OnSelectChange(bool isSelect, bool isAnimation);
}

/// <summary>A tab of a <see cref="UISelectorGroupMenuTab"/>; a subclass shows whether it is selected.</summary>
public class UIBaseMenuTab : Component, IUISelector, IUISelectorRectTransform
{
    /// <summary>Its own rect, unless set.</summary>
    public CanvasRect rectTransform
    {
        // Found on demand: a bar may lay out a tab that has not woken yet.
        get => field ??= SceneObject.GetOrAdd<CanvasRect>();
        set;
    }

    public virtual void OnSelectChange(bool isSelect) => OnSelectChange(isSelect, isAnimation: true);

    public virtual void OnSelectChange(bool isSelect, bool isAnimation) { }
}
