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
            SetSprite(imageBoxTop, row.iconBoxTop);
            SetSprite(imageBoxBottom, row.iconBoxBottom);
        }

        canAppear = false;
        goCount.OrNull()?.SetActive(false);
        rewardCard.OrNull()?.SceneObject.SetActive(false);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Box_Wait);
        animatorPlayerBox.OrNull()?.OnStop();
        animatorPlayerBox.OrNull()?.SetSpeed(1);
        animatorPlayerBox.OrNull()?.OnPlay(animationName_Intro);
    }

    public override void OnOpenItem()
    {
        rewardCard.OrNull()?.SceneObject.SetActive(true);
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
    private static void SetSprite(Image? image, string? name)
    {
        if (image.OrNull() is { } target && Resource.GetSprite(name) is { } sprite)
            target.Sprite = sprite;
    }
}
