namespace Sugarloft.Game;

/// <summary>A tile that shows one reward. Its owner decides what a tap does; usually it names the reward in a tooltip.</summary>
public abstract class UIBaseRewardCard : Component
{
    public RewardData RewardData;
    public Action<UIBaseRewardCard>? onClickCallback;
    public Action<UIBaseRewardCard>? onPressCallback;
    public Animator? OpenAnimation;

    public abstract void OnEnter(RewardData rewardData, bool isActiveAmount);

    public virtual void OnPlayOpen()
    {
    }

    public void SetClickCallback(Action<UIBaseRewardCard>? action) => onClickCallback = action;

    public void SetPressCallback(Action<UIBaseRewardCard>? action) => onPressCallback = action;

    public void OnFrameClick() => onClickCallback?.Invoke(this);

    /// <summary>What most owners set as the tap: the reward's name beside the pointer.</summary>
    public static void ShowName(UIBaseRewardCard card) =>
        UIStateManager.Send(EventName.OnToolTip, UITooltipTextParam.Create(Localize.Get(card.RewardData.ToStringNameKey())));
}
