using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The charging of roulette tickets. The tickets are the event's minigame currency; one more charges every period
/// while the balance is below the cap, counted on the game clock so that it runs while the game is closed.
/// </summary>
public class RoulleteCurrency
{
    /// <summary>The start of the current charge period; unset while nothing charges.</summary>
    public SerializeDateTime useTime;

    public int GetPvPTicketMax() => (int)Define.Value(TableKeys.DV_EVENT_ROULETTE_SPIN_MAX_COUNT);

    public bool IsMaxPvPTicket() => Balance >= GetPvPTicketMax();

    public TimeSpan GetPvPTicketChargeTime() =>
        TimeSpan.FromSeconds(Define.Value(TableKeys.DV_EVENT_ROULETTE_SPIN_CHARGING_SECOND));

    public TimeSpan GetRemainTime() => GetPvPTicketChargeTime() - (UtilTime.Now - useTime);

    /// <summary>The balance after the tickets charged so far have been added.</summary>
    public int GetTicket()
    {
        RefreshTicket();
        return Balance;
    }

    public void ResetEvent()
    {
        useTime = default;
        Add((int)Define.Value(TableKeys.DV_EVENT_ROULETTE_START_SPIN));
        RefreshTicket();
    }

    /// <summary>Adds the whole periods run since <see cref="useTime"/>; the part of a period already run still counts.</summary>
    public void RefreshTicket()
    {
        if (IsMaxPvPTicket())
        {
            useTime = default;
            return;
        }

        var now = UtilTime.Now;
        if (!useTime.IsValid())
        {
            useTime = now;
            return;
        }

        var charge = GetPvPTicketChargeTime().TotalSeconds;
        if (charge <= 0)
            return;

        var elapsed = (now - useTime).TotalSeconds;
        if (elapsed < 0)
        {
            // A clock set back would put the period's start ahead of now and stretch the wait past a whole period.
            useTime = now;
            return;
        }

        var charged = Math.Floor(elapsed / charge);
        useTime = now - TimeSpan.FromSeconds(Math.Truncate(elapsed % charge));
        if (charged >= 1)
            Add((int)Math.Min(charged, int.MaxValue));
    }

    /// <summary>Grants tickets up to the cap; a balance at or above the cap gets none.</summary>
    public void Add(int ticket)
    {
        var balance = Balance;
        var max = GetPvPTicketMax();
        if ((long)balance + ticket > max)
            ticket = max - balance;
        if (ticket <= 0)
            return;

        // Granted as a reward, so that the tickets count for the quests and are logged like any other gain.
        var rewardKey = Table.Reward.GetKeyFromTargetKey(Data.User.Event?.TableModeData?.eventMinigameCurrencyKey);
        if (rewardKey is null)
            return;

        var bundle = RewardBundleData.Empty();
        bundle.Add(RewardData.Create(rewardKey, new BigNum(ticket)));
        RewardManager.Instance.AddReward(bundle, Define.Name(TableKeys.DN_LOG_RSN_ROULETTE));
        Data.SaveData(0);
    }

    private static int Balance => Data.User.Currency is { } currency ? BigNum.ConvertToInt(currency.EventMinigame) : 0;
}
