namespace Sugarloft.Game;

/// <summary>The exchange of hearts for upgrade currency: when it was last used and how often today.</summary>
public class HeartData
{
    public SerializeDateTime startAppearCoolTime;
    public int exchangeCount;

    private static TimeSpan CoolTime => TimeSpan.FromSeconds(Define.ModeValue(TableKeys.DNL_MODE_HEART_EXCHANGE_APPEAR_COOL_SECOND));

    private static int ExchangeHeart => (int)Define.ModeValue(TableKeys.DNL_MODE_HEART_EXCHANGE_HEART_AMOUNT);

    public void HeartExchange()
    {
        startAppearCoolTime = UtilTime.Now;
        exchangeCount++;
        Data.SaveData(0);
    }

    /// <summary>An exchange ahead of a clock set back counts from now, so the offer hides for one cool time at most.</summary>
    public TimeSpan GetRemainCoolTime()
    {
        var now = UtilTime.Now;
        if (startAppearCoolTime > now)
            startAppearCoolTime = now;
        return CoolTime - (now - startAppearCoolTime);
    }

    public bool IsAppearing() => GetRemainCoolTime().TotalSeconds <= 0;

    public RewardData GetExhcnageHeart() =>
        RewardData.Create(Table.Reward.GetKeyFromTargetKey(Data.User.Mode?.HeartCurrencyKey) ?? "", ExchangeHeart);

    public RewardData GetExhcnageFish() => RewardData.Create(
        Table.Reward.GetKeyFromTargetKey(Data.User.Mode?.UpgradeCurrencyKey) ?? "",
        (int)Define.ModeValue(TableKeys.DNL_MODE_HEART_EXCHANGE_REWARD_FISH_COUNT));

    public bool CanExchange() => Data.User.Currency is { } currency && currency.Heart >= new BigNum(ExchangeHeart);

    public int GetMaxExchangeCount() => (int)Define.ModeValue(TableKeys.DNL_MODE_HEART_DAILY_EXCHANGE_COUNT);

    public int GetRemainExchangeCount() => GetMaxExchangeCount() - exchangeCount;

    public void OnNewDay() => exchangeCount = 0;
}
