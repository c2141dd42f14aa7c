using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Claims one attendance gift through the reward alert: the alert grants the gift, or the free gift multiplied by the
/// day's advert rate after an advert, and only then is the gift marked claimed. Closing the alert leaves it claimable.
/// </summary>
public static class AttendanceClaim
{
    public static void Open(AttendanceRewardData reward, Action onClaimed)
    {
        if (!reward.IsReward())
            return;

        int rate = reward.IsPremium() ? 0 : reward.TableData?.normalAdsRewardRate ?? 0;
        var param = UIAlertRewardPopupParam.Create(reward.RewardBundleData, Define.Name(TableKeys.DN_LOG_RSN_ATTENDANCE_REWARD),
                rate, Define.Name(TableKeys.DN_LOG_RSN_ADS_ATTENDANCE_REWARD))
            .SetButtonType(PopupButtonFlags.Close);
        param.SetConfirmCallback(() =>
        {
            reward.SetRewarded(true);
            reward.ResetRewardBundleData();
            onClaimed();
        });
        UIStateManager.Send(EventName.Popup.UIAlertRewardPopupState, param);
    }
}
