using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Lifts the widget above everything into the popup and flies it home as the popup leaves. The flight home runs in the
/// closing itself, so the close button, the back key and a clear of all popups each return it; only the canvas and the
/// fade that this popup added to the widget are taken off again.
/// </summary>
public sealed class UILockContentsEffectPopupView : UIBasePopupView<UILockContentsEffectPopupModel>
{
    public const int LiftFrames = 3;
    public const float ReturnSeconds = 0.3f;
    public const int LiftedOrder = 10000;

    public SceneObject? offsetContents;
    public Vector3 originPosition;
    public Vector3 originScale;
    public Canvas? canvasLockContents;
    public CanvasGroup? canvasGroupLockContents;
    public UINoticeIcon? noticeLockContents;
    public bool isLockClick;

    private UIBaseLockContents? widget;
    private bool isLifted;
    private bool addedCanvas;
    private bool addedGroup;
    private (bool Override, int Order) canvasBefore;
    private float alphaBefore;

    public override void OnEnter(UILockContentsEffectPopupModel model)
    {
        openSoundKey = TableKeys.Sound_Sfx_Contents_Unlock;
        base.OnEnter(model);
        widget = model.LockContents;
        isLockClick = true;
        isLifted = false;
        if (widget.OrNull() is not { } lifted)
            return;

        lifted.SetUnlock();
        noticeLockContents = lifted.SceneObject.GetInChildren<UINoticeIcon>();
        noticeLockContents.OrNull()?.OnRefresh(false);

        addedCanvas = lifted.SceneObject.Get<Canvas>() is null;
        canvasLockContents = lifted.SceneObject.GetOrAdd<Canvas>();
        canvasBefore = (canvasLockContents.OverrideSorting, canvasLockContents.SortOrder);
        (canvasLockContents.OverrideSorting, canvasLockContents.SortOrder) = (true, LiftedOrder);

        addedGroup = lifted.SceneObject.Get<CanvasGroup>() is null;
        canvasGroupLockContents = lifted.SceneObject.GetOrAdd<CanvasGroup>();
        alphaBefore = canvasGroupLockContents.Alpha;
        canvasGroupLockContents.Alpha = 0;
        OnRefresh();
    }

    /// <summary>Waits for the widget's layout to settle before reading where it stands.</summary>
    public override void OnRefresh() => Util.WaitFrame(Lift, LiftFrames);

    public override void OnCloseClick()
    {
        if (isLockClick || EventProcedureManager.StateNotExists<UILockContentsEffectPopupState>())
            return;

        isLockClick = true;
        base.OnCloseClick();
    }

    public override void OnExitAnimation(Action? callback)
    {
        isLockClick = true;
        if (!isLifted || widget.OrNull() is not { } lifted)
        {
            base.OnExitAnimation(callback);
            return;
        }

        // The widget never leaves its parent, so where it stood is in its own canvas's space, whether that canvas
        // draws over the interface or over the world.
        lifted.SceneObject.KillTweens();
        lifted.SceneObject.TweenMove(originPosition, ReturnSeconds).SetEase(Ease.OutCubic).SetUnscaled();
        lifted.SceneObject.TweenScale(originScale, ReturnSeconds).SetEase(Ease.OutCubic).SetUnscaled()
            .OnComplete(() => base.OnExitAnimation(callback));
    }

    public override void OnExit()
    {
        Return();
        base.OnExit();
        EventProcedureManager.StopProcedure();
    }

    /// <summary>Whether a popup still holds the widget: shown off above everything, or on its way home.</summary>
    public static bool IsHolding(UIBaseLockContents widget) =>
        widget.OrNull()?.SceneObject.Get<Canvas>() is { OverrideSorting: true, SortOrder: LiftedOrder };

    private void Lift()
    {
        if (!this.IsAlive() || widget.OrNull() is not { } lifted || offsetContents.OrNull() is not { } place || isLifted || !isLockClick)
            return;

        originPosition = lifted.SceneObject.Position;
        originScale = lifted.SceneObject.LocalScale;
        isLifted = true;
        lifted.SceneObject.Position = place.Position;
        lifted.SceneObject.LocalScale = place.LocalScale;
        lifted.SceneObject.TweenScale(place.LocalScale * 1.15f, 0.18f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo).SetUnscaled();
        canvasGroupLockContents.OrNull()?.Alpha = 1;
        isLockClick = false;
    }

    /// <summary>Puts the widget where it was, however the popup ended, and takes off only what was put on.</summary>
    private void Return()
    {
        if (widget.OrNull() is { } lifted)
        {
            lifted.SceneObject.KillTweens();
            if (isLifted)
            {
                lifted.SceneObject.Position = originPosition;
                lifted.SceneObject.LocalScale = originScale;
            }

            Restore(canvasLockContents, addedCanvas, canvas => (canvas.OverrideSorting, canvas.SortOrder) = canvasBefore);
            Restore(canvasGroupLockContents, addedGroup, group => group.Alpha = alphaBefore);
            if (noticeLockContents.OrNull() is { } notice)
                NoticeIconManager.Instance.OnRefreshNotice(notice.IconType);
        }

        (widget, canvasLockContents, canvasGroupLockContents, noticeLockContents, isLifted) = (null, null, null, null, false);
    }

    private static void Restore<T>(T? component, bool added, Action<T> putBack)
        where T : Component
    {
        if (component.OrNull() is not { } found)
            return;

        if (added)
            found.RemoveNow();
        else
            putBack(found);
    }
}
