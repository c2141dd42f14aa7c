using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>The season pass to show.</summary>
public sealed class ExampleUIBattlePassPopupParam : ExampleUIRecordPopupParam<ExampleUIBattlePassPopupParam, ExampleUserBattlePassData>
{
    protected override string TemplateName => "TemplateUIBattlePassPopup";

    protected override ExampleUserBattlePassData PlayersData => ExampleUserDataManager.BattlePass.battlePassData;
}

/// <summary>What every season pass popup shows, whatever record it keeps.</summary>
public abstract class ExampleUIBaseBattlePassPopupModel : UIBasePopupModel
{
    public abstract ExampleUserBaseBattlePassData? BaseData { get; }
}

public sealed class ExampleUIBattlePassPopupModel : ExampleUIBaseBattlePassPopupModel
{
    /// <summary>Set when the premium button is pressed; the example sells nothing, so nothing reads it.</summary>
    public bool isPremium;

    public ExampleUIBattlePassPopupParam? Param => BaseParam as ExampleUIBattlePassPopupParam;

    public ExampleUserBattlePassData? Data => Param?.Data;

    public override ExampleUserBaseBattlePassData? BaseData => Data;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        isPremium = Data?.IsPremiumIsPurchased() == true;
    }
}

/// <summary>
/// The base of season pass popups: a new day or a redraw request refreshes the view, and a claim out of order scrolls the
/// list back to the first tier still to claim.
/// </summary>
public class ExampleUIBaseBattlePassPopupState<TModel, TView> : UIBasePopupState<TModel, TView>
    where TModel : ExampleUIBaseBattlePassPopupModel, new()
    where TView : ExampleUIBaseBattlePassPopupView<TModel>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (View.OrNull() is not { } view || Model.BaseData is not { } data)
            return;

        switch (message.Msg)
        {
            case ExampleEventName.OnNewDay or ExampleEventName.OnBattlePassReflash:
                view.OnRefresh();
                break;
            case ExampleEventName.OnBattlePassPrevRewardFree:
                view.OnRefresh();
                view.JumpTo(data.rewardFreeTier);
                break;
            case ExampleEventName.OnBattlePassPrevRewardPremium:
                view.OnRefresh();
                view.JumpTo(data.rewardPrimiumTier);
                break;
        }
    }
}

/// <summary>The example season pass: a claim of a tier moves the record's claimed tier up to it and redraws.</summary>
public sealed class ExampleUIBattlePassPopupState
    : ExampleUIBaseBattlePassPopupState<ExampleUIBattlePassPopupModel, ExampleUIBattlePassPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<ExampleUIBattlePassPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (Model.Data is not { } data || !message.InParams.TryCast(out ExampleRewardStorageData? _, out int tier))
            return;

        if (message.Msg == ExampleEventName.OnBattlePassRewardFree)
            data.rewardFreeTier = tier;
        else if (message.Msg == ExampleEventName.OnBattlePassRewardPremium)
            data.rewardPrimiumTier = tier;
        else
            return;

        View.OrNull()?.OnRefresh();
    }
}
