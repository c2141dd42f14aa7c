namespace Sugarloft.Game;

/// <summary>The looks that a graphic can be switched to.</summary>
public enum UIMaterialType
{
    None = 0,
    UIGrayScale = 1,
}

/// <summary>Greys a graphic out, or back: a label takes the grey text style, any other graphic is drawn in grey.</summary>
public static class ImageExtensions
{
    public static void SetMaterial(this Graphic graphic, UIMaterialType uiMaterialType)
    {
        var grey = uiMaterialType == UIMaterialType.UIGrayScale;
        if (graphic is Label label)
            label.Style = (grey ? Resource.TextStyle.TextFont.Gray : null) ?? TextStyle.Normal;
        else
            graphic.Grey = grey;
    }
}
