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

        PlayerUpload.Start("The quest's progress");
    }
}
