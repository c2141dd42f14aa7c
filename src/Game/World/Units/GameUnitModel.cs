namespace Sugarloft.Game;

/// <summary>A unit's run-time data and the floor it works for.</summary>
public class GameUnitModel : GameActorModel
{
    public UnitData? unitData;
    public string debugState = string.Empty;
    public Vector3 direction;

    public override IData? ActorData => unitData;

    public override AbilityData? Ability => unitData?.ability;

    public override StatusData? Status => unitData?.status;

    public override int MyLayer => 0;

    public virtual TableUnitData? TableUnitData => unitData?.TableUnitData;

    public virtual TableBusinessData? TableBusinessData => unitData?.TableBusinessData;

    public virtual BusinessData? MyBusinessData => Data.User.Business?.GetBusinessData(unitData?.businessKey);

    public virtual Business? MyBusiness => BusinessManager.Instance.GetBusiness(unitData?.businessKey ?? "") as Business;

    public virtual float MoveSpeed => unitData?.ability.GetStat(StatType.MoveSpeed) ?? 0;

    public virtual float MoveDuration => 0;

    public override void OnEnter(IData? actorData) => unitData = actorData as UnitData;

    public virtual void ImportItem() { }

    public virtual void ExportItem() { }
}

/// <summary>How a unit looks; a kind's view adds its figure and load.</summary>
public class GameUnitView : GameActorView
{
    public GameUnitModel? model;

    public override GameActorModel? ActorModel => model;

    public override void OnEnter(GameActorModel actorModel)
    {
        base.OnEnter(actorModel);
        model = actorModel as GameUnitModel;
    }

    public virtual void ImportItem() { }

    public virtual void ExportItem() { }
}
