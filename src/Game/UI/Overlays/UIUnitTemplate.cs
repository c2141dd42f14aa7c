namespace Sugarloft.Game;

/// <summary>How a unit's overlay looks: a small load gauge over the unit's top.</summary>
public static class UIUnitTemplate
{
    /// <summary>The width of a unit's load gauge.</summary>
    public const float LoadWidth = 150;

    public const float LoadHeight = 40;

    [Template("Pool/" + PoolName.UI + "/" + UIUnit.TemplateName)]
    public static SceneObject Build()
    {
        var overlay = new UIUnit();
        var progress = new UIUnitProgress();
        overlay.progressFrame = progress;
        var gauge = Kit.CounterGauge(progress.colorProgress, LoadHeight).Sized(LoadWidth, LoadHeight).Named("Load").Bind(out progress.currencySlider);
        var frame = Kit.Node("ProgressFrame", gauge.CenteredOn(Align.Center)).Sized(LoadWidth, LoadHeight).CenteredOn(Align.Center).With(progress);
        var root = Kit.Node(UIUnit.TemplateName, frame).Untouchable().With(overlay);
        overlay.rtRoot = root.Get<CanvasRect>()!;
        return root;
    }
}
