namespace Sugarloft.Dev;

/// <summary>The popups that hand out rewards, each over the tower with the player's own goods.</summary>
internal static class RewardPopupScreens
{
    [Screen("popup-offline")]
    private static void Offline(Photographer photographer)
    {
        using var run = InLobby(photographer);
        var gold = Table.Reward.GetKeyFromTargetKey(Data.User.Mode!.MainCurrencyKey);
        var bundle = RewardData.Create(gold, BigNum.FromString("4.82b")).ToRewardBundleData();
        UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState,
            UIOfflineRewardPopupParam.Create(bundle, TimeSpan.FromMinutes(90).Ticks));
        run.Wait(0.1);
        photographer.Take(run, "opening");
        run.Wait(0.6);
        photographer.Take(run);
    }

    internal static HeadlessRun InLobby(Photographer photographer)
    {
        var run = photographer.EmptyRun();
        Scenes.Load(SceneNames.Global);
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree);
        run.Wait(0.5);
        return run;
    }
}
