/*
 * Draws one gift from its reward data and decides what a tap on it does. The day's frame sets
 * rewardData and calls OnRefresh. A tap only sends the claim event; the popup's state opens the
 * claim and refreshes the view once it is confirmed.
 */
namespace Sugarloft.Game;

/// <summary>One gift of a day, free or premium: its picture and amount on a frame that says whether it can be claimed.</summary>
public sealed class UIAttendanceRewardElement : Component
{
    public AttendanceRewardData? rewardData;
    public Plate? imageFrame;
    public Image? imageIcon;
    public Label? textAmount;
    public SceneObject? goReward;
    public SceneObject? goRewarded;
    public SceneObject? goRewardLock;

    /// <summary>The frames of a gift by its state: claimable premium, claimable free, claimed and locked.</summary>
    public static readonly (Color Premium, Color Free, Color Claimed, Color Locked) Frames =
        (Palette.Special, Palette.Gold, Palette.Well, Palette.Disabled);

    /// <summary>
    /// Also the ink of day numbers not yet reached, in UIAttendanceFrame.
    /// </summary>
    public static readonly Color LockedInk = Color.FromBytes(112, 95, 82);

    public void OnRefresh()
    {
        if (rewardData is null)
            return;

        var reward = rewardData.RewardBundleData.RewardData;
        imageIcon.OrNull()?.Sprite = reward.ToSmallIcon();
        textAmount.OrNull()?.Text = reward.ToStringAmountMinPlus();

        var (claimable, claimed, locked) = (rewardData.IsReward(), rewardData.IsRewarded(), rewardData.IsLock());
        goReward.OrNull()?.SetActive(claimable);
        goRewarded.OrNull()?.SetActive(claimed);
        goRewardLock.OrNull()?.SetActive(locked);
        imageIcon.OrNull()?.Color = locked ? Palette.White.WithAlpha(0.55f) : Palette.White;
        textAmount.OrNull()?.Color = locked ? LockedInk : Palette.White;
        // Claimable is tested before claimed, and a gift that is neither gets the locked frame
        // whatever IsLock says.
        imageFrame.OrNull()?.Color = claimable
            ? rewardData.IsPremium() ? Frames.Premium : Frames.Free
            : claimed ? Frames.Claimed : Frames.Locked;
    }

    public void OnRewardClick()
    {
        if (rewardData is null)
            return;

        // The order picks the answer: a claimed gift gets a toast, and one not locked sends the
        // claim. A locked premium gift without the attendance property gets its own toast, while a
        // locked free gift, or a premium one with the property, gets the last.
        if (rewardData.IsRewarded())
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_27));
        else if (!rewardData.IsLock())
            UIStateManager.Send(EventName.Attendance.Reward, rewardData);
        else if (rewardData.IsPremium() && Data.User.Property?.IsProperty(PropertyKey.Attendance) != true)
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_28));
        else
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_29));
    }
}
