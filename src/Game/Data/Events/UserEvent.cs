using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// Which window of the event calendar the player's event data belongs to, and the move to the next window once the
/// last one is settled.
/// </summary>
public class UserEvent : UserDataBase, IDailyData
{
    /// <summary>The calendar row of the event the player's data belongs to; empty before the first event.</summary>
    public string eventDateKey = "";

    [JsonIgnore] public string EventDateKey => eventDateKey;

    [JsonIgnore] public TableEventDateData? TableEventDateData => Table.EventDate.GetData(eventDateKey);

    [JsonIgnore] public TableModeData? TableModeData => Table.Mode.GetData(TableEventDateData?.modeKey);

    /// <summary>The stored event's mode; the event family as a whole while no event is stored.</summary>
    [JsonIgnore] public ModeType ModeType => TableModeData?.modeType ?? ModeType.Event;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>
    /// Renews at start, except while the event just past may still owe its rank reward: the ranking that tells is loaded
    /// only after the start, so the event button or the next day renews once it is known.
    /// </summary>
    public override void PostStart()
    {
        if (!IsRankRewardUnknown())
            RenewalEvent();
    }

    public void OnNewDay() => RenewalEvent();

    /// <summary>Moves the player's event data to the calendar's running or next event, when it may.</summary>
    public void RenewalEvent()
    {
        if (!IsResetable() || CurrentRow() is not { } row)
            return;

        eventDateKey = row.Key;
        Data.User.Datas?.OnResetEvent();
        Data.User.Currency?.OnResetEvent();
        Data.SaveData(0);
    }

    public bool IsResetable()
    {
        // Resetting under a running event world would pull its records away from it; the lobby renews instead.
        if (IsEventBound())
            return false;

        if (string.IsNullOrEmpty(eventDateKey))
            return true;

        var row = CurrentRow();
        if (row is null || row.Key == eventDateKey)
            return false;

        if (TableEventDateData is { } stored)
        {
            // A clock set back points at an earlier window; moving there would wipe the event being played.
            if (row.index <= stored.index)
                return false;
            if (row.index - stored.index > 1)
                return true;
        }

        return !IsRewardPass() && !IsRewardRank();
    }

    /// <summary>The event just past has rank rewards not yet paid and no ranking is held that says whether one is due.</summary>
    public bool IsRankRewardUnknown() =>
        Data.User.EventRank is { isRewarded: false } rank && rank.EventRankRewardList.Count > 0
        && Data.Game.Network is not { IsRankingValid: true }
        && TableEventDateData is { } stored && CurrentRow() is { } row && row.index == stored.index + 1;

    public bool IsRewardPass() => Data.User.EventPass?.IsReward == true;

    public bool IsRewardRank() => Data.User.EventRank?.IsReward == true;

    public TimeSpan GetOpenRemainTime() => CurrentRow() is { } row ? row.startTime - UtilTime.Now : TimeSpan.Zero;

    /// <summary>True while the next event has not begun.</summary>
    public bool CanOpen() => GetOpenRemainTime() > TimeSpan.Zero;

    public TimeSpan GetCloseRemainTime() => CurrentRow() is { } row ? row.endTime - UtilTime.Now : TimeSpan.Zero;

    /// <summary>True until the running or next event ends; test <see cref="CanOpen"/> first.</summary>
    public bool CanClose() => GetCloseRemainTime() > TimeSpan.Zero;

    /// <summary>Time left of the stored event; zero while none is stored.</summary>
    public TimeSpan GetClosedRemainTime() =>
        TableEventDateData is { } row ? row.endTime - UtilTime.Now : TimeSpan.Zero;

    public bool IsClosed() => GetClosedRemainTime() <= TimeSpan.Zero;

    private static TableEventDateData? CurrentRow() => Table.EventDate.GetData(UtilTime.Now);

    private static bool IsEventBound() => Data.User.Datas?.Binder.mode is UserModeEvent;
}
