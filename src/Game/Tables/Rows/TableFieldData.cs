namespace Zentrik.Table;

/// <summary>The ground scene of an area, with the timing of its particle effect.</summary>
[Serializable]
public class TableFieldData : BaseTableFieldData
{
    public bool IsParticle => particleDurationRange.Count > 0 && particleCoolRange.Count > 0;
}
