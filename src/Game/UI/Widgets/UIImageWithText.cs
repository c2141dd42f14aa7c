/*
 * Sets a picture and its caption, together or one at a time, passing over whichever of the two is
 * missing.
 */
namespace Sugarloft.Game;

/// <summary>A picture with a caption.</summary>
public class UIImageWithText : Component
{
    public Image? image;
    public Label? text;

    public void OnEnter(Sprite? sprite, string text)
    {
        SetSprite(sprite);
        SetText(text);
    }

    public void SetSprite(Sprite? sprite) => image.OrNull()?.Sprite = sprite;

    public void SetText(string text) => this.text.OrNull()?.Text = text;
}
