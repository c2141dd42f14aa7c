namespace Sugarloft.Game;

/// <summary>The event reward popup as it looks: an empty park frame under the event's title, closed by its button.</summary>
internal static class UIEventRewardPopupLayout
{
    [Template(UIEventRewardPopupParam.PopupPath + UIEventRewardPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIEventRewardPopupView();
        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Contents_Event), Kit.CloseButton(view.OnCloseClick));
    }
}
