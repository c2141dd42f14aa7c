namespace Sugarloft.Engine;

/// <summary>Keeps the rects whose layout is out of date, and settles them late in the frame or when asked.</summary>
public static class CanvasLayout
{
    private static readonly RunLocal<Queue<CanvasRect>> waiting = new(() => new Queue<CanvasRect>());

    /// <summary>Settles every waiting layout now, inactive ones included, so that sizes and positions can be read.</summary>
    public static void Flush()
    {
        var queue = waiting.Value;
        while (queue.TryDequeue(out var rect))
        {
            rect.IsQueued = false;
            try
            {
                Settle(rect);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    /// <summary>Tells the layouts around a rect that what it holds wants another size.</summary>
    public static void ContentChanged(CanvasRect rect)
    {
        var group = rect.SceneObject.Get<LayoutGroup>();
        group?.ForgetMeasures();

        // A rect of a fixed size keeps the change to itself.
        var fits = rect.SceneObject.Get<ContentFitter>() is not null;
        if (fits || rect.OwnSize.X <= 0 || rect.OwnSize.Y <= 0)
        {
            SlotChanged(rect);
        }

        if (fits || group is not null)
        {
            Enqueue(rect);
        }
    }

    internal static void SlotChanged(CanvasRect rect)
    {
        if (GroupOver(rect) is { } group)
        {
            ContentChanged(group.CanvasRect);
        }
    }

    internal static void Enqueue(CanvasRect rect)
    {
        if (!rect.IsQueued)
        {
            rect.IsQueued = true;
            waiting.Value.Enqueue(rect);
        }
    }

    private static LayoutGroup? GroupOver(CanvasRect rect) =>
        rect.SceneObject?.Parent?.Get<LayoutGroup>() is { Enabled: true } group && !new LayoutBox(rect).IsIgnored ? group : null;

    private static void Settle(CanvasRect rect)
    {
        if (!rect.IsAlive())
        {
            return;
        }

        if (rect.SceneObject.Get<ContentFitter>() is { Enabled: true } fitter && GroupOver(rect) is null)
        {
            fitter.Fit();
        }

        rect.SceneObject.Get<LayoutGroup>()?.ArrangeIfStale();
    }
}
