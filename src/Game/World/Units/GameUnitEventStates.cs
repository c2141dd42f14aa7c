namespace Sugarloft.Game;

/// <summary>An event state of a unit, with the unit's model and view at hand.</summary>
public class GameUnitEventState : GameActorEventState
{
    protected new GameUnit? Owner { get; private set; }

    protected GameUnitModel? OwnerModel => Owner?.UnitModel;

    protected GameUnitView? OwnerView => Owner?.UnitView;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Owner = base.Owner as GameUnit;
    }
}

/// <summary>The unit looks at the camera for two seconds after the last request; the touch sound plays once.</summary>
public sealed class GameUnitEventLook : GameUnitEventState
{
    public const float Seconds = 2;

    public override void OnEnter()
    {
        base.OnEnter();
        OwnerView?.OnLook(CameraManager.IsValid ? CameraManager.Instance.offsetMainCameraLocation : null);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (elapsedTime > Seconds)
            RemoveStateImmediately();
    }

    public override void OnExit()
    {
        base.OnExit();
        OwnerView?.OnLook(null);
    }

    public override void SetOpen(IEventParam? stateParams)
    {
        base.SetOpen(stateParams);
        elapsedTime = 0;
    }
}

/// <summary>Offered to future kinds; nothing adds it.</summary>
public sealed class GameUnitEventGoCtrl : GameUnitEventState;

/// <summary>Offered to future kinds; nothing adds it.</summary>
public sealed class GameUnitEventAction : GameActorEventAction;
