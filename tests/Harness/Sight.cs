namespace Sugarloft.Harness;

/// <summary>What a player can see of the scene tree, and where.</summary>
public static class Sight
{
    public static IEnumerable<SceneObject> Everything => Scenes.Roots.Where(root => root.IsActiveInTree).SelectMany(root => root.Subtree());

    public static IEnumerable<Label> Labels => Everything
        .Select(each => each.Get<Label>())
        .OfType<Label>()
        .Where(label => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 } && IsVisible(label.SceneObject));

    /// <summary>
    /// The visible objects that answer to a name: their own, or the text they show. "Popup/Close" looks for the second
    /// anywhere below the first.
    /// </summary>
    public static List<SceneObject> Find(string target)
    {
        CanvasLayout.Flush();
        var names = target.Split('/');
        return [.. Everything.Where(each => (Answers(each, target) || AnswersPath(each, names)) && IsVisible(each))];
    }

    public static bool IsVisible(SceneObject it) =>
        it.IsActiveInTree && !VisibleArea(it).IsEmpty && SelfAndParents(it).All(each =>
            each.Get<Canvas>() is not { Enabled: false } && each.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 });

    /// <summary>The part of the screen it covers, less what is clipped away. Something without a size covers a speck.</summary>
    public static Rect VisibleArea(SceneObject it)
    {
        var area = WholeArea(it).Grow(0.5f).Intersect(Display.Area);
        foreach (var each in SelfAndParents(it))
        {
            area = each.Get<CanvasClip>() is { Enabled: true } clip ? area.Intersect(clip.CanvasRect.ScreenArea) : area;
            if (each.Get<Canvas>() is { OverrideSorting: true })
            {
                break;
            }
        }

        return area;
    }

    private static Rect WholeArea(SceneObject it)
    {
        if (it.GetInParents<Canvas>() is not null)
        {
            return it.Get<CanvasRect>()?.ScreenArea ?? Rect.Around(it.Position.AsVector2() + (Display.Size / 2), Vector2.Zero);
        }

        var point = it.Get<SolidBox>()?.WorldBounds.Center ?? it.Position;
        return Camera.Main is { } camera ? Rect.Around(camera.WorldToScreen(point), Vector2.Zero) : new Rect(-9, -9, 0, 0);
    }

    private static bool AnswersPath(SceneObject it, ReadOnlySpan<string> names)
    {
        if (!Answers(it, names[^1]))
        {
            return false;
        }

        var left = names.Length - 1;
        for (var above = it.Parent; above is not null && left > 0; above = above.Parent)
        {
            left -= above.Name == names[left - 1] ? 1 : 0;
        }

        return left == 0;
    }

    private static bool Answers(SceneObject it, string name) => it.Name == name || it.Get<Label>()?.ShownText == name;

    private static IEnumerable<SceneObject> SelfAndParents(SceneObject it)
    {
        for (var each = it; each is not null; each = each.Parent)
        {
            yield return each;
        }
    }
}
