using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The event's tiers with their prizes, one element each, and the player's place, tier and name under them.</summary>
public sealed class UIEventRankRewardInfoPopupView : UIBasePopupView<UIEventRankRewardInfoPopupModel>
{
    public List<UIEventRankRewardInfoElement> elements = [];
    public UIEventMyRankBlock? myRank;

    public override void OnEnter(UIEventRankRewardInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    /// <summary>The tiers show whether or not a ranking could be loaded; there are as many as there are elements at most.</summary>
    public override void OnRefresh()
    {
        var rows = Data.User.EventRank?.EventRankRewardList ?? [];
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].SceneObject.SetActive(i < rows.Count);
            if (i < rows.Count)
                elements[i].OnEnter(rows[i]);
        }

        OnRefreshMyRank();
    }

    public void OnRefreshMyRank() => myRank.OrNull()?.OnRefreshMyRank();
}
