namespace Sugarloft.Game;

/// <summary>The layer that toasts show on; each request spawns a toast of its own.</summary>
public sealed class UIToastView : IMonoView<UIToastModel?>
{
    /// <summary>Over everything, popups included.</summary>
    public const int SortOrder = 1100;

    public static SceneObject Build() =>
        Kit.Layer("Toasts").Untouchable().With(new Canvas { OverrideSorting = true, SortOrder = SortOrder }).With(new UIToastView());

    // Toasts asked for, or still showing, while the curtain of a change of screen is down: they show once it lifts, on
    // whichever screen then runs, and not over the curtain's logo nor with the screen that is going.
    private static readonly RunLocal<List<ToastParam>> held = new(() => []);

    /// <summary>Whether the curtain that hides a change of screen is down.</summary>
    public static bool IsCurtained => UIManager.IsValid && UIManager.Instance.Transition.OrNull() is { } curtain
        && curtain.SceneObject.IsActiveInTree;

    public override void OnEnter(UIToastModel? model)
    {
    }

    public void OnShow(ToastParam param)
    {
        if (IsCurtained)
            held.Value.Add(param);
        else
            Spawn(param);
    }

    // Late, so that a curtain let down during this frame's updates is already seen.
    protected override void LateUpdate()
    {
        if (IsCurtained)
        {
            foreach (var toast in SceneObject.GetAllInChildren<UIToastText>())
            {
                held.Value.Add(toast.Shown);
                PoolManager.UIPool?.Despawn(toast);
            }
        }
        else if (held.Value.Count > 0)
        {
            ToastParam[] waiting = [.. held.Value];
            held.Value.Clear();
            foreach (var param in waiting)
                Spawn(param);
        }
    }

    private void Spawn(ToastParam param) =>
        PoolManager.UIPool?.Spawn<UIToastText>(UIToastText.TemplateName, SceneObject)?.OnShow(param);
}

/// <summary>The toast layer keeps nothing of its own.</summary>
public sealed class UIToastModel
{
}
