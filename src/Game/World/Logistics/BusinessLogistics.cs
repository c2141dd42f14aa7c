namespace Sugarloft.Game;

/// <summary>A floor that carries instead of producing: one logistics unit does its work and sets the length of its cycle.</summary>
public class BusinessLogistics : Business
{
    public GameUnit? unitLogistics;

    public GameUnit? UnitLogistics => unitLogistics;

    public override GameUnit? UnitWorker => unitLogistics;

    public override void OnRefresh()
    {
        CreateUnitLogistics();
        base.OnRefresh();
    }

    public void CreateUnitLogistics()
    {
        if (unitLogistics is not null || businessData is not { IsExists: true } data)
            return;
        unitLogistics = unitWorker = CreateUnit(data.TableLogisticsUnit, GetOffsetLogisticsDestination());
    }

    public override void OnExit()
    {
        DespawnBusiness();
        unitLogistics = null;
    }
}

/// <summary>The depository's record, view and its elevator's door.</summary>
public class BusinessLogisticsModel : BusinessModel;

public class BusinessLogisticsView : BusinessView;

public sealed class BusinessLogisticsDepositoryModel : BusinessLogisticsModel;

/// <summary>The bottom floor: the elevator gathers the floors' product into its stack.</summary>
public sealed class BusinessLogisticsDepository : BusinessLogistics
{
    public BusinessLogisticsDepositoryModel? ModelDepository => Model as BusinessLogisticsDepositoryModel;

    public BusinessLogisticsDepositoryView? ViewDepository => View as BusinessLogisticsDepositoryView;

    public override Type GetMappingState(Type type) =>
        type == typeof(BusinessStateWork) ? typeof(BusinessLogisticsDepositoryStateWork) : type;

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Business.Ready)
            ViewDepository?.SetSwitchEffect(false);
        else if (message.Msg == EventName.Business.Work)
            ViewDepository?.SetSwitchEffect(true);
    }
}

/// <summary>The depository's work switch and the elevator door, which opens as the elevator comes home.</summary>
public sealed class BusinessLogisticsDepositoryView : BusinessLogisticsView
{
    public SceneObject? goSwitchOn;
    public SceneObject? goSwitchOff;
    public Animator? animatorDoor;
    public BusinessLogisticsDepositoryModel? modelDepository;

    /// <summary>Whether the switch shows working, for a view without switch objects.</summary>
    public bool IsSwitchOn { get; private set; }

    public override void OnEnter(GameActorModel actorModel)
    {
        modelDepository = actorModel as BusinessLogisticsDepositoryModel;
        base.OnEnter(actorModel);
    }

    public void SetSwitchEffect(bool isWork)
    {
        IsSwitchOn = isWork;
        goSwitchOn.OrNull()?.SetActive(isWork);
        goSwitchOff.OrNull()?.SetActive(!isWork);
    }

    public override void SetElevatorEffectState(ElevatorState state)
    {
        base.SetElevatorEffectState(state);
        if (state == ElevatorState.Arrival)
            animatorDoor.OrNull()?.Play("Door_Open");
        else if (state == ElevatorState.Departure)
            animatorDoor.OrNull()?.Play("Door_Close");
    }
}

/// <summary>
/// The depository works while its elevator makes a trip, and ends when the elevator is home and rests. It never produces.
/// </summary>
public sealed class BusinessLogisticsDepositoryStateWork : BusinessStateWork
{
    public BusinessLogistics OwnerLogistics { get; private set; } = null!;

    public override void Init(FiniteStateMachine<Business> machine)
    {
        base.Init(machine);
        OwnerLogistics = (BusinessLogistics)machine.Owner;
    }

    /// <summary>The lever shows the trip however it was started: by a manager or by a tap on the floor.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        (OwnerLogistics as BusinessLogisticsDepository)?.ViewDepository?.SetSwitchEffect(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        (OwnerLogistics as BusinessLogisticsDepository)?.ViewDepository?.SetSwitchEffect(false);
    }

    public override void OnEnterSoundPlay() => SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Business_Elevator);

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Business.LevelUp)
            OwnerLogistics.UnitLogistics?.Send(EventName.Business.LevelUp);
        else if (message.Msg == EventName.Business.Injection)
            OwnerLogistics.UnitLogistics?.Send(message, autoRemove: false);
    }

    public override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (OwnerLogistics.UnitLogistics is not { } elevator || !elevator.IsCurrentState<GameUnitStateReady>())
            return;

        Owner.Send(EventName.Business.Ready);
        EventStateManager.Send(EventName.Business.Refresh, Record);
        EventStateManager.Send(EventName.Business.WorkComplate, Record);
    }
}
