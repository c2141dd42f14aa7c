namespace Sugarloft.Game;

/// <summary>The truck: it loads the depository's stock, drives out of the area, where the load is paid, and comes back.</summary>
public sealed class UnitTransport : LogisticsUnit<UnitTransportModel, UnitTransportView>
{
    /// <summary>The truck ends its start-up arriving, and then follows its floor.</summary>
    public override void InitAIFSM() => InitUnitStateFSM();

    public override Type GetMappingState(Type type) => type switch
    {
        _ when type == typeof(GameUnitStateReady) => typeof(UnitTransportStateReady),
        _ when type == typeof(GameUnitStateMove) => typeof(UnitTransportStateMove),
        _ when type == typeof(GameUnitStateWork) => typeof(UnitTransportStateWork),
        _ when type == typeof(GameUnitStateDestination) => typeof(UnitTransportStateDestination),
        _ => type,
    };

    /// <summary>A tap on the truck orders the transport to work, as a tap on its floor does.</summary>
    public void OnUnitClick()
    {
        if (Model.MyBusinessData is { } data)
            Business.SendWorkOrder(data.key);
    }

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitTransportModel>()!;
        View ??= SceneObject.Get<UnitTransportView>()!;
    }
}

/// <summary>The truck's load, the depository it loads from and the point it is driving to.</summary>
public sealed class UnitTransportModel : GameUnitModel
{
    public SceneObject? offsetTarget;
    public string targetBusinessKey = string.Empty;

    public override float MoveDuration => Define.Value(TableKeys.DV_GAME_TRUCK_MOVE_DURATION);

    public BusinessLogisticsTransport? BusinessTransport => MyBusiness as BusinessLogisticsTransport;

    public BusinessData? TargetBusinessData => Data.User.Business?.GetBusinessData(targetBusinessKey);

    public bool IsTargetReady => offsetTarget is not null && offsetTarget == BusinessTransport?.GetOffsetLogisticsDestination();

    public bool IsTargetDestination => offsetTarget is not null && offsetTarget == BusinessTransport?.GetOffsetDestination();

    public bool IsTargetStart => offsetTarget is not null && offsetTarget == BusinessTransport?.GetOffsetStart();

    /// <summary>The transport's income of one cycle.</summary>
    public BigNum Capacity => MyBusinessData?.GetIncome(BonusFlags.All) ?? 0;

    public BigNum Carried => Status?.item?.Value.Value ?? 0;

    public override void OnEnter(IData? actorData)
    {
        base.OnEnter(actorData);
        targetBusinessKey = Data.User.Business?.GetBusinessData(BusinessType.Depository)?.key ?? string.Empty;
        offsetTarget = BusinessTransport?.GetOffsetLogisticsDestination();
    }

    /// <summary>Loading point, then out of the area, then back in from the other side.</summary>
    public void SetNextTarget()
    {
        var transport = BusinessTransport;
        offsetTarget = IsTargetReady ? transport?.GetOffsetDestination()
            : IsTargetDestination ? transport?.GetOffsetStart()
            : transport?.GetOffsetLogisticsDestination();
    }

    /// <summary>What fits of the depository's stock, taken whole.</summary>
    public override void ImportItem()
    {
        if (TargetBusinessData is not { } depository || Status?.item is not { } carried)
            return;

        var amount = BigNum.Min(Capacity - carried.Value.Value, depository.Item.Value.Value);
        carried.Add(amount);
        depository.Item.Sub(amount);
    }

    /// <summary>Pays the load as the mode's main currency; the load itself is cleared by the caller.</summary>
    public override void ExportItem()
    {
        var rewardKey = Table.Reward.GetKeyFromTargetKey(Data.User.Mode?.MainCurrencyKey);
        if (rewardKey is not null)
            RewardManager.Instance.AddReward(rewardKey, Carried);
    }
}

/// <summary>The truck's body, its working parts and its load of boxes.</summary>
public sealed class UnitTransportView : GameUnitView
{
    public StorageLogistics? storageLogistics;
    public Animator? animatorWork;

    /// <summary>Where the driver sits.</summary>
    public SceneObject? offsetHead;

    public Vector2 boxCell;
    public Vector2 boxIconCell;

    public GameUnitSkinTransport? SkinTransport => unitSkin.OrNull() as GameUnitSkinTransport;

    public override void OnEnter(GameActorModel actorModel)
    {
        base.OnEnter(actorModel);
        if (model?.MyBusinessData?.TableBusiness is { } row)
        {
            (boxCell, boxIconCell) = (row.boxUVOffset, row.boxIconUVOffset);
            SkinTransport?.SetBoxes(row);
        }

        storageLogistics.OrNull()?.OnEnter(actorModel);
    }

    public override void ImportItem() => GameUnitSkinLogistics.LoadOf(this, storageLogistics)?.OnPlayIn();

    public override void ExportItem() => GameUnitSkinLogistics.LoadOf(this, storageLogistics)?.OnPlayOut();

    /// <summary>The truck's working parts answer its animations, rather than a body.</summary>
    public override void OnPlayAnimation()
    {
        var parts = animatorWork.OrNull() ?? SkinTransport?.animatorWork.OrNull();
        if (parts is { } animator && model?.Status?.animationName is { Length: > 0 } name)
            animator.SetTrigger(name);
    }
}
