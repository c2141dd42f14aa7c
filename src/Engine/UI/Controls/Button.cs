namespace Sugarloft.Engine;

/// <summary>A control that reports clicks while it is interactable.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    public void ClearListeners() => Clicked = null;
}
