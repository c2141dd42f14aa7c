using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>A row of a tier's list: one entry of the board.</summary>
public sealed class UIEventRankFrame : ListCell
{
    public RankingEntry? rankEntry;
    public UIEventRankElement? element;

    /// <summary>Built once per row and then reused, so the list can tell its rows apart from other cells.</summary>
    public static readonly Func<SceneObject> Template = Build;

    public void OnEnter(RankingEntry entry)
    {
        rankEntry = entry;
        OnRefresh();
    }

    public override void RefreshCellView() => OnRefresh();

    public void OnRefresh()
    {
        if (rankEntry is { } entry)
            element.OrNull()?.OnEnter(entry);
    }

    private static SceneObject Build()
    {
        var frame = new UIEventRankFrame();
        var element = new UIEventRankElement();
        frame.element = element;
        return Kit.Node("RankFrame",
                RankLine.Build(Palette.White.WithAlpha(0.9f), element).Filling(new Insets(20, 12, 20, 22)))
            .With(frame);
    }
}
