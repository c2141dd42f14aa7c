/*
 * Shows the attendance week as a grid of tiles, four to a row. Build makes MAX_DAY tiles and keeps
 * their components in elementList in day order, and OnRefresh gives each record to the tile at the
 * same index.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>The seven days of the week, each a tile that claims its gift.</summary>
public sealed class ExampleUIAttendancePopupView : ExampleUIPopupView<ExampleUIAttendancePopupModel>
{
    public List<ExampleUIAttendanceElement> elementList = [];

    public override void OnRefresh()
    {
        var days = Model.Data?.datas ?? [];
        // Stops at the shorter list: with 5 records, tiles from index 5 on are left as they were.
        for (var i = 0; i < days.Count && i < elementList.Count; i++)
            elementList[i].OnEnter(days[i]);
    }

    [Template(ExampleUIAttendancePopupParam.TemplatePath + "TemplateUIAttendancePopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUIAttendancePopupView();
        var days = new SceneObject[ExampleUserAttendance.MAX_DAY];
        for (var i = 0; i < days.Length; i++)
        {
            days[i] = ExampleUIAttendanceElement.Build(i + 1, out var element);
            view.elementList.Add(element);
        }

        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_Attendance_1001"), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(Kit.Grid(4, new Vector2(ExampleUIRewardElement.Width, 0), days)).Aligned(Align.Center));
    }
}
