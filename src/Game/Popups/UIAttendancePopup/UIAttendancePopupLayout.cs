/*
 * Builds the attendance popup under the path its parameter names, and binds what the view changes
 * later: the list, the price and the two premium states. The view is also passed to the list,
 * since it is the source of the day rows.
 */
namespace Sugarloft.Game;

/// <summary>The attendance popup as it looks: the columns' names, the days in a scrolling list, and the premium purchase.</summary>
internal static class UIAttendancePopupLayout
{
    [Template(UIAttendancePopupParam.DefaultPopupPath + UIAttendancePopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UIAttendancePopupView();
        // The empty first head only holds the badge column's width, so that the two pills stand
        // over their gifts.
        var heads = Kit.Row(
                Kit.Node("DayHead").Sized(UIAttendanceFrameLayout.BadgeSize),
                Kit.Pill(Palette.Gold, Kit.Caption(TableKeys.LOC_Popup_Free).OnOneLine()).Sized(UIAttendanceFrameLayout.GiftWidth),
                Kit.Pill(Palette.Special, Kit.Caption(TableKeys.LOC_Popup_Premium).OnOneLine()).Sized(UIAttendanceFrameLayout.GiftWidth))
            .Named("Columns").Spaced(36).Padded(new Insets(36, 0, 36, 0)).Aligned(Align.Center);
        // Button and owned mark share one place, and the view shows one of them by ownership. The
        // mark takes the button's height so that the swap keeps the space.
        var premium = Kit.Stack(
                Kit.Button(Palette.Special, view.OnPremiumClick, Kit.Caption(TableKeys.LOC_Popup_Premium).OnOneLine(),
                        Kit.PriceTag().Bind(out view.price))
                    .Named("BuyPremium").Bind(out view.goPremiumButton),
                Kit.Pill(Palette.Go, Kit.Icon("Icon_Check", 56), Kit.Caption(TableKeys.LOC_Popup_Premium_Owned).OnOneLine())
                    .Named("PremiumOwned").Sized(height: Kit.ButtonHeight).Bind(out view.goPremiumUse))
            .Named("Premium");

        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Contents_Attendance), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_Attendance_Desc).Aligned(Align.Center),
            heads,
            Kit.List(view, UIAttendancePopupView.ListHeight, out view.list),
            premium);
    }
}
