namespace Zentrik;

/// <summary>Measures a rect.</summary>
public static class RectTransform_Extensions
{
    /// <summary>The side of the largest square that fits in it.</summary>
    public static float GetAspectSize(this CanvasRect rectTransform) => Math.Min(rectTransform.Width, rectTransform.Height);
}

/// <summary>Measures an image by its rect.</summary>
public static class Image_Extensions
{
    public static float GetAspectSize(this Image image) => image.CanvasRect.GetAspectSize();
}
