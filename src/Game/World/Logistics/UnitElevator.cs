namespace Sugarloft.Game;

/// <summary>
/// The depository's elevator: each cycle of the depository it rises to the lowest floors that hold product, loads up to its
/// capacity, comes home and unloads into the depository.
/// </summary>
public sealed class UnitElevator : LogisticsUnit<UnitElevatorModel, UnitElevatorView>
{
    public override void InitAIFSM() { }

    public override Type GetMappingState(Type type) => type switch
    {
        _ when type == typeof(GameUnitStateReady) => typeof(UnitElevatorStateReady),
        _ when type == typeof(GameUnitStateMove) => typeof(UnitElevatorStateMove),
        _ when type == typeof(GameUnitStateWork) => typeof(UnitElevatorStateWork),
        _ when type == typeof(GameUnitStateDestination) => typeof(UnitElevatorStateDestination),
        _ when type == typeof(GameUnitStateExport) => typeof(UnitElevatorStateExport),
        _ when type == typeof(GameUnitStateImport) => typeof(UnitElevatorStateImport),
        _ => type,
    };

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitElevatorModel>()!;
        View ??= SceneObject.Get<UnitElevatorView>()!;
    }
}

/// <summary>The elevator's load and its plan of the current trip.</summary>
public sealed class UnitElevatorModel : GameUnitModel
{
    /// <summary>Loads below this are whole numbers; above it a single-precision float can't count in ones.</summary>
    private static readonly BigNum RoundingLimit = new(16777216);

    public string targetBusinessKey = string.Empty;
    public Dictionary<string, CoolData> coolHashSet = [];
    public List<string> coolRemoveKeys = [];

    // Keys in the order they were planned; a dictionary alone does not promise it once entries are removed.
    private readonly List<string> planOrder = [];

    /// <summary>What a floor held when it was planned, and what the elevator has taken from it on this trip.</summary>
    public sealed class CoolData
    {
        public BigNum expectedValue;
        public BigNum importValue;

        public BigNum GetValue() => importValue > 0 ? importValue : expectedValue;
    }

    public BusinessData? TargetBusinessData => Data.User.Business?.GetBusinessData(targetBusinessKey);

    public Business? TargetBusiness => BusinessManager.Instance.GetBusiness(targetBusinessKey) as Business;

    public override float MoveDuration => Define.Value(TableKeys.DV_GAME_ELEVATOR_MOVE_DURATION);

    /// <summary>Home's income of one cycle, read afresh so that a level bought mid-trip counts at once.</summary>
    public BigNum Capacity => MyBusinessData?.GetIncome(BonusFlags.All) ?? 0;

    public BigNum Carried => Status?.item?.Value.Value ?? 0;

    public override void OnEnter(IData? actorData)
    {
        base.OnEnter(actorData);
        targetBusinessKey = unitData?.businessKey ?? string.Empty;
        ClearCoolTime();
    }

    public void SetNextBusiness() => targetBusinessKey = GetNextBusiness()?.key ?? unitData?.businessKey ?? string.Empty;

    /// <summary>The lowest built floor above the current stop that holds product, or home when full or when there is none.</summary>
    public BusinessData? GetNextBusiness()
    {
        var home = MyBusinessData;
        var next = TargetBusinessData?.GetNext();
        if (next is null || next == home || Carried >= Capacity)
            return home;

        for (var floor = next; floor is not null; floor = floor.GetNext())
        {
            if (floor.IsExists && floor.IsStored)
                return floor;
        }

        return home;
    }

    /// <summary>Plans the trip up to the capacity and writes how long it will take as home's cool time.</summary>
    public void RefreshCoolTime()
    {
        if (Data.User.Business is not { } business || MyBusinessData is not { } home)
            return;

        var capacity = Capacity;
        var toHome = targetBusinessKey == home.key;
        BigNum sum = 0;
        foreach (var key in business.BusinessKeyList)
        {
            if (business.GetBusinessData(key) is not { } data || data.IsLogistics || data.BusinessType == BusinessType.EventStore)
                continue;
            if (sum >= capacity)
                break;

            if (data.IsStored && !coolHashSet.ContainsKey(key))
            {
                var belowLast = planOrder.Count > 0 && business.GetBusinessDiff(key, planOrder[^1]) < 0;
                if (!(toHome && belowLast))
                    Plan(key, new CoolData { expectedValue = data.Item.Value.Value, importValue = 0 });
            }

            if (coolHashSet.TryGetValue(key, out var planned))
                sum += planned.GetValue();
        }

        if (toHome)
            DropUnloaded();

        var farthest = 0;
        foreach (var key in planOrder)
            farthest = Math.Max(farthest, business.GetBusinessRange(home.key, key));

        var w = unitData?.WorkDuration ?? 0;
        var m = MoveDuration;
        home.CoolTime = w + (w * planOrder.Count) + (m * farthest) + (m * farthest);
    }

    /// <summary>Takes what fits from the floor it stands at; an overfull load gives its surplus back.</summary>
    public override void ImportItem()
    {
        if (TargetBusinessData is not { } target || Status?.item is not { } carried)
            return;

        var amount = RoundLoad(BigNum.Min(Capacity - carried.Value.Value, target.Item.Value.Value));
        carried.Add(amount);
        target.Item.Sub(amount);
        if (coolHashSet.TryGetValue(target.key, out var planned))
            planned.importValue += amount;
    }

    /// <summary>Home's stock takes the whole load.</summary>
    public override void ExportItem()
    {
        if (MyBusinessData is not { } home || Status?.item is not { } carried)
            return;
        home.Item.Add(carried.Value.Value);
        carried.Set(0);
    }

    public void ClearCoolTime()
    {
        coolHashSet.Clear();
        planOrder.Clear();
    }

    /// <summary>
    /// A load is rounded to a whole number, ties to even, as a single-precision float does it. Larger loads are taken as
    /// they are: a float loses the ones beyond 2^24 and overflows past 3.4e38.
    /// </summary>
    public static BigNum RoundLoad(BigNum amount)
    {
        var size = amount < 0 ? new BigNum(0) - amount : amount;
        if (size >= RoundingLimit)
            return amount;
        return new BigNum((double)MathF.Round((float)(double)amount, MidpointRounding.ToEven));
    }

    private void Plan(string key, CoolData data)
    {
        coolHashSet[key] = data;
        planOrder.Add(key);
    }

    private void DropUnloaded()
    {
        coolRemoveKeys.Clear();
        foreach (var key in planOrder)
        {
            if (!(coolHashSet[key].importValue > 0))
                coolRemoveKeys.Add(key);
        }

        foreach (var key in coolRemoveKeys)
        {
            coolHashSet.Remove(key);
            planOrder.Remove(key);
        }
    }
}
