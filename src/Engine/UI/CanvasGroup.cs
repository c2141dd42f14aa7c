namespace Sugarloft.Engine;

/// <summary>Fades, greys or switches off the pointer for its object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>A group faded to 0 isn't drawn, but still takes the pointer.</summary>
    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>When off, the pointer passes through to what is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When off, the controls below take the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public static bool AllowsInteraction(SceneObject? sceneObject) => sceneObject is null
        || (sceneObject.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(sceneObject.Parent));
}
