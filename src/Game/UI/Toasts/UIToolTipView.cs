namespace Sugarloft.Game;

/// <summary>The layer that tooltips open on. One is open at a time: the next, or any tap elsewhere, closes it.</summary>
public sealed class UIToolTipView : IMonoView<UIToolTipModel>
{
    public const int SortOrder = 1200;

    public static SceneObject Build() =>
        Kit.Layer("Tooltips").With(new Canvas { OverrideSorting = true, SortOrder = SortOrder }).With(new UIToolTipView());

    public override void OnEnter(UIToolTipModel model)
    {
    }

    public void OnShow(UITooltipTextParam param) =>
        PoolManager.UIPool?.Spawn<UIToolTipText>(UIToolTipText.TemplateName, SceneObject)?.OnShow(param);
}

/// <summary>The tooltip layer keeps nothing of its own.</summary>
public sealed class UIToolTipModel
{
}
