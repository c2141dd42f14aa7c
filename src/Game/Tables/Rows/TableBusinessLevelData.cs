namespace Zentrik.Table;

/// <summary>One business of one area: how it opens, what it costs and what it earns.</summary>
[Serializable]
public class TableBusinessLevelData : BaseTableBusinessLevelData
{
    public new BigNum lvCostDefault;
    public new BigNum unlockCostDefault;
    public new BigNum autoManagerCostDefault;

    public override void Initialize()
    {
        base.Initialize();
        lvCostDefault = BigNum.FromString(base.lvCostDefault);
        unlockCostDefault = BigNum.FromString(base.unlockCostDefault);
        autoManagerCostDefault = BigNum.FromString(base.autoManagerCostDefault);
    }
}
