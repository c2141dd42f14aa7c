namespace Sugarloft.Engine;

/// <summary>A widget that the player presses. Its whole rect takes the pointer, whatever is drawn in it.</summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    protected Control() => BlocksPointer = true;

    /// <summary>Raised when <see cref="Interactable"/>, <see cref="IsPressed"/> or <see cref="IsHovered"/> changes.</summary>
    public event Action? StateChanged;

    /// <summary>The control's own switch. Switched off, it still takes the pointer.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    /// <summary>Its own switch is on, and so is that of every group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    public bool IsHovered { get; private set => ChangeState(ref field, value); }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    private void ChangeState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
