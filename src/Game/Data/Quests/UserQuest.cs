using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The quests of the current area, in table order, and the few on show. Quests advance from quest events; the area is
/// cleared once all but the area's allowance are finished. Its scenario and event twins share this.
/// </summary>
public abstract class UserQuest : UserDataBase, IArea, IMode
{
    [JsonProperty] protected SerializeDictionaryString<QuestData>? questDict;

    [JsonProperty] protected List<string>? currentQuestKeyList;

    /// <summary>How many quests of the area have been handed out to the visible list.</summary>
    public int currentQuestIndex;

    public string lastCompleteQuestKey = "";

    [JsonIgnore] public SerializeDictionaryString<QuestData> QuestDict => questDict ??= new();

    [JsonIgnore] public int SlotCount => Data.User.Area?.TableData?.questSlotCount ?? 0;

    /// <summary>The quests on show. Reading it hands out the next quests while slots are free.</summary>
    [JsonIgnore]
    public List<string> CurrentQuestKeyList
    {
        get
        {
            currentQuestKeyList ??= [];
            RefreshAreaList();
            return currentQuestKeyList;
        }
    }

    [JsonIgnore] public bool IsAllCleared => CurrentQuestKeyList.Count <= MinusGoalCount;

    /// <summary>What the progress bar counts to.</summary>
    [JsonIgnore] public int QuestAllCount => QuestDict.Count - MinusGoalCount;

    /// <summary>Quests handed out and finished.</summary>
    [JsonIgnore]
    public int CompleteQuestCount
    {
        get
        {
            // The list first: reading it may hand out quests, which moves the index too.
            var visible = CurrentQuestKeyList.Count;
            return currentQuestIndex - visible;
        }
    }

    [JsonIgnore] private static int MinusGoalCount => Data.User.Area?.TableData?.questMinusGoalCount ?? 0;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnResetArea()
    {
        ResetQuest();
        RefreshQuestDict();
    }

    public virtual void OnEnterMode() => RefreshQuestDict();

    public QuestData? GetQuestData(string? key) => key != null && QuestDict.TryGetValue(key, out var data) ? data : null;

    public bool IsAchieve(string? key) => GetQuestData(key)?.IsAchieve == true;

    /// <summary>
    /// Advances every unfinished quest that the event matches and that accepts it; true when one advanced. Each quest it
    /// finishes chimes.
    /// </summary>
    public bool AssignQuest(IQuestInfo info)
    {
        var isAssigned = false;
        foreach (var data in QuestDict.Values)
        {
            if (data.IsAchieve || !info.IsMatch(data) || !data.IsAcceptable)
                continue;

            data.Accept(info);
            isAssigned = true;
            // The records never make the sound service; before it runs there is no one to hear the chime.
            if (data.IsAchieve && SoundManager.IsValid)
                SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Quest_Condition);
        }

        return isAssigned;
    }

    /// <summary>As <see cref="AssignQuest"/> for quests not on show too, without the chime.</summary>
    public bool AssignQuestAll(IQuestInfo info)
    {
        var isAssigned = false;
        foreach (var data in QuestDict.Values)
        {
            if (data.IsAchieve || !info.IsMatch(data))
                continue;

            data.Accept(info);
            isAssigned = true;
        }

        return isAssigned;
    }

    /// <summary>Advances the first quest on show that the event can advance.</summary>
    public bool AssignQuestSingle(IQuestInfo info)
    {
        foreach (var key in CurrentQuestKeyList.ToList())
        {
            if (GetQuestData(key) is not { } data || data.IsAchieve || !info.IsMatch(data) || !data.IsAcceptable)
                continue;

            data.Accept(info);
            return true;
        }

        return false;
    }

    /// <summary>The quest leaves the list on show, which refills on its next read. Its reward is the caller's to grant.</summary>
    public void CompleteQuest(QuestData data)
    {
        lastCompleteQuestKey = data.key;
        (currentQuestKeyList ??= []).Remove(data.key);
        Data.User.Account?.RemovePlayTime(data.key);
        Data.SaveData(0);
    }

    public void ResetQuest()
    {
        foreach (var key in QuestDict.Keys)
            Data.User.Account?.RemovePlayTime(key);
        currentQuestIndex = 0;
        (currentQuestKeyList ??= []).Clear();
        QuestDict.Clear();
    }

    /// <summary>Fills an empty dictionary with the current area's quests, in table order; saved quests stay.</summary>
    public void RefreshQuestDict()
    {
        if (QuestDict.Count > 0)
            return;

        foreach (var row in Table.QuestLevel.GetList(Data.User.Area?.Current.Key))
            QuestDict[row.Key] = new QuestData(row.Key);
    }

    private void RefreshAreaList()
    {
        var list = currentQuestKeyList ??= [];
        var free = SlotCount - list.Count;
        for (var i = 0; i < free && currentQuestIndex < QuestDict.Count; i++)
        {
            var key = QuestDict.Get(currentQuestIndex)!.key;
            list.Add(key);
            Data.User.Account?.AddPlayTime(key, 0);
            currentQuestIndex++;
        }
    }
}
