/*
 * Holds one on/off state that a click or a write to IsOn can flip. Both go through
 * SetWithoutNotify, which also shows or hides the mark.
 */
namespace Sugarloft.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetWithoutNotify(value);
                // Raised after the state and mark have changed, so a handler that reads IsOn gets
                // the new value.
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(isOn);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        Mark?.SetActive(value);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsOn = !IsOn;
        }
    }
}
