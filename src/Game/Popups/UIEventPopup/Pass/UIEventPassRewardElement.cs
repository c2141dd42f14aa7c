namespace Sugarloft.Game;

/// <summary>One track's reward of a pass row: its card, and a lock while the track is closed to the player.</summary>
public sealed class UIEventPassRewardElement : Component
{
    public EventPassRewardData? rewardData;
    public UIRewardSmallCard? rewardCard;
    public SceneObject? goRewardButton;
    public SceneObject? goRewarded;
    public SceneObject? goRewardLock;

    public void OnEnter(EventPassRewardData? data)
    {
        rewardData = data;
        OnRefresh();
    }

    public void OnRefresh()
    {
        if (rewardData is null)
            return;

        if (rewardCard.OrNull() is { } card)
        {
            card.OnEnter(rewardData.RewardBundleData.RewardData, true);
            card.SetClickCallback(UIBaseRewardCard.ShowName);
        }

        // Rewards are claimed together when the event ends: the row shows neither a claim nor a claimed mark.
        goRewardButton.OrNull()?.SetActive(false);
        goRewarded.OrNull()?.SetActive(false);
        goRewardLock.OrNull()?.SetActive(rewardData.IsLock());
    }

    public void OnRewardClick() { }

    public void SetGrayScale(bool on) { }
}
