namespace Zentrik;

/// <summary>Marks a button for a click sound. The framework has none of its own; the game's buttons play theirs.</summary>
public class ButtonSound : Component
{
    public void OnClick() { }
}
