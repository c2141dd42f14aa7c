namespace Sugarloft.Game;

/// <summary>The layer that toasts show on; each request spawns a toast of its own.</summary>
public sealed class UIToastView : IMonoView<UIToastModel?>
{
    /// <summary>Over everything, popups included.</summary>
    public const int SortOrder = 1100;

    public static SceneObject Build() =>
        Kit.Layer("Toasts").Untouchable().With(new Canvas { OverrideSorting = true, SortOrder = SortOrder }).With(new UIToastView());

    public override void OnEnter(UIToastModel? model)
    {
    }

    public void OnShow(ToastParam param) =>
        PoolManager.UIPool?.Spawn<UIToastText>(UIToastText.TemplateName, SceneObject)?.OnShow(param);
}

/// <summary>The toast layer keeps nothing of its own.</summary>
public sealed class UIToastModel
{
}
