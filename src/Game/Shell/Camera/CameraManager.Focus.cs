namespace Sugarloft.Game;

public sealed partial class CameraManager
{
    private float returningTo;
    private Vector2? unitFocusFrom;
    private float businessReturningTo;

    /// <summary>Frames one floor. A second focus keeps the size from before the first, to return to.</summary>
    public void InFocusBusiness(SceneObject business, BusinessType businessType)
    {
        if (!isInFocusBusiness)
            businessFocusZoom = businessReturningTo > 0 ? businessReturningTo : mainCamera.Size;

        businessReturningTo = 0;

        isInFocusBusiness = true;
        var preset = Define.Business.GetBusinessFocusInfo(businessType);
        SizeTo(preset.zoom, FocusSeconds, Ease.OutSine);
        offsetMainCamera.KillTweens();
        offsetMainCamera.TweenLocalRotate(new Vector3(offsetMainCamera.LocalEulerAngles.X, preset.eulerY, 0), FocusSeconds).SetEase(Ease.OutSine);
        offsetMainCamera.TweenLocalMove(new Vector3(preset.targetOffset, 0), FocusSeconds).SetEase(Ease.OutSine);
        Follow(business, new Vector2(0, 1), new Vector2(0, 4));
        OpenBoundaries();
    }

    /// <summary>Returns from a floor's focus; without one it does nothing.</summary>
    public void OutFocusBusiness()
    {
        if (!isInFocusBusiness)
            return;

        isInFocusBusiness = false;
        offsetMainCamera.KillTweens();
        offsetMainCamera.TweenLocalMove(Vector3.Zero, FocusSeconds).SetEase(Ease.InSine);
        offsetMainCamera.TweenLocalRotate(new Vector3(offsetMainCamera.LocalEulerAngles.X, 0, 0), FocusSeconds).SetEase(Ease.InSine);
        businessReturningTo = businessFocusZoom;
        SizeTo(businessFocusZoom, FocusSeconds, Ease.InSine, () =>
        {
            businessReturningTo = 0;
            GiveBackToPlayer();
        });
        mainCamera.SceneObject.TweenLocalRotate(new Vector3(fixedEulerX, 0, 0), FocusSeconds);
        businessFocusZoom = 0;
        RefreshNumericBoundaries();
    }

    /// <summary>Follows one cat closely. A new focus, also one during the way back, keeps the first size to return to.</summary>
    public void InFocusUnit(string key, float offsetX, float offsetY)
    {
        if (unitLookup?.Invoke(key) is not { } unit)
            return;

        if (unitFocusZoom <= 0)
        {
            unitFocusZoom = returningTo > 0 ? returningTo : mainCamera.Size;
            unitFocusFrom ??= controller.PanTarget;
        }

        returningTo = 0;
        SizeTo(UnitFocusSize, UnitFocusSeconds, Ease.OutSine);
        Follow(unit, Vector2.One, new Vector2(offsetX, offsetY));
        OpenBoundaries();
    }

    public void OutFocusUnit()
    {
        if (unitFocusZoom <= 0)
            return;

        if (controller.Targets.Count > 0)
            controller.Targets[0].Influence = controller.Targets[0].Influence with { X = 0 };

        offsetMainCamera.KillTweens();
        offsetMainCamera.TweenLocalMove(Vector3.Zero, UnitFocusSeconds).SetEase(Ease.InSine);
        returningTo = unitFocusZoom;
        var from = unitFocusFrom;
        unitFocusFrom = null;
        SizeTo(unitFocusZoom, UnitFocusSeconds, Ease.InSine, () =>
        {
            returningTo = 0;
            GiveBackToPlayer();

            // The view goes back up or down the tower to where the player had it before the cat was followed.
            if (from is { } view)
                controller.PanTarget = view;
        });
        unitFocusZoom = 0;
        RefreshNumericBoundaries();
    }
}
