namespace Sugarloft.Game;

/// <summary>The gauge over a unit that carries goods: how much of one round of its floor's income it has on board.</summary>
public sealed class UIUnit : Component, IUnit, IFloorOverlay
{
    public const string TemplateName = "UIUnit";

    public GameUnit? unit;
    public UnitData? unitData;
    public CanvasRect rtRoot = null!;
    public UIUnitProgress progressFrame = null!;

    public string Key => unitData?.key ?? string.Empty;

    public string BusinessKey => unitData?.businessKey ?? string.Empty;

    public void OnEnter(UnitData data)
    {
        unitData = data;
        progressFrame.OnEnter(data);
        UnitManager.Instance.AddUIUnit(this);
        unit = UnitManager.Instance.GetUnit(data.key) as GameUnit;
        progressFrame.OnRefresh();
    }

    public void OnRefresh() => progressFrame.OnRefresh();

    public void OnLateUpdate() => OnReposition();

    public void OnReposition()
    {
        if (unit.OrNull() is not { } live)
            return;

        OverlayPlacement.ScaleWithZoom(rtRoot.SceneObject);
        OverlayPlacement.Follow(rtRoot, live.SceneObject);
        if (!progressFrame.SceneObject.IsActive)
            return;

        progressFrame.SceneObject.Position = OverlayPlacement.OnInterface(LoadPoint(live));
        OverlayPlacement.KeepRightOfSideButtons(progressFrame.SceneObject, UIUnitTemplate.LoadWidth, UIUnitTemplate.LoadHeight, rtRoot.SceneObject.LocalScale.X);
    }

    /// <summary>
    /// Where a unit's load gauge stands: over its top, except the lift's, which sits just under the lift's roof. Over the
    /// roof it would stand level with the work gauge of the floor above, which the camera's pitch brings down beside it.
    /// </summary>
    public static Vector3 LoadPoint(GameUnit unit) => unit is UnitElevator ? unit.UIPosition - new Vector3(0, LiftInset, 0) : unit.UIPosition;

    /// <summary>How far under its usual point the lift's load gauge sits, in world units.</summary>
    public const float LiftInset = 0.45f;

    public void Send(EventMessage msg, bool autoRemove)
    {
        if (autoRemove)
            msg.Remove();
    }

    public void OnExit()
    {
        progressFrame.OnExit();
        unit = null;
        PoolManager.UIPool?.Despawn(this);
    }
}
