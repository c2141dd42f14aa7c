namespace Sugarloft.Game;

/// <summary>The event's store, the first floor of the park.</summary>
internal static class EventStore
{
    public static BusinessData? Data => Sugarloft.Game.Data.User.Business?.GetBusinessData(BusinessType.EventStore);

    public static SceneObject? World => Data is { } store
        ? (BusinessManager.Instance.GetBusiness(store.key) as Component).OrNull()?.SceneObject
        : null;

    public static UIBusiness? Overlay => Data is { } store ? (BusinessManager.Instance.GetUIBusiness(store.key) as UIBusiness).OrNull() : null;
}

/// <summary>Pans the camera to the event store as the step is left.</summary>
public sealed class TutorialStepData_Event_01 : BaseTutorialStepData
{
    private const float Raise = 2.5f;

    public override void OnNextStep()
    {
        base.OnNextStep();
        if (EventStore.World is { } store)
            CameraManager.Instance?.MoveFocusBusiness(store, Raise);
    }
}

/// <summary>Points the way to the event store for as long as the store is off the screen.</summary>
public sealed class TutorialStepData_Event_02 : BaseTutorialStepData
{
    private const float EdgeHeight = 0.13f;

    private UIIndicator? pointer;

    public override void OnPlay(Action onPlay)
    {
        base.OnPlay(onPlay);
        if (EventStore.Overlay is not { } overlay)
            return;

        pointer = PoolManager.UIPool?.Spawn<UIIndicator>(UIIndicator.TemplateName, UIManager.Instance.GetRootMode()?.UIAreaView.OrNull()?.SceneObject);
        pointer?.Show(overlay.centerFrame.SceneObject, DimensionType.UI).SetOutHeightMinMax(EdgeHeight, EdgeHeight).SetInActive(false);
    }

    public override void OnNextStep()
    {
        base.OnNextStep();
        if (pointer.OrNull() is { } shown)
        {
            shown.Hide();
            PoolManager.UIPool?.Despawn(shown);
        }

        pointer = null;
    }
}

/// <summary>The park's first cat, until the step shows.</summary>
public sealed class TutorialStepData_Event_03() : TutorialFocusStepData(TableKeys.Unit_100_0, -0.5f, 1);
