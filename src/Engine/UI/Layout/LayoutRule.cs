namespace Sugarloft.Engine;

/// <summary>A widget that has a say in layout for as long as it is enabled.</summary>
public abstract class LayoutRule : Widget
{
    protected override void OnAdded()
    {
        base.OnAdded();
        InvalidateLayout();
    }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable()
    {
        if (!Enabled)
        {
            InvalidateLayout();
        }
    }
}
