namespace Sugarloft.Game;

/// <summary>A unit's run-time data, the floor it works for and what its skin last played.</summary>
public class GameUnitModel : GameActorModel
{
    /// <summary>The scene layer of the crew, the elevator and the truck.</summary>
    public const int AllyLayer = 8;

    public UnitData? unitData;

    /// <summary>For inspection only: the state last entered and the animation last asked for.</summary>
    public string debugState = string.Empty;
    public string debugAnimation = string.Empty;

    public Vector3 direction;

    public override IData? ActorData => unitData;

    public override AbilityData? Ability => unitData?.ability;

    public override StatusData? Status => unitData?.status;

    public override int MyLayer => AllyLayer;

    public virtual TableUnitData? TableUnitData => unitData?.TableUnitData;

    public virtual TableBusinessData? TableBusinessData => unitData?.TableBusinessData;

    public virtual BusinessData? MyBusinessData => Data.User.Business?.GetBusinessData(unitData?.businessKey);

    public virtual Business? MyBusiness => BusinessManager.Instance.GetBusiness(unitData?.businessKey ?? "") as Business;

    public virtual float MoveSpeed => Ability?.GetStat(StatType.MoveSpeed) ?? 0;

    public virtual float MoveDuration => 0;

    public string SkinPrefabName => TableUnitData?.skinPrefabName ?? string.Empty;

    public string AnimationName
    {
        get => Status?.animationName ?? string.Empty;
        set
        {
            if (Status is { } status)
                status.animationName = value;
        }
    }

    public override void OnEnter(IData? actorData) => unitData = actorData as UnitData;

    public override void OnExit() { }

    public virtual void OnTargetArrival() { }

    public virtual void OnChangeUnit(string unitKey) { }

    public virtual void ImportItem() { }

    public virtual void ExportItem() { }
}
