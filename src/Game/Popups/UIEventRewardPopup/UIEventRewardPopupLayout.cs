namespace Sugarloft.Game;

/// <summary>The event reward popup: the park's pass and how it pays, under the event's title, closed by its button.</summary>
internal static class UIEventRewardPopupLayout
{
    [Template(UIEventRewardPopupParam.PopupPath + UIEventRewardPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIEventRewardPopupView();
        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Contents_Event), Kit.CloseButton(view.OnCloseClick),
            Kit.ParkWell(
                    Kit.Icon("Icon_Area_LevelPass", 160),
                    Kit.Text(TableKeys.LOC_Popup_EventPass_Desc).Aligned(Align.Center))
                .Aligned(Align.Center).Spaced(20));
    }
}
