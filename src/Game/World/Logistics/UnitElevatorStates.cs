/*
 * Runs the elevator's trips as a chain of states, with a view that draws its load. Work clears the
 * old plan and passes to Go, which picks a stop and starts the ride; at the stop, Destination
 * chooses loading, which leads back to Go, or unloading at home, which ends in Ready. The states
 * share the model's targetBusinessKey and its plan, and the cool time worked out from that plan
 * tells when the unloading may end. Floors, the transport and the screen learn of the trip through
 * messages.
 */
namespace Sugarloft.Game;

/// <summary>How the elevator shows its load: the boxes of its car, in the product's colours.</summary>
public sealed class UnitElevatorView : GameUnitView
{
    public UnitElevatorModel? modelElevator;
    public StorageLogistics? storageLogistics;
    public Vector2 boxCell;
    public Vector2 boxIconCell;

    public GameUnitSkinElevator? SkinElevator => unitSkin.OrNull() as GameUnitSkinElevator;

    public override void OnEnter(GameActorModel actorModel)
    {
        base.OnEnter(actorModel);
        modelElevator = actorModel as UnitElevatorModel;
        if (modelElevator?.MyBusinessData?.TableBusiness is { } row)
        {
            (boxCell, boxIconCell) = (row.boxUVOffset, row.boxIconUVOffset);
            SkinElevator?.SetBoxes(row);
        }

        storageLogistics.OrNull()?.OnEnter(actorModel);
    }

    public override void ImportItem() => GameUnitSkinLogistics.LoadOf(this, storageLogistics)?.OnPlayIn();

    public override void ExportItem() => GameUnitSkinLogistics.LoadOf(this, storageLogistics)?.OnPlayOut();
}

/// <summary>Home and at rest; every floor's lamps show it stopped.</summary>
public sealed class UnitElevatorStateReady : GameUnitStateReady
{
    public override void OnEnter()
    {
        base.OnEnter();
        BroadcastToFloors(EventName.Unit.OnElevatorStop);
    }

    public static void BroadcastToFloors(string name) => BusinessManager.Instance.Send(EventMessageManager.CreateMessage(name));
}

/// <summary>The depository starts working: a fresh plan, and off at once.</summary>
public sealed class UnitElevatorStateWork : GameUnitStateWork
{
    /// <summary>
    /// The plan must be empty before Go runs: RefreshCoolTime keeps entries it already has, so
    /// floors from the last trip would count with their old amounts.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        ((UnitElevatorModel)OwnerModel!).ClearCoolTime();
        Owner.SetStateImmediately<UnitElevatorStateGo>(null);
    }
}

/// <summary>Chooses the next stop, plans the rest of the trip and sets off.</summary>
public sealed class UnitElevatorStateGo : GameUnitStateGo
{
    public override void OnEnter()
    {
        base.OnEnter();
        var model = (UnitElevatorModel)OwnerModel!;
        // Kept before SetNextBusiness overwrites it, since the ride's length is counted from the
        // old stop to the new one.
        var previous = model.targetBusinessKey;
        model.SetNextBusiness();
        // Comes after the new target is set, because planning for a ride home differs: it drops
        // the floors from which nothing was loaded.
        model.RefreshCoolTime();

        var home = model.unitData?.businessKey ?? string.Empty;
        if (model.targetBusinessKey == home)
        {
            UnitElevatorStateReady.BroadcastToFloors(EventName.Unit.OnElevatorDown);
        }
        else
        {
            BusinessStateWork.SendByKey(home, EventName.Unit.OnElevatorDeparture);
            UnitElevatorStateReady.BroadcastToFloors(EventName.Unit.OnElevatorUp);
        }

        // With a move duration of 2 seconds and a range of three floors the ride gets 6 seconds;
        // without business data it gets 0.
        var floors = Data.User.Business?.GetBusinessRange(previous, model.targetBusinessKey) ?? 0;
        Owner.SetStateImmediately<GameUnitStateMove>(EventParam.Create(model.MoveDuration * floors));
    }
}

/// <summary>Rides the shaft to the target floor's stop; home's door opens a second before it arrives.</summary>
public sealed class UnitElevatorStateMove : GameUnitStateMove_Ease
{
    private bool arrivalSent;

    private UnitElevatorModel Model => (UnitElevatorModel)OwnerModel!;

    public override Vector3 TargetPosition =>
        Model.TargetBusiness?.GetOffsetLogisticsDestination()?.Position ?? Owner.SceneObject.Position;

