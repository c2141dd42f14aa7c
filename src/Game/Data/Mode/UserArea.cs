using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The area being played in a mode, the one after it, and the area's play-time counter. Its scenario and event twins
/// share this.
/// </summary>
public abstract class UserArea : UserDataBase, IArea, IMode
{
    /// <summary>Kept with the record; nothing sets or reads it.</summary>
    public float startPlayTime;

    [JsonIgnore] public abstract KeyIndexArea Current { get; }

    [JsonIgnore] public abstract KeyIndexArea Next { get; }

    [JsonIgnore] public TableAreaData? TableData => Table.Area.GetData(Current.Key);

    [JsonIgnore] public TableAreaData? TableNextData => Table.Area.GetData(Next.Key);

    /// <summary>Whether an area follows: false on the last area of the mode being played.</summary>
    [JsonIgnore]
    public bool CanNext
    {
        get
        {
            var modeType = Data.User.Mode?.ModeType ?? 0;
            var last = Table.Area.GetList(modeType).LastOrDefault();
            return Current.Key != last?.Key;
        }
    }

    /// <summary>The area's income factor; an area without a row multiplies by 1.</summary>
    public float GetIncomeRate() => TableData?.incomeBonusRate ?? 1;

    public float GetNextIncomeRate() => TableNextData?.incomeBonusRate ?? 1;

    /// <summary>The bundle the player is given for clearing this area; empty for an area without a row.</summary>
    public RewardBundleData GetClearReward() => RewardBundleData.Create(TableData?.clearRewardBundleKey);

    public void SetNext() => Current.SetIndex(Current.Index + 1);

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>The cleared area's counter goes, the next area's starts: each counter holds the play time of one area.</summary>
    public virtual void OnResetArea()
    {
        Data.User.Account?.RemovePlayTime(Current.Key);
        SetNext();
        OpenPlayTime();
    }

    public virtual void OnEnterMode() => OpenPlayTime();

    /// <summary>Makes the position on first read, placed on the first area of the mode type.</summary>
    protected static KeyIndexArea Derive(ref KeyIndexArea? position, ModeType modeType)
    {
        if (position is null || !position.IsValid)
        {
            position = new KeyIndexArea();
            position.Initialize(modeType);
        }

        return position;
    }

    /// <summary>The position one area after the current one, made on first read.</summary>
    protected KeyIndexArea Following(ref KeyIndexArea? position, ModeType modeType)
    {
        if (position is null)
        {
            position = new KeyIndexArea();
            position.Initialize(modeType);
        }

        position.SetIndex(Current.Index + 1);
        return position;
    }

    private void OpenPlayTime()
    {
        if (Current.IsValid)
            Data.User.Account?.AddPlayTime(Current.Key, 0);
    }
}
