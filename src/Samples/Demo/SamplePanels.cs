using Zentrik.UI;
using Sugarloft.Samples.Examples;

namespace Zentrik.Demo;

/// <summary>
/// A panel of the sample screen: a state over its own model and view, which lie in the scene under the sample view.
/// </summary>
public abstract class UISamplePanelState<TModel, TView> : BaseUISubState<TModel, TView>
    where TModel : class, new()
    where TView : UISamplePanelView<TModel>
{
    public override void OnActive()
    {
        base.OnActive();
        View?.OnActive();
    }

    public override void OnInactive()
    {
        base.OnInactive();
        View?.OnInactive();
    }

    protected override TView? GetView() => ExampleUIManager.Instance.UISampleView is { } screen ? Pick(screen) : null;

    /// <summary>This panel's view among the screen's five.</summary>
    protected abstract TView Pick(UISampleView screen);
}

/// <summary>A panel's view: shown while its state is entered, and drawn afresh each time it shows.</summary>
public abstract class UISamplePanelView<TModel> : IUIBaseView<TModel>
    where TModel : class
{
    public override void OnActive()
    {
        SceneObject.SetActive(true);
        OnRefresh();
    }

    public override void OnInactive() => SceneObject.SetActive(false);

    /// <summary>Draws what the panel shows.</summary>
    public virtual void OnRefresh() { }
}

public class UISample1Model
{
    public void OnEnter() { }
}

public class UISample2Model
{
    public void OnEnter() { }
}

public class UISample3Model
{
    public void OnEnter() { }
}

public class UISample4Model
{
    public void OnEnter() { }
}

public class UISample5Model
{
    public void OnEnter() { }
}

public class UISample1State : UISamplePanelState<UISample1Model, UISample1View>
{
    protected override UISample1View Pick(UISampleView screen) => screen.viewSample1;
}

public class UISample2State : UISamplePanelState<UISample2Model, UISample2View>
{
    protected override UISample2View Pick(UISampleView screen) => screen.viewSample2;
}

public class UISample3State : UISamplePanelState<UISample3Model, UISample3View>
{
    protected override UISample3View Pick(UISampleView screen) => screen.viewSample3;
}

public class UISample4State : UISamplePanelState<UISample4Model, UISample4View>
{
    protected override UISample4View Pick(UISampleView screen) => screen.viewSample4;
}

public class UISample5State : UISamplePanelState<UISample5Model, UISample5View>
{
    protected override UISample5View Pick(UISampleView screen) => screen.viewSample5;
}

/// <summary>The first panel: the example player's record, as the data container holds it.</summary>
public class UISample1View : UISamplePanelView<UISample1Model>
{
    public Label textRecord = null!;

    public override void OnRefresh()
    {
        var user = ExampleUserDataManager.User;
        var option = ExampleUserDataManager.Option;
        textRecord.Text = string.Join('\n',
            $"Level {user.level}, experience {user.exp}",
            $"Gold {user.gold}, gems {user.gem}",
            $"Music {OnOff(option.isBGM)}, sound effects {OnOff(option.isSFX)}",
            $"Language {ZentrikContext.SystemLanguage}");
    }

    private static string OnOff(bool on) => on ? "on" : "off";
}

/// <summary>The second panel: the week of the example attendance, with today's day and the days taken.</summary>
public class UISample2View : UISamplePanelView<UISample2Model>
{
    public Label textDays = null!;

    public override void OnRefresh()
    {
        var attendance = ExampleUserDataManager.UserData!.attendances;
        if (attendance.datas.Count == 0)
            attendance.RefreshData();

        textDays.Text = string.Join('\n', attendance.datas.Select((day, i) =>
            $"Day {i + 1}: {day.GetReward().amount:0} {day.TableData?.rewardKey.Replace("Reward_", "", StringComparison.Ordinal)}" +
            (day.IsRewarded() ? "  (taken)" : i == attendance.curIndex ? "  (today)" : "")));
    }
}

/// <summary>The third panel: a button for each example popup, and one for a toast.</summary>
public class UISample3View : UISamplePanelView<UISample3Model>
{
    public Label? testText;

    private static ExampleUserDatas Datas => ExampleUserDataManager.UserData!;

    public void OnAttendanceClick() =>
        UIStateManager.Send(ExampleEventName.OpenAttendancePopup, ExampleUIAttendancePopupParam.Create(Datas.attendances));

    /// <summary>The same attendance, shown without the framework's popup states.</summary>
    public void OnAttendanceClick_NonFrameWork() =>
        UIPopupManager_NonFramework.Instance.OpenPopup<UIAttendancePopup, ExampleUIAttendancePopupParam>(
            ExampleUIAttendancePopupParam.Create(Datas.attendances));

    public void OnToast() => UIStateManager.Send(ExampleEventName.OnToast, SampleToastParam.Create("Toast Text"));

    public void OnAlertClick() =>
        UIStateManager.Send(ExampleEventName.OpenAlertPopup, ExampleUIAlertPopupParam.Create("Hello World")
            .SetButtonType(ExamplePopupButtonFlags.ConfirmOrCancel).SetConfirmCallback(() => { }));

    public void OnRatingUsClick() => UIStateManager.Send(ExampleEventName.OpenRatingUsPopup);

    public void OnTermsAgreeUsClick() => UIStateManager.Send(ExampleEventName.OpenTermsAgreePopup);

    public void OnNetworkCheckClick() =>
        UIStateManager.Send(ExampleEventName.OpenNetworkCheckPopup, ExampleUINetworkCheckPopupParam.Create().SetConfirmCallback(() => { }));

    public void OnRewardMultiClick() =>
        UIStateManager.Send(ExampleEventName.OpenRewardPopup, ExampleUIRewardPopupParam.Create(new List<ExampleRewardData>()));

    public void OnBattlePassClick() =>
        UIStateManager.Send(ExampleEventName.OpenBattlePassPopup, ExampleUIBattlePassPopupParam.Create(Datas.battlepass.battlePassData));

    public void OnAttPromptClick() => UIStateManager.Send(ExampleEventName.OpenAttPromptPopup);

    public void OnSettingClick() => UIStateManager.Send(ExampleEventName.OpenOptionPopup);

    // The grey buttons: left for a game to fill in.
    public void OnRewardSingleClick() { }

    public void OnCloudDataClick() { }

    public void OnLanguageClick() { }

    public void OnShopClick() { }
}

/// <summary>The fourth panel: the example battle pass, its tier, its stars and the tiers open today.</summary>
public class UISample4View : UISamplePanelView<UISample4Model>
{
    public Label textPass = null!;

    public override void OnRefresh()
    {
        var pass = ExampleUserDataManager.BattlePass.battlePassData;
        textPass.Text = string.Join('\n',
            $"Tier {pass.Tier} of {pass.GetBattlePassCount()}",
            $"Stars {pass.ViewStar} / {ExampleUserBaseBattlePassData.StarsPerTier}",
            $"Free rewards taken up to tier {pass.rewardFreeTier}",
            $"Premium rewards taken up to tier {pass.rewardPrimiumTier}");
    }
}

/// <summary>The fifth panel: how the screen is put together.</summary>
public class UISample5View : UISamplePanelView<UISample5Model>
{
    public override void OnInactive() => base.OnInactive();
}

/// <summary>A menu panel with no behaviour of its own; the demo never adds it.</summary>
public class UISampleMenuModel;

public class UISampleMenuState : BaseUISubState<UISampleMenuModel, UISampleMenuView>;

public class UISampleMenuView : IUIBaseView<UISampleMenuModel>;
