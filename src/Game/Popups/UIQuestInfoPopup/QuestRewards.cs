namespace Sugarloft.Game;

/// <summary>What follows every claimed quest, however it was claimed: gems for the piggy bank and an upload.</summary>
internal static class QuestRewards
{
    public static void AfterReward()
    {
        var piggyLocked = Data.User.LockContents?.IsLockContents(LockContentsType.PiggyBank) ?? true;
        if (!piggyLocked && Data.User.Property?.IsProperty(PropertyKey.PiggyBank) != true && Data.User.Environment is { } environment)
        {
            environment.PiggyBank.AddGem((int)Define.ModeValue(TableKeys.DNL_MODE_SHOP_PIGGYBANK_QUEST_COMPLATE_GEM_AMOUNT));
            NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.PiggyBank);
        }

        if (GlobalData.IsNetwork && Data.User.Datas is { } user)
            _ = Upload(user);
    }

    /// <summary>Nobody waits for the upload; a failure leaves the next one to carry the progress.</summary>
    private static async Task Upload(UserDatas user)
    {
        try
        {
            await NetworkManager.Instance.PutPlayerDataAsync(user);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLog.Warning($"The quest's progress was not uploaded: {error.Message}");
        }
    }
}
