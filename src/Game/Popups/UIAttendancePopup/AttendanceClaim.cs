namespace Sugarloft.Game;

/// <summary>Claims one attendance gift: only a claimable gift pays, and it is marked claimed before it is granted.</summary>
public static class AttendanceClaim
{
    public static void Open(AttendanceRewardData reward, Action onClaimed)
    {
        if (!reward.IsReward())
            return;

        var bundle = reward.RewardBundleData;
        reward.SetRewarded(true);
        reward.ResetRewardBundleData();
        RewardManager.Instance.AddRewardEffect(bundle, Define.Name(TableKeys.DN_LOG_RSN_ATTENDANCE_REWARD), null);
        onClaimed();
    }
}
