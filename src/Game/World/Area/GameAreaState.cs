namespace Sugarloft.Game;

public sealed class GameAreaModel : GameModel;

/// <summary>
/// The world side of the area screen: entering builds the area (field, logistics cards, floors) behind the intro zoom;
/// while it runs it clears the registries before a scene change, pays the area's clear reward and moves to the next area.
/// </summary>
public sealed class GameAreaState : BaseGameSubState<GameAreaModel, GameAreaView>
{
    protected override GameAreaView? GetView() => GameAccessManager.Instance?.GetRootMode()?.AreaView.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        CameraManager.Instance?.RefreshNumericBoundaries();
        Owner.AddSubState<GameAreaCompleteState>();
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubState<GameAreaCompleteState>();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Area.OnClear:
                UnitManager.Instance.Clear();
                BusinessManager.Instance.Clear();
                View.OrNull()?.Floors?.Clear();
                break;
            case EventName.Area.OnCompleteReward:
                OnCompleteReward();
                break;
            case EventName.Area.OnComplete:
                OnComplete();
                break;
            case EventName.Area.OnFieldActive:
                View.OrNull()?.field.OrNull()?.SceneObject.SetActive(true);
                break;
            case EventName.Area.OnFieldInactive:
                View.OrNull()?.field.OrNull()?.SceneObject.SetActive(false);
                break;
        }
    }

    private static void OnCompleteReward()
    {
        var bundle = RewardBundleData.Create(Data.User.Area?.TableData?.clearRewardBundleKey);

        // A lone currency flies to its counter without a popup, so nothing else may be pressed meanwhile.
        if (bundle.rewardList is [{ RewardType: RewardType.Currency }])
            UIManager.Instance.SetLockScreen(true);

        RewardManager.Instance.AddRewardEffect(bundle, Define.Name(TableKeys.DN_LOG_RSN_STAGECLEAR_REWARD),
            () => GameStateManager.Send(EventName.Area.OnAreaCompleteProduction));
        Data.User.Mode?.cachNext = true;
        SaveAndUpload();
    }

    private static void OnComplete()
    {
        if (Data.User.Area?.CanNext != true)
        {
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Toast_24)));
            return;
        }

        UIManager.Instance.SetLockScreen(false);
        var mode = Data.User.Mode?.ModeType;
        if (mode == ModeType.Scenario)
            GameSceneManager.Instance.ChangeScene<GameLobbyReadyState>(ResetArea);
        else if (mode is not null)
            GameSceneManager.Instance.ChangeScene<GameEventReadyState>(ResetArea);
    }

    private static void ResetArea()
    {
        Data.User.Datas?.OnResetArea();
        Data.Game.Datas?.OnResetArea();
        SaveAndUpload();
    }

    private static void SaveAndUpload()
    {
        Data.SaveData(0);
        NetworkManager.UploadInBackground("an area");
    }
}
