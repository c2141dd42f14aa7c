namespace Zentrik.Table;

/// <summary>A play mode: its type, its music and its currencies.</summary>
[Serializable]
public class TableModeData : BaseTableModeData
{
    public int areaCount;

    public override void Initialize()
    {
        base.Initialize();
        areaCount = Table.Area.GetCountFromModeKey(Key);
    }
}
