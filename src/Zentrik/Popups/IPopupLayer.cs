namespace Zentrik.UI;

/// <summary>The game's layer that opened popup views are placed under, in the scene now shown.</summary>
public interface IPopupLayer
{
    SceneObject? PopupRoot { get; }
}
