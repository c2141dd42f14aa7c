/*
 * Plugs into StartAdReward, which rolls Probability and then calls OnSelect; CanShow only hides
 * the chosen offer, which stays in currentReadyData.
 */
namespace Sugarloft.Game;

/// <summary>The drone's offers: gems a few times a day, gold after that, and nothing while nothing is produced.</summary>
public class AdRewardContainerDron : AdRewardContainer
{
    public override float Probability => Table.DefineValue.GetValue(TableKeys.DV_ADREWARD_DRON_PROBABILITY);

    public override bool CanShow =>
        base.CanShow && Data.User.Business is { } business &&
        !BigNumEx.Approximately(business.GetProductPerSecond((BonusFlags)119, 0), new BigNum(0));

    public override void RefreshRewardBundleData() => currentReadyData?.RefreshRewardBundle();

    protected override void OnSelect()
    {
        // Without an environment the full weighted draw runs; with a daily count of 3, the fourth
        // selection falls through to gold once dronGemRewardCount is 3.
        if (Data.User.Environment is not { } environment || environment.dronGemRewardCount < environment.GetDronGemDailyCount())
        {
            base.OnSelect();
            return;
        }

        // Takes the first match in the dictionary's order, not by weight, and leaves null when no
        // gold offer has a positive ratio.
        currentReadyData = adRewardDict.Values.FirstOrDefault(data => data.TableData is { ratio: > 0, category: Define.Key.AdRewardCategory.Gold });
    }
}
