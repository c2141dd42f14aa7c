namespace Sugarloft.Game;

/// <summary>
/// One floor of the area's building: its units, its storage and its ready-and-work cycle. It registers under its business
/// key, through which the rest of the game reaches it.
/// </summary>
public partial class Business : GameActor, IBusiness
{
    public BusinessModel Model = null!;
    public BusinessView View = null!;
    public BusinessData? businessData;
    public GameUnit? unitWorker;
    public GameUnit?[] unitEmployees = [];
    public SingleFiniteStateMachine<Business>? StateFSM;

    public override GameActorModel? ActorModel => Model;

    public override GameActorView? ActorView => View;

    public string Key => businessData?.key ?? Model.businessData?.key ?? string.Empty;

    public BusinessData? BusinessData => businessData;

    public virtual GameUnit? UnitWorker => unitWorker;

    public GameUnit?[] UnitEmployees => unitEmployees;

    public override void OnEnter(IData? data)
    {
        base.OnEnter(data);
        AddBusiness();
        businessData = data as BusinessData;
        OnRefresh();
        if (View.eventTrigger is { } trigger)
        {
            // One tap entry however often the pooled floor is entered.
            trigger.Tapped -= OnBusinessClick;
            trigger.Tapped += OnBusinessClick;
        }
    }

    /// <summary>Leaving the area: the floor goes back to its pool; its units leave through their own registry.</summary>
    public new virtual void OnExit() => DespawnBusiness();

    void IBusiness.OnExit() => OnExit();

    public virtual void AddBusiness() => BusinessManager.Instance.AddBusiness(this);

    public virtual void DespawnBusiness()
    {
        unitWorker = null;
        unitEmployees = [];
        PoolManager.BusinessPool?.Despawn(this);
    }

    public virtual void OnRefresh()
    {
        if (businessData?.IsExists == true)
            CreateUnitEmployees();
        View.OnRefresh();
    }

    /// <summary>After each frame's updates; it has nothing to do.</summary>
    public void OnLateUpdate() { }

    public virtual void SendWorkers(string eventName)
    {
        UnitWorker?.Send(eventName);
        foreach (var unit in unitEmployees)
            unit?.Send(eventName);
    }

    public bool IsWorking() => StateFSM?.CurrentState?.GetType() == GetMappingState(typeof(BusinessStateWork));

    /// <summary>A tap's work order: the floor starts when it can, and only a floor without a manager answers the hand.</summary>
    public virtual void OnWorkOrder()
    {
        if (businessData is not { } data || data.IsLockWork)
            return;

        if (!data.IsAutomate && data.IsCoolTimePass && !data.IsTargetStored())
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Toast_19)));

        if (data.IsWorkable() && IsCurrentState<BusinessStateReady>())
        {
            SetStateImmediately<BusinessStateWork>(null);
            if (!data.IsAutomate)
            {
                VibrationManager.Instance.Vibrate();
                SendWorkers(EventName.Unit.WorkEffect);
            }
        }
    }

    /// <summary>A tap on the building, or on one of the floor's units: a work order for the floor and its overlay.</summary>
    public void OnBusinessClick() => SendWorkOrder(Key);

    /// <summary>The overlay takes the order too and does nothing with it.</summary>
    public static void SendWorkOrder(string key) =>
        BusinessManager.Instance.Send(key, static business => (business as Business)?.OnWorkOrder());

    public override void Send(EventMessage? message, bool autoRemove)
    {
        if (message is not null && StateFSM?.CurrentState is BusinessState state)
            state.OnEvent(message);
        base.Send(message, autoRemove);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Business.Work:
                SetStateImmediately<BusinessStateWork>(null);
                break;
            case EventName.Business.Ready:
                SetStateImmediately<BusinessStateReady>(null);
                break;
            case EventName.Business.WorkOrder:
                OnWorkOrder();
                break;
            case EventName.Business.Import:
                if (message.InParams.TryCast<BigNum>(out var amount))
                {
                    Data.User.Quest?.AssignQuest(new QuestInfoBusinessProductCollect(Key, amount));
                    UIStateManager.Send(EventName.Quest.Accept);
                }

                View.SetStorageIn();
                break;
            case EventName.Business.Export:
                View.SetStorageOut();
                break;
            case EventName.Business.OnChangeTop:
                View.OnChangeTop();
                break;
            case EventName.Business.PurchaseComplete:
                View.OnBuildingAnimation();
                break;
            case EventName.Unit.OnElevatorStop:
                View.SetElevatorEffectState(BusinessView.ElevatorState.Stop);
                break;
            case EventName.Unit.OnElevatorUp:
                View.SetElevatorEffectState(BusinessView.ElevatorState.Up);
                break;
            case EventName.Unit.OnElevatorDown:
                View.SetElevatorEffectState(BusinessView.ElevatorState.Down);
                break;
            case EventName.Unit.OnElevatorDeparture:
                View.SetElevatorEffectState(BusinessView.ElevatorState.Departure);
                break;
            case EventName.Unit.OnElevatorArrival:
                View.SetElevatorEffectState(BusinessView.ElevatorState.Arrival);
                break;
        }
    }

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<BusinessModel>()!;
        View ??= SceneObject.Get<BusinessView>()!;
    }
}
