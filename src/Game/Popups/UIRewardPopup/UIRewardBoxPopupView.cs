namespace Sugarloft.Game;

/// <summary>A closed box that waits to be tapped open, then gives its cards one a tap, counting what is still inside.</summary>
public sealed class UIRewardBoxPopupView : UIRewardPopupView
{
    public SceneObject? goCount;
    public Label? textCount;
    public Image? imageBoxTop;
    public Image? imageBoxBottom;
    public SceneObject? goTabText;
    public AnimatorPlayer? animatorPlayerBox;
    public string animationName_Intro = "UIRewardBoxPopup_1Intro";
    public string animationName_Loop = "UIRewardBoxPopup_2Loop";
    public string animationName_Open = "UIRewardBoxPopup_3Open";
    public bool canAppear;

    public override void OnEnter(UIRewardPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Table.Gacha.GetData(Model.GachaKey) is { } row)
        {
            // A box drawn whole, without a lid of its own, shows its own picture whole rather than the template's box.
            var (top, bottom) = (Resource.GetSprite(row.iconBoxTop), Resource.GetSprite(row.iconBoxBottom));
            if (bottom is null)
                (top, bottom) = (null, Resource.GetSprite(row.iconName));
            SetSprite(imageBoxBottom, bottom);
            SetSprite(imageBoxTop, top);
            imageBoxTop.OrNull()?.Enabled = top is not null;
        }

        canAppear = false;
        goCount.OrNull()?.SetActive(false);
        // The reward and its rays wait inside until the box bursts open.
        animatorPlayerReward.OrNull()?.SceneObject.SetActive(false);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Box_Wait);
        animatorPlayerBox.OrNull()?.OnStop();
        animatorPlayerBox.OrNull()?.SetSpeed(1);
        animatorPlayerBox.OrNull()?.OnPlay(animationName_Intro);
    }

    public override void OnOpenItem()
    {
        animatorPlayerReward.OrNull()?.SceneObject.SetActive(true);
        base.OnOpenItem();
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Box_Drop);
        var remaining = Model.GetRewardListCount() - Model.currentIndex - 1;
        goCount.OrNull()?.SetActive(remaining > 0);
        textCount.OrNull()?.Text = remaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnFrameClick()
    {
        if (canAppear)
        {
            if (!Hurry())
                SendClick(EventName.RewardPopup.OnBoxFrameClick);
            return;
        }

        if (animatorPlayerBox.OrNull() is not { } box || box.animator.CurrentState == animationName_Open)
            return;

        goTabText.OrNull()?.SetActive(false);
        box.OnStop();
        box.SetSpeed(1);
        box.OnPlay(animationName_Open, () =>
        {
            goTabText.OrNull()?.SetActive(true);
            SoundManager.Instance.OnStopSFX(TableKeys.Sound_Sfx_Box_Wait);
            SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Box_Direction);
            Util.WaitFrame(() =>
            {
                if (!SceneObject.IsAlive())
                    return;

                canAppear = true;
                OnOpenItem();
                UIStateManager.Send(EventName.RewardPopup.OnBoxOpened);
            }, 1, Segment.Update);
        });
    }

    public override void OnExit()
    {
        SoundManager.Instance.OnStopSFX(TableKeys.Sound_Sfx_Box_Wait);
        base.OnExit();
    }

    /// <summary>A row that names a picture the game lacks keeps the box it was built with.</summary>
    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image.OrNull() is { } target && sprite is not null)
            target.Sprite = sprite;
    }
}
