namespace Sugarloft.Game;

/// <summary>
/// A floor's building: shown once built, with its roof, shaft lamps, storage stack and the points its units and overlay use.
/// Each piece may be absent; an absent piece is skipped.
/// </summary>
public class BusinessView : GameActorView
{
    public BusinessModel? model;
    public SceneObject? goBusiness;
    public SceneObject? goRoofProp;
    public SceneObject? goElevatorRoof;
    public SceneObject? goElevator;
    public SceneObject? goElevatorEFDown;
    public SceneObject? goElevatorEFUp;
    public SceneObject? goElevatorEFStop;
    public BusinessOffsetGroup? offsetGroup;
    public List<SceneObject> offsetEmployees = [];
    public SceneObject? offsetStorage;
    public SceneObject? offsetRoof;
    public SolidBox? eventTrigger;
    public Animator? animatorState;
    public Animator? animatorBuilding;
    public StorageBusiness? storageBusiness;
    public BusinessRoof? businessRoof;

    /// <summary>The floor's art, which works while the cycle runs; null where the floor has no art yet.</summary>
    public Floor? floor;

    /// <summary>The atlas cell of the floor's product icon.</summary>
    public Vector2 boxIconCell;

    /// <summary>Whether the building glows for a property that boosts it, and since when its gloss runs.</summary>
    public bool isShine;
    public float glossStartTime;

    /// <summary>The lamps of the elevator's shaft at this floor.</summary>
    public enum ElevatorState
    {
        Stop = 0,
        Up = 1,
        Down = 2,
        Departure = 3,
        Arrival = 4,
    }

    public override GameActorModel? ActorModel => model;

    public virtual string StorageInName => "Storage_IN";

    public virtual string StorageOutName => "Storage_OUT";

    private BusinessData? Record => model?.businessData;

    public override void OnEnter(GameActorModel actorModel)
    {
        base.OnEnter(actorModel);
        model = actorModel as BusinessModel;
        storageBusiness.OrNull()?.OnEnter(actorModel);
        OnRefresh();
        SetElevatorEffectState(ElevatorState.Stop);
        if (Record?.TableBusiness is { } row)
            SetBoxIconOffset(row.boxIconUVOffset.X, row.boxIconUVOffset.Y);
        isShine = false;
        floor.OrNull()?.IsShining = false;
    }

    public override void OnExit() => DespawnRoof();

    public virtual void OnRefresh()
    {
        if (Record is not { } data)
            return;

        goBusiness.OrNull()?.SetActive(data.IsExists);
        if (data.IsExists)
        {
            var nextBuilt = data.GetNext() is not null;
            goRoofProp.OrNull()?.SetActive(true);
            goElevatorRoof.OrNull()?.SetActive(!nextBuilt);
        }

        if (data.IsPropertyBusiness())
        {
            // A floor that already glows keeps its gloss phase.
            if (!isShine)
                (isShine, glossStartTime) = (true, (float)Time.Now);
        }
        else
        {
            isShine = false;
        }

        floor.OrNull()?.IsShining = isShine;
    }

    /// <summary>The highest built floor carries the roof: the landing pad when it is the area's last floor.</summary>
    public virtual void OnChangeTop()
    {
        DespawnRoof();
        if (Record is not { } data || Data.User.Business?.GetTopExistBusinessData() != data)
            return;
        // The park has a big top where the tower has its cake.
        var park = Data.User.Mode?.IsEventMode == true;
        SpawnRoof(data.IsHighestTop()
            ? park ? ParkRoof.LandingPad : "BusinessRoof_LandingPad"
            : park ? ParkRoof.Rooftop : "BusinessRoof_Rooftop");
    }

    public virtual void SpawnRoof(string roofName)
    {
        if (PoolManager.ObjectPool?.Spawn<BusinessRoof>(roofName) is not { } roof)
            return;
        Util.TransformIdentityLocal(offsetRoof ?? SceneObject, roof.SceneObject);
        roof.OnIdleAnimation();
        businessRoof = roof;
    }

    public void DespawnRoof()
    {
        if (businessRoof.OrNull() is { } roof)
            PoolManager.ObjectPool?.Despawn(roof);
        businessRoof = null;
    }

    public virtual void SetStorageIn() => storageBusiness.OrNull()?.OnPlayIn();

    public virtual void SetStorageOut() => storageBusiness.OrNull()?.OnPlayOut();

    public virtual void SetElevatorEffectState(ElevatorState state)
    {
        goElevatorEFDown.OrNull()?.SetActive(state == ElevatorState.Down);
        goElevatorEFUp.OrNull()?.SetActive(state == ElevatorState.Up);
        goElevatorEFStop.OrNull()?.SetActive(state == ElevatorState.Stop);
    }

    public void SetBoxIconOffset(float x, float y) => boxIconCell = new Vector2(MathF.Truncate(x), MathF.Truncate(y));

    public void OnBuildingAnimation() => animatorBuilding.OrNull()?.Play("Show");

    /// <summary>Sets a work-cycle trigger, which the art follows as working or resting.</summary>
    public void SetStateTrigger(string name)
    {
        if (animatorState.OrNull() is { } animator)
        {
            animator.ResetTrigger(BusinessAnimationName.Idle);
            animator.ResetTrigger(BusinessAnimationName.Work);
            animator.SetTrigger(name);
        }

        if (floor.OrNull() is { } art)
            art.IsWorking = name == BusinessAnimationName.Work;
    }

    public SceneObject? OffsetEmployee(int index) => index >= 0 && index < offsetEmployees.Count ? offsetEmployees[index] : null;
}
