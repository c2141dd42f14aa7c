namespace Sugarloft.Game;

/// <summary>An open row of the rank-up rewards.</summary>
public class BusinessRankUpData(string key) : IData(key)
{
    public TableBusinessRankupData? TableData => Table.BusinessRankup.GetData(key);
}
