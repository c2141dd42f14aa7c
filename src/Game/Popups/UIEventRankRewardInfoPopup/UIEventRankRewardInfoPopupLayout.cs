namespace Sugarloft.Game;

/// <summary>The tier prize list as it looks: a park frame with a close, the tiers in a well, the player's place below.</summary>
internal static class UIEventRankRewardInfoPopupLayout
{
    /// <summary>Room for every tier the event sheets give; a further tier would not show.</summary>
    private const int Tiers = 8;

    [Template(UIEventRankRewardInfoPopupParam.PopupPath + UIEventRankRewardInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIEventRankRewardInfoPopupView();
        var tiers = new SceneObject?[Tiers];
        for (var i = 0; i < Tiers; i++)
        {
            tiers[i] = UIEventRankRewardInfoElement.Build(out var element);
            view.elements.Add(element);
        }

        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Popup_RankInfo_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Note(TableKeys.LOC_Popup_RankInfo_Desc).Aligned(Align.Center),
            Kit.ParkWell(tiers).Named("Tiers").Spaced(12),
            UIEventMyRankBlock.Build(out view.myRank));
    }
}
