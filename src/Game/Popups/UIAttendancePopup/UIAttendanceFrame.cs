/*
 * Draws one day of the calendar in a list cell that can be handed another day later. OnEnter
 * stores the day and redraws; RefreshCellView reads the day's state afresh, gives each gift
 * element its reward and then refreshes it.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>One attendance day: its number on a badge, lit once reached, and its free and premium gifts.</summary>
public sealed class UIAttendanceFrame : ListCell
{
    public const float Height = 210;

    public static readonly Func<SceneObject> Template = UIAttendanceFrameLayout.Build;

    public AttendanceData? attendanceData;
    public Label? textDay;
    public Plate? imageDayBG;
    public Box? imageTrackIn;
    public Box? imageTrackOut;
    public UIAttendanceRewardElement? normalElement;
    public UIAttendanceRewardElement? premiumElement;

    public void OnEnter(AttendanceData? data)
    {
        attendanceData = data;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (attendanceData?.TableData is not { } row)
            return;

        var reached = attendanceData.IsReward();
        textDay.OrNull()?.Text = row.day.ToString(CultureInfo.InvariantCulture);
        textDay.OrNull()?.Color = reached ? Palette.White : UIAttendanceRewardElement.LockedInk;
        imageDayBG.OrNull()?.Color = reached ? Palette.Pink : Palette.Well;
        imageTrackIn.OrNull()?.Color = reached ? Palette.Pink : Palette.Disabled;
        // The outgoing half lights only once the user is past this day: on day 3 it is pink for
        // days 1 and 2 and grey from day 3 on.
        imageTrackOut.OrNull()?.Color = (Data.User.Attendance?.day ?? 0) > row.day ? Palette.Pink : Palette.Disabled;
        // The rewards go in before the two OnRefresh calls, which draw from them.
        normalElement?.rewardData = attendanceData.normalData;
        premiumElement?.rewardData = attendanceData.premiumData;
        normalElement.OrNull()?.OnRefresh();
        premiumElement.OrNull()?.OnRefresh();
    }
}
