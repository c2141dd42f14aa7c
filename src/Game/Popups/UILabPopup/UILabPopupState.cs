using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The lines of research of the current mode, one cell each, in the record's order.</summary>
public sealed class UILabPopupModel : UIBasePopupModel
{
    public List<CellData> CellDataList { get; } = [];

    public void OnRefreshCellData()
    {
        CellDataList.Clear();
        foreach (var lab in Data.User.Lab?.LabList ?? [])
            CellDataList.Add(new CellData(lab));
    }

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        OnRefreshCellData();
    }

    public sealed class CellData(LabData data)
    {
        public LabData data = data;
    }
}

/// <summary>
/// The lab's list in a popup, for a screen without the Lab tab. Its rows research and collect as the tab's do; finishing
/// early is left to the tab.
/// </summary>
public sealed class UILabPopupState : UIBasePopupState<UILabPopupModel, UILabPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (!message.InParams.TryCast(out LabData? lab) || lab is null)
            return;

        switch (message.Msg)
        {
            case EventName.Lab.OnResearch:
                LabResearch.Start(lab, () => View.OrNull()?.OnRefresh());
                break;
            case EventName.Lab.OnComplete when LabResearch.Collect(lab):
                View.OrNull()?.OnRefresh();
                break;
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UILabPopupParam>());
    }
}
