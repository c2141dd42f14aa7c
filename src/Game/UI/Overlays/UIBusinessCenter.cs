/*
 * Marks a floor that waits for a tap and plays a burst showing the current bonus rate. OnEnter
 * binds the floor and hides the burst; until a floor is bound, the other methods do nothing.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>The middle of a floor: the mark that says it can be tapped to work, and the burst of a bonus level reached.</summary>
public sealed class UIBusinessCenter : Component, ITutorialTargetObject
{
    public BusinessData? businessData;
    public AnimatorPlayer? animatorLevelUp;
    public SceneObject? goActivate;
    public Label? textIncomeRate;

    public string? TutorialTargetKey => businessData?.key;

    public void OnEnter(BusinessData data)
    {
        businessData = data;
        animatorLevelUp.OrNull()?.SceneObject.SetActive(false);
    }

    public void OnRefresh()
    {
        if (businessData is not { } data)
            return;

        // A floor with a manager gets no mark, since UIBusinessButton orders its rounds by itself;
        // any other floor needs a finished round, IsTargetStored and the Activate flag together.
        goActivate.OrNull()?.SetActive(!data.IsAutomate && data.IsCoolTimePass && data.IsTargetStored() &&
            (data.uiFlag & UIBusinessFlag.Activate) != 0);
    }

    public void PlayLevelBonusAnimation()
    {
        if (businessData is not { } data)
            return;

        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Button_Upgrade);
        var rate = (BigNum)data.GetLevelBonusRateSingle(data.GetCurrenBonusLevel() - 1);
        textIncomeRate.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", rate);
        if (animatorLevelUp.OrNull() is not { } burst)
            return;

        burst.OnStop();
        burst.OnPlayActive(() => burst.SceneObject.SetActive(false));
    }
}
