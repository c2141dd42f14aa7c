using System.Runtime.CompilerServices;

namespace Sugarloft.Game;

/// <summary>The looks that a graphic can be switched to.</summary>
public enum UIMaterialType
{
    None = 0,
    UIGrayScale = 1,
}

/// <summary>
/// Greys a graphic out, or back: a label takes the grey text style and gets its own look back afterwards, any other
/// graphic is drawn in grey.
/// </summary>
public static class ImageExtensions
{
    /// <summary>The look each greyed label had before it was greyed.</summary>
    private static readonly ConditionalWeakTable<Label, OwnLook> ownLooks = [];

    public static void SetMaterial(this Graphic graphic, UIMaterialType uiMaterialType)
    {
        var grey = uiMaterialType == UIMaterialType.UIGrayScale;
        if (graphic is not Label label)
        {
            graphic.Grey = grey;
            return;
        }

        if (grey)
        {
            if (!ownLooks.TryGetValue(label, out _))
                ownLooks.Add(label, new OwnLook(label.Style, label.Color, label.FontSize));
            label.Style = Resource.TextStyle.TextFont.Gray ?? TextStyle.Normal;
        }
        else if (ownLooks.TryGetValue(label, out var own))
        {
            ownLooks.Remove(label);
            label.Style = own.Style;
            (label.Color, label.FontSize) = (own.Color, own.FontSize);
        }
    }

    private sealed record OwnLook(TextStyle Style, Color Color, float FontSize);
}
