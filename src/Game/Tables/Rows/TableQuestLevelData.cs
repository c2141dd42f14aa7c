namespace Zentrik.Table;

/// <summary>One quest of one area: its target, what it watches and its reward.</summary>
[Serializable]
public class TableQuestLevelData : BaseTableQuestLevelData
{
    public new BigNum targetValue;

    public override void Initialize()
    {
        base.Initialize();
        targetValue = BigNum.Floor(BigNum.FromString(base.targetValue));
    }
}
