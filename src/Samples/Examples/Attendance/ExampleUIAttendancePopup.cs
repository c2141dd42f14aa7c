using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>The week of daily gifts to show.</summary>
public sealed class ExampleUIAttendancePopupParam : ExampleUIRecordPopupParam<ExampleUIAttendancePopupParam, ExampleUserAttendance>
{
    protected override string TemplateName => "TemplateUIAttendancePopup";

    protected override ExampleUserAttendance PlayersData => ExampleUserDataManager.UserData!.attendances;
}

/// <summary>The week on show, its days made from the table the first time.</summary>
public sealed class ExampleUIAttendancePopupModel : ExampleUIPopupModel<ExampleUIAttendancePopupParam>
{
    public ExampleUserAttendance? Data => Param?.Data;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        if (Data is { datas.Count: 0 } week)
            week.RefreshData();
    }
}

/// <summary>Claims the day a tile asks for, when it is the day to claim, and shows its reward above the week.</summary>
public sealed class ExampleUIAttendancePopupState
    : ExampleUIPopupState<ExampleUIAttendancePopupModel, ExampleUIAttendancePopupView, ExampleUIAttendancePopupParam>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg != ExampleEventName.OnRewardAttendance || !message.InParams.TryCast(out ExampleUserAttendanceData? day))
            return;

        // Only today's unclaimed gift can be taken; an earlier, later or claimed day gives nothing.
        if (!day.IsReward())
            return;

        day.SetReward();
        Refresh();
        UIStateManager.Send(ExampleEventName.OpenRewardPopup, ExampleUIRewardPopupParam.Create(day.GetReward()));
    }
}
