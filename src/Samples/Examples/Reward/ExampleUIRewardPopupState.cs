using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>The rewards on show. Entering chooses the template: one tile for a single reward, a row of tiles for more.</summary>
public sealed class ExampleUIRewardPopupModel : ExampleUIPopupModel<ExampleUIRewardPopupParam>
{
    public int currentIndex;

    private List<ExampleRewardData> Rewards => Param?.Rewards ?? [];

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);

        // The view is loaded after the model is entered, so the template follows the count.
        if (Param is { } rewards)
            rewards.popupName = IsSingle() ? ExampleUIRewardPopupParam.SingleTemplate : ExampleUIRewardPopupParam.MultiTemplate;
    }

    public bool IsSingle() => Rewards.Count < 2;

    public ExampleRewardData? GetCurrentRewardData() => Rewards.ElementAtOrDefault(currentIndex);

    public bool IsNextRewardData() => currentIndex + 1 < Rewards.Count;

    public int GetRemainRewardCount() => Rewards.Count - currentIndex - 1;

    public int GetRewardListCount() => Rewards.Count;

    public bool IsFirstReward() => currentIndex == 0;
}

public sealed class ExampleUIRewardPopupState
    : ExampleUIPopupState<ExampleUIRewardPopupModel, ExampleUIRewardPopupView, ExampleUIRewardPopupParam>;
