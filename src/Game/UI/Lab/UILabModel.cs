namespace Sugarloft.Game;

/// <summary>The Lab tab's list: a title, then one row for each line of research of the mode, in the record's order.</summary>
public sealed class UILabModel : UIModel
{
    public List<CellData> CellDataList { get; } = [];

    public override void OnEnter()
    {
        CellDataList.Clear();
        CellDataList.Add(new CellTitlaData());
        foreach (var lab in Data.User.Lab?.LabList ?? [])
            CellDataList.Add(new CellLabData(lab));
    }

    public class CellData;

    public sealed class CellTitlaData : CellData;

    public sealed class CellLabData(LabData data) : CellData
    {
        public LabData data = data;
    }
}
