namespace Sugarloft.Game;

/// <summary>A state of a floor's work cycle. The cycle's states carry no priority, so any may follow any.</summary>
public class BusinessState : FiniteState<Business>
{
    public float elapsedTime;

    public Business Owner { get; private set; } = null!;

    public BusinessView OwnerView => Owner.View;

    public BusinessModel OwnerModel => Owner.Model;

    public virtual bool IsMovable => true;

    protected BusinessData? Record => Owner.businessData;

    public override void Init(FiniteStateMachine<Business> machine)
    {
        base.Init(machine);
        Owner = machine.Owner;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        OwnerModel.debugState = GetType().Name;
        elapsedTime = 0;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        elapsedTime += Time.Delta;
    }

    public virtual void OnEvent(EventMessage message) { }

    public virtual void ResetTrrigger()
    {
        if (OwnerView.animatorState.OrNull() is { } animator)
        {
            animator.ResetTrigger(BusinessAnimationName.Idle);
            animator.ResetTrigger(BusinessAnimationName.Work);
        }
    }

    public virtual void SetAnimationTrigger(string animationName)
    {
        ResetTrrigger();
        OwnerView.SetStateTrigger(animationName);
    }
}

/// <summary>The floor waits; with a manager it starts the next cycle as soon as it is workable.</summary>
public class BusinessStateReady : BusinessState
{
    public override void OnEnter()
    {
        base.OnEnter();
        Owner.SendWorkers(EventName.Unit.Ready);
        SetAnimationTrigger(BusinessAnimationName.Idle);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Record is { IsAutomate: true } data && data.IsWorkable())
            Owner.Send(EventName.Business.Work);
    }
}

/// <summary>An event state of a floor's unit, reading its owner as a unit.</summary>
public class BusinessEventState : GameActorEventState
{
    public new GameUnit? Owner;
    public GameUnitModel? OwnerModel;
    public GameUnitView? OwnerView;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Owner = base.Owner as GameUnit;
        OwnerModel = Owner?.UnitModel;
        OwnerView = Owner?.UnitView;
    }
}