    public override float Duration => StateParams.TryCast<float>(out var seconds) ? seconds : 1;

    public override void OnEnter()
    {
        arrivalSent = false;
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        // Read ahead of the base update, so the check below uses the length the ride had as the
        // frame began. A 6-second ride home sends its arrival once 5 seconds have passed; one of a
        // second or less sends it on the first update.
        var duration = Duration;
        base.OnUpdate();
        if (arrivalSent || duration - elapsedTime > 1)
            return;

        var home = Model.unitData?.businessKey;
        if (home is not null && Model.targetBusinessKey == home)
        {
            arrivalSent = true;
            BusinessStateWork.SendByKey(home, EventName.Unit.OnElevatorArrival);
        }
    }
}

/// <summary>At a stop: home means unloading, any other floor loading.</summary>
public sealed class UnitElevatorStateDestination : GameUnitStateDestination
{
    public override void OnEnter()
    {
        base.OnEnter();
        var model = (UnitElevatorModel)OwnerModel!;
        if (model.targetBusinessKey == model.unitData?.businessKey)
            Owner.SetStateImmediately<GameUnitStateExport>(null);
        else
            Owner.SetStateImmediately<GameUnitStateImport>(null);
    }
}

/// <summary>Loading at a floor; new product that comes in meanwhile, or a bigger car, is taken within the same time.</summary>
public sealed class UnitElevatorStateImport : GameUnitStateImport
{
    private UnitElevatorModel Model => (UnitElevatorModel)OwnerModel!;

    public override void OnEnter()
    {
        base.OnEnter();
        Load();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (elapsedTime > (Model.unitData?.WorkDuration ?? 0))
            Owner.SetStateImmediately<UnitElevatorStateGo>(null);
    }

    /// <summary>
    /// A level-up may have raised the capacity, and an injection counts only if it names the floor
    /// the elevator stands at. With a capacity of 100 and 60 aboard, 25 new units are all taken, as
    /// ImportItem takes the smaller of 40 and 25.
    /// </summary>
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Business.LevelUp)
            Load();
        else if (message.Msg == EventName.Business.Injection && message.InParams.TryCast<string>(out var key) &&
                 BusinessManager.Instance.GetBusiness(key) is not null && key == Model.targetBusinessKey)
            Load();
    }

    private void Load()
    {
        Owner.Send(EventName.Unit.Import);
        BusinessStateWork.SendByKey(Model.targetBusinessKey, EventName.Business.Export);
        UIStateManager.Send(EventName.Unit.Import, Model.unitData);
        UIStateManager.Send(EventName.Business.Refresh, Model.TargetBusinessData);
    }
}

/// <summary>Unloading at home; the elevator rests once home's cycle has run its time.</summary>
public sealed class UnitElevatorStateExport : GameUnitStateExport
{
    private const string Sound = TableKeys.Sound_Sfx_Business_BoxStack;

    private UnitElevatorModel Model => (UnitElevatorModel)OwnerModel!;

    public override void OnEnter()
    {
        base.OnEnter();
        // Read before Export is sent, because the model's ExportItem sets the load to zero and
        // home is to be told the amount.
        var amount = Model.Carried;
        Owner.Send(EventName.Unit.Export);
        var home = Model.targetBusinessKey;
        BusinessStateWork.SendByKey(home, EventName.Business.Import, EventParam.Create(amount));
        UIStateManager.Send(EventName.Unit.Export, Model.unitData);
        BusinessStateWork.SendByKey(BusinessKeys.Transport, EventName.Business.Injection, EventParam.Create(home));
        EventStateManager.Send(EventName.Business.RefreshAll);
        EventStateManager.Send(EventName.Business.WorkExit, Model.MyBusinessData);
        SoundManager.Instance.OnPlay(Sound);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The planned time covers the unloading too: with 1 second of work, 2 per floor, two
        // planned stops and the farthest three floors away, it is 1 + 2 + 6 + 6 = 15. Without
        // home's data the elevator goes on waiting. Its ready state is what the depository's work
        // state watches for to end the cycle.
        if (Model.MyBusinessData?.IsCoolTimePass != true)
            return;

        Owner.SetStateImmediately<GameUnitStateReady>(null);
        EventStateManager.Send(EventName.Business.Refresh, Model.MyBusinessData);
    }

    public override void OnExit()
    {
        base.OnExit();
        SoundManager.Instance.OnStopSFX(Sound);
    }
}
