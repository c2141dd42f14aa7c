namespace Sugarloft.Game;

/// <summary>The heart bubbles on screen, and the choice of the worker who shows the next one.</summary>
public class GameHeart : BaseGameData, IMode
{
    public readonly List<HeartBubbleData> hearDatas = [];

    public void OnEnterMode() => hearDatas.Clear();

    public bool IsMaxTotalAppearAmount() => hearDatas.Count >= ModeValue(TableKeys.DNL_MODE_HEART_ALL_MAX_COUNT);

    public bool IsMaxBusinessAppearCount(string businessKey) =>
        hearDatas.Count(data => data.BusinessKey == businessKey) >= ModeValue(TableKeys.DNL_MODE_HEART_BUSINESS_MAX_COUNT);

    public TimeSpan GetHeartMaxCoolTime() => TimeSpan.FromSeconds(ModeValue(TableKeys.DNL_MODE_HEART_COOL_SECOND_MAX));

    public TimeSpan GetHeartTotalCoolTime() => GetHeartMaxCoolTime() * ModeValue(TableKeys.DNL_MODE_HEART_ALL_MAX_COUNT);

    /// <summary>
    /// A random built business below its cap, then a random card of its level row that is owned, is not the manager
    /// while none is employed, and shows no bubble yet; empty when there is none.
    /// </summary>
    public string GetAppearCardKey()
    {
        if (Data.User.Business is not { } business || Data.User.Card is not { } cards)
            return "";

        var businessData = business.BusinessDic.Values
            .Where(data => data.IsExists && !IsMaxBusinessAppearCount(data.key)).ToList().Random();
        if (businessData?.TableBusinessLevel is not { } row)
            return "";

        var managerKey = businessData.GetAutomationCardKey();
        return row.cardKeyList.Where(key =>
                cards.GetCardData(key)?.IsExists == true &&
                (key != managerKey || businessData.IsEmployment) &&
                !hearDatas.Exists(data => data.cardKey == key))
            .ToList().Random() ?? "";
    }

    private static float ModeValue(string key) => Define.ModeValue(Data.User.Mode?.ModeType ?? ModeType.Scenario, key);
}
