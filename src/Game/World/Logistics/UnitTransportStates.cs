namespace Sugarloft.Game;

/// <summary>Back at the loading point and at rest, in the truck's own ready state rather than a cat's idle.</summary>
public sealed class UnitTransportStateReady : GameUnitStateReady
{
    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateReady>();
}

/// <summary>The transport starts working: the trip's length is known, and loading begins.</summary>
public sealed class UnitTransportStateWork : GameUnitStateWork
{
    public override void OnEnter()
    {
        base.OnEnter();
        var model = (UnitTransportModel)OwnerModel!;
        var w = model.unitData?.WorkDuration ?? 0;
        var m = model.MoveDuration;
        if (model.MyBusinessData is { } transport)
            transport.CoolTime = m + m + (w * 2);
        Owner.SetStateImmediately<UnitTransportStateImport>(null);
    }
}

/// <summary>Loading the depository's stock; an elevator that unloads meanwhile makes it load again and stay longer.</summary>
public sealed class UnitTransportStateImport : GameUnitStateImport
{
    private UnitTransportModel Model => (UnitTransportModel)OwnerModel!;

    public override void OnEnter()
    {
        base.OnEnter();
        Load();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (elapsedTime > (Model.unitData?.WorkDuration ?? 0))
            Owner.SetStateImmediately<UnitTransportStateGo>(null);
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Business.LevelUp)
        {
            Load();
        }
        else if (message.Msg == EventName.Business.Injection && message.InParams.TryCast<string>(out var key) &&
                 BusinessManager.Instance.GetBusiness(key) is not null && key == Model.targetBusinessKey)
        {
            if (Model.MyBusinessData is { } transport)
                transport.CoolTime += elapsedTime;
            elapsedTime = 0;
            Load();
        }
    }

    private void Load()
    {
        Owner.Send(EventName.Unit.Import);
        BusinessStateWork.SendByKey(Model.targetBusinessKey, EventName.Business.Export);
        UIStateManager.Send(EventName.Unit.Import, Model.unitData);
        EventStateManager.Send(EventName.Business.Refresh, Model.TargetBusinessData);
    }
}

/// <summary>Sets off for the next point. Leaving the area with a load pays it, once the transport's overlay is there.</summary>
public sealed class UnitTransportStateGo : GameUnitStateGo
{
    private UnitTransportModel Model => (UnitTransportModel)OwnerModel!;

    public override void OnEnter()
    {
        base.OnEnter();
        Model.SetNextTarget();
        Owner.SetStateImmediately<GameUnitStateMove>(null);
        if (Model.IsTargetDestination)
            Depart();
    }

    private void Depart()
    {
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Business_Truck);
        Model.BusinessTransport?.ViewTransport?.PlayOpenDoor();

        var transport = Model.MyBusinessData;
        if (transport is not null && BusinessManager.Instance.GetUIBusiness(transport.key) is not null)
            Pay(transport);

        EventStateManager.Send(EventName.Business.WorkExit, transport);
    }

    private void Pay(BusinessData transport)
    {
        var paid = Model.Carried;
        Model.ExportItem();
        if (Services.Find<ITruckPayoutShow>() is { IsAreaShown: true } show)
        {
            SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Get_Goods);
            var model = Model;
            show.PlayCoins(Data.User.Mode?.MainCurrencyKey ?? "", Owner.SceneObject.Position, () =>
            {
                // Only what was paid: the truck may have loaded again before the coins landed.
                model.Status?.item?.Sub(paid);
                VibrationManager.Instance.Vibrate();
                SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Get_Reward);
                UIStateManager.Send(EventName.OnRefreshCurrency);
            });
            EventStateManager.Send(EventName.Business.Refresh, transport);
        }
        else
        {
            Model.Status?.item?.Set(0);
            EventStateManager.Send(EventName.Business.Refresh, transport);
            UIStateManager.Send(EventName.OnRefreshCurrency);
        }
    }
}

/// <summary>Drives to its point in the truck's time, easing in and out and turning toward where it goes.</summary>
public sealed class UnitTransportStateMove : GameUnitStateMove_Ease
{
    private UnitTransportModel Model => (UnitTransportModel)OwnerModel!;

    public override EaseType EaseType => EaseType.InOutQuad;

    public override Vector3 TargetPosition => Model.offsetTarget?.Position ?? Owner.SceneObject.Position;

    public override float Duration => Model.MoveDuration;

    public override void OnUpdate()
    {
        base.OnUpdate();
        var heading = targetPosition - Owner.SceneObject.Position;
        Owner.OnRotate(heading.Length() > 0.00001f ? Vector3.Normalize(heading) : Vector3.Zero);
    }
}

/// <summary>At a point: in from the road goes on, out of the area unloads, and the loading point ends the trip.</summary>
public sealed class UnitTransportStateDestination : GameUnitStateDestination
{
    private UnitTransportModel Model => (UnitTransportModel)OwnerModel!;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Model.IsTargetStart)
        {
            Owner.SetStateImmediately<UnitTransportStateGo>(null);
        }
        else if (Model.IsTargetDestination)
        {
            Model.BusinessTransport?.ViewTransport?.PlayCloseDoor();
            Owner.SetStateImmediately<UnitTransportStateExport>(null);
            Model.SetNextTarget();
            if (Model.offsetTarget is { } start)
                Owner.SceneObject.Position = start.Position;
        }
        else
        {
            Owner.SetStateImmediately<GameUnitStateReady>(null);
            EventStateManager.Send(EventName.Business.Refresh, Model.MyBusinessData);
        }
    }
}

/// <summary>Unloading out of sight, before the road back.</summary>
public sealed class UnitTransportStateExport : GameUnitStateExport
{
    private UnitTransportModel Model => (UnitTransportModel)OwnerModel!;

    public override void OnEnter()
    {
        base.OnEnter();
        OwnerView?.ExportItem();
        if (Model.MyBusinessData is { } transport)
            BusinessStateWork.SendByKey(transport.key, EventName.Business.Export);
        UIStateManager.Send(EventName.Unit.Export, Model.unitData);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (elapsedTime > (Model.unitData?.WorkDuration ?? 0))
            Owner.SetStateImmediately<UnitTransportStateGo>(null);
    }
}
