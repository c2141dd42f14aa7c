namespace Sugarloft.Game;

/// <summary>A unit of an area: the business it works for, its look, its stats and how it works.</summary>
public class UnitData : ActorData
{
    public string guid;
    public string businessKey;
    public AbilityData ability = new();
    public StatusData status = new();
    public string defaultUnitKey = "";

    /// <summary>Seconds per hand-over of a product.</summary>
    public float WorkDuration;

    /// <summary>Which variant of the work pose it plays.</summary>
    public int workBlendIndex;

    public bool isSitIdle;

    public UnitData(string key, string businessKey) : base(key)
    {
        this.businessKey = businessKey;
        guid = Rand.NextGuid().ToString();
        WorkDuration = Table.DefineValue.GetValue(TableKeys.DV_GAME_PRODUCT_INOUT_DURATION);
        ability.SetStat(StatType.MoveSpeed, Table.DefineValue.GetValue(TableKeys.DV_GAME_ELEVATOR_MOVE_DURATION));
    }

    public TableUnitData? TableUnitData => Table.Unit.GetData(key);

    public TableUnitData? TableDefaultUnitData => Table.Unit.GetData(defaultUnitKey);

    public TableBusinessData? TableBusinessData => Table.Business.GetData(businessKey);

    public void SetWorkBlendIndex(int index) => workBlendIndex = index;

    public void SetSitIdle(bool isSitIdle) => this.isSitIdle = isSitIdle;
}
