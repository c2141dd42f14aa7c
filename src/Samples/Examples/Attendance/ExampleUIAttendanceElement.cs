/*
 * Draws one day of the attendance week and reports taps on its gift. Build makes the scene objects
 * and binds them to the component's fields; the popup view then passes a day's record to OnEnter,
 * which keeps it and redraws. A tap sends that record in OnRewardAttendance, and the popup's state
 * decides whether it can be claimed, so the tile changes no record itself.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>One day of the week: its number, its gift, lit while it is the day to claim, and ticked once claimed.</summary>
public sealed class ExampleUIAttendanceElement : UIBaseAttendanceElement<ExampleUserAttendanceData>
{
    public ExampleUserAttendanceData? data;
    public SceneObject? goDone;
    public Label? textDay;
    public Box? imageDay;
    public ExampleUIRewardElement? rewardElement;

    public override void OnEnter(ExampleUserAttendanceData data)
    {
        this.data = data;
        OnRefresh();
    }

    public void OnRefresh()
    {
        if (data is null)
            return;

        goDone.OrNull()?.SetActive(data.IsRewarded());
        // A record without a table row shows day 0 instead of failing.
        textDay.OrNull()?.Text = (data.TableData?.day ?? 0).ToString(CultureInfo.InvariantCulture);
        imageDay.OrNull()?.Color = data.IsReward() ? Palette.Pink : Palette.Disabled;
        rewardElement.OrNull()?.OnEnter(data.GetReward());
        rewardElement.OrNull()?.SetClickCallback(OnRewardClick);
    }

    public void OnRewardClick()
    {
        // Sent for any day that has a record, claimable or not, because the state tests IsReward
        // before it gives anything.
        if (data is not null)
            UIStateManager.Send(ExampleEventName.OnRewardAttendance, data);
    }

    public static SceneObject Build(int number, out ExampleUIAttendanceElement element)
    {
        var built = element = new ExampleUIAttendanceElement();
        var done = Kit.Layer("Done", Kit.Icon("Icon_Check", 110).CenteredOn(Align.Center))
            .With(new Box { Color = Palette.Ink.WithAlpha(0.45f), Radius = 22, BlocksPointer = false });
        return Kit.Column(
                Kit.Pill(Palette.Disabled, Kit.SmallCaption().OnOneLine().Bind(out built.textDay)).Bind(out built.imageDay),
                Kit.Stack(ExampleUIRewardElement.Build(out built.rewardElement), done.Bind(out built.goDone)))
            .Named($"Day{number}").Spaced(8).With(built);
    }
}
