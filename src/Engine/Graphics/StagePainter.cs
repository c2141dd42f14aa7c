namespace Sugarloft.Engine;

/// <summary>Gathers the meshes of some subtrees into one stage: the opaque ones first, then the blended ones from far to near.</summary>
public sealed class StagePainter
{
    private readonly List<((int, int, float) Rank, MeshRenderer Renderer)> blended = [];
    private DrawList list = null!;
    private StageDraw stage;
    private int layerMask;

    public void Begin(DrawList list, in StageDraw stage, int layerMask = ~0)
    {
        (this.list, this.stage, this.layerMask) = (list, stage, layerMask);
        list.AddStage(stage);
    }

    /// <summary>Adds the active meshes at and below an object, down to any <see cref="IStageBoundary"/>.</summary>
    public void Add(SceneObject root)
    {
        if (!root.IsActiveInTree)
        {
            return;
        }

        foreach (var component in root.Components)
        {
            if (component is IStageBoundary)
            {
                return;
            }

            if (component is MeshRenderer { IsRunning: true, Mesh: not null } renderer && (layerMask & (1 << root.Layer)) != 0)
            {
                Add(renderer);
            }
        }

        foreach (var child in root.ChildSpan)
        {
            Add(child);
        }
    }

    public void End()
    {
        foreach (var (_, renderer) in blended)
        {
            renderer.Draw(list);
        }

        blended.Clear();
    }

    private void Add(MeshRenderer renderer)
    {
        var toView = renderer.SceneObject.LocalToWorld * stage.View;
        if (renderer.LocalBounds is { } bounds && IsOffScreen(bounds.Transform(toView)))
        {
            return;
        }

        if (!renderer.Surface.Blended)
        {
            renderer.Draw(list);
            return;
        }

        // Inserted in place, because a sort that isn't stable makes equal depths flicker.
        var rank = (renderer.SortingOrder, renderer.RenderQueue, -toView.M43);
        var index = blended.Count;
        while (index > 0 && blended[index - 1].Rank.CompareTo(rank) > 0)
        {
            index--;
        }

        blended.Insert(index, (rank, renderer));
    }

    private bool IsOffScreen(Bounds inView) =>
        Math.Abs(inView.Center.X) - (inView.Size.X / 2) > stage.HalfSize.X
        || Math.Abs(inView.Center.Y) - (inView.Size.Y / 2) > stage.HalfSize.Y;
}

/// <summary>Marks a component whose subtree is drawn by other means, as a canvas is, and that cameras leave out.</summary>
public interface IStageBoundary;
