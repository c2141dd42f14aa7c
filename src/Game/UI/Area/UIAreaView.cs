/*
 * Fades the area's heads-up display in and out, hangs an overlay from the UI pool on each new unit
 * or business, and moves the camera to the top or bottom floor. Creation calls carry only a key,
 * so the data is looked up first and nothing is spawned when it is missing.
 */
namespace Sugarloft.Game;

/// <summary>The area tab's heads-up display: the overlays' layers, the quest panel and the two camera shortcuts.</summary>
public sealed class UIAreaView : AreaHudView<UIAreaModel>
{
    private const float ShowSeconds = 0.35f;
    private const float FocusRaise = 4;

    public CanvasGroup canvasGroup = null!;
    public SceneObject UIUnitRoot = null!;
    public SceneObject UIBusinessRoot = null!;
    public SceneObject? goAreaQuest;
    public SceneObject? offsetUI;

    public void ShowUI()
    {
        // The fade carries the canvas group as its id, so this stops one still running before
        // another starts; two would write the same alpha.
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
        // Set at once rather than when the fade ends.
        canvasGroup.BlocksPointer = true;
        Tweens.To(() => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, 1, ShowSeconds).SetEase(Ease.Linear).SetId(canvasGroup);
    }

    public void HideUI()
    {
        // Without this, a fade still under way would raise the alpha again after it is set to 0.
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = false;
    }

    public void OnCreateUnit(string unitKey)
    {
        if (UnitManager.Instance.GetUnit(unitKey) is not GameUnit { UnitModel.unitData: { } data })
            return;

        if (PoolManager.UIPool?.Spawn<UIUnit>(UIUnit.TemplateName) is { } overlay)
        {
            Util.TransformIdentity(UIUnitRoot, overlay.SceneObject);
            overlay.OnEnter(data);
        }
    }

    public void OnCreateBusiness(string businessKey)
    {
        if (Data.User.Business?.GetBusinessData(businessKey) is not { } data)
            return;

        if (PoolManager.UIPool?.Spawn<UIBusiness>(UIBusiness.TemplateName) is { } overlay)
        {
            Util.TransformIdentity(UIBusinessRoot, overlay.SceneObject);
            overlay.OnEnter(data);
        }
    }

    public void OnUpFocusClick() => Focus(Data.User.Business?.GetTopExistBusinessData());

    public void OnDownFocusClick() => Focus(Data.User.Business?.GetBottomExistBusinessData());

    private static void Focus(BusinessData? data)
    {
        // A floor can have data but no object in the world; then the camera stays where it is.
        if (data is not null && BusinessManager.Instance.GetBusiness(data.key) is Business floor)
            CameraManager.Instance?.MoveFocusBusiness(floor.SceneObject, FocusRaise);
    }
}
