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
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = true;
        Tweens.To(() => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, 1, ShowSeconds).SetEase(Ease.Linear).SetId(canvasGroup);
    }

    public void HideUI()
    {
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = false;
    }

    public void OnCreateUnit(string unitKey)
    {
        if (UnitManager.Instance.GetUnit(unitKey) is not GameUnit { UnitModel.unitData: { } data })
            return;

        var overlay = PoolManager.UIPool?.Spawn<Component>("UIUnit");
        if (overlay is not null)
        {
            Util.TransformIdentity(UIUnitRoot, overlay.SceneObject);
            (overlay as IAreaOverlay<UnitData>)?.OnEnter(data);
        }
    }

    public void OnCreateBusiness(string businessKey)
    {
        if (Data.User.Business?.GetBusinessData(businessKey) is not { } data)
            return;

        var overlay = PoolManager.UIPool?.Spawn<Component>("UIBusiness");
        if (overlay is not null)
        {
            Util.TransformIdentity(UIBusinessRoot, overlay.SceneObject);
            (overlay as IAreaOverlay<BusinessData>)?.OnEnter(data);
        }
    }

    public void OnUpFocusClick() => Focus(Data.User.Business?.GetTopExistBusinessData());

    public void OnDownFocusClick() => Focus(Data.User.Business?.GetBottomExistBusinessData());

    private static void Focus(BusinessData? data)
    {
        if (data is not null && BusinessManager.Instance.GetBusiness(data.key) is Business floor)
            CameraManager.Instance?.MoveFocusBusiness(floor.SceneObject, FocusRaise);
    }
}

/// <summary>An overlay that follows a floor or a cat of the area, entered with its record.</summary>
public interface IAreaOverlay<in T>
{
    void OnEnter(T data);
}
