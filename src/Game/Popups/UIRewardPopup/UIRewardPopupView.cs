using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>What both reward views share: the card that springs in for each reward, which a tap speeds up but never skips.</summary>
public abstract class UIRewardPopupView : UIBasePopupView<UIRewardPopupModel>
{
    public const string AppearState = "Appear";

    /// <summary>How much faster a tap plays out the appearing reward.</summary>
    private const float HurriedSpeed = 5;

    public AnimatorPlayer? animatorPlayerReward;
    public string AnimationApearName = AppearState;
    public UIRewardCard? rewardCard;
    public bool isAppearPlay;

    /// <summary>Shows the reward at the model's index.</summary>
    public virtual void OnOpenItem()
    {
        isAppearPlay = true;
        if (animatorPlayerReward.OrNull() is { } player)
        {
            player.OnStop();
            player.SetSpeed(1);
            player.OnPlay(AnimationApearName, () => isAppearPlay = false);
        }
        else
        {
            isAppearPlay = false;
        }

        var reward = Model.GetCurrentRewardData();
        if (reward.IsValid())
            rewardCard.OrNull()?.OnEnter(reward, true);
    }

    /// <summary>The tap anywhere on the screen.</summary>
    public abstract void OnFrameClick();

    protected bool Hurry()
    {
        if (!isAppearPlay)
            return false;

        animatorPlayerReward.OrNull()?.SetSpeed(HurriedSpeed);
        return true;
    }

    /// <summary>Tells the state, and only this popup's state, that its screen was tapped.</summary>
    protected void SendClick(string message) => UIStateManager.Send(message, this);
}

/// <summary>One reward after another on a plain card.</summary>
public sealed class UIRewardSinglePopupView : UIRewardPopupView
{
    public override void OnEnter(UIRewardPopupModel model)
    {
        base.OnEnter(model);
        OnOpenItem();
    }

    public override void OnOpenItem()
    {
        base.OnOpenItem();
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Get_Reward);
    }

    public override void OnFrameClick()
    {
        if (!Hurry())
            SendClick(EventName.RewardPopup.OnSingleFrameClick);
    }
}
