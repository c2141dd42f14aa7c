namespace Sugarloft.Game;

/// <summary>The rank prize popup as it looks: a park frame without a close, the player's place, the prize, the claim.</summary>
internal static class UIEventRankRewardPopupLayout
{
    [Template(UIEventRankRewardPopupParam.PopupPath + UIEventRankRewardPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIEventRankRewardPopupView();
        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Popup_RankReward_Title), close: null,
            Kit.Text(TableKeys.LOC_Popup_RankReward_Desc).Aligned(Align.Center),
            UIEventMyRankBlock.Build(out view.myRank),
            Kit.List(view, UIEventRankRewardFrame.CardSize, out view.scrollList).Named("Prize").Tinted(ParkPalette.Well),
            Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Common_12, view.OnRewardClick).Named("Claim")));
    }
}
