namespace Sugarloft.Game;

/// <summary>The transport: its truck takes the depository's stock out of the area, where it is paid.</summary>
public sealed class BusinessLogisticsTransport : BusinessLogistics
{
    public BusinessLogisticsTransportModel? ModelTransport => Model as BusinessLogisticsTransportModel;

    public BusinessLogisticsTransportView? ViewTransport => View as BusinessLogisticsTransportView;

    public override Type GetMappingState(Type type) =>
        type == typeof(BusinessStateWork) ? typeof(BusinessLogisticsTransportStateWork) : type;

    /// <summary>The floor's worker drives: it sits at the truck's head.</summary>
    public override SceneObject? GetOffsetWorker() => unitLogistics is UnitTransport truck ? truck.View.offsetHead : null;

    public override void SetDefaultUnit(SceneObject? point, GameUnit unit)
    {
        if (GetOffsetWorker() is not { } seat)
            return;
        unit.SceneObject.SetParent(seat);
        unit.SceneObject.Position = seat.Position;
        unit.SceneObject.Rotation = seat.Rotation;
    }

    public SceneObject? GetOffsetStart() => (View.offsetGroup as BusinessOffsetGroupTransport)?.prev;

    public SceneObject? GetOffsetDestination() => (View.offsetGroup as BusinessOffsetGroupTransport)?.next;
}

public sealed class BusinessLogisticsTransportModel : BusinessLogisticsModel;

/// <summary>The transport's gate, which opens for the truck to leave; it never carries a roof.</summary>
public sealed class BusinessLogisticsTransportView : BusinessLogisticsView
{
    public Animator? animatorDoor;

    public bool IsDoorOpen { get; private set; }

    public override void OnChangeTop() { }

    public override void SpawnRoof(string roofName) { }

    public void PlayOpenDoor()
    {
        IsDoorOpen = true;
        animatorDoor.OrNull()?.SetTrigger("Open");
    }

    public void PlayCloseDoor()
    {
        IsDoorOpen = false;
        animatorDoor.OrNull()?.SetTrigger("Close");
    }
}

/// <summary>The transport works while its truck is out, and ends when the truck is back at the loading point.</summary>
public sealed class BusinessLogisticsTransportStateWork : BusinessStateWork
{
    public BusinessLogistics OwnerLogistics { get; private set; } = null!;

    public override void Init(FiniteStateMachine<Business> machine)
    {
        base.Init(machine);
        OwnerLogistics = (BusinessLogistics)machine.Owner;
    }

    public override void OnEnterSoundPlay() { }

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
        base.OnUpdate();
        if (OwnerLogistics.UnitLogistics is not { } truck || !truck.IsCurrentState<GameUnitStateReady>())
            return;

        Owner.Send(EventName.Business.Ready);
        EventStateManager.Send(EventName.Business.Refresh, Record);
    }
}
