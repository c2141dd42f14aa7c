using System.Globalization;
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// How far each tutorial has come: for each tutorial the group it plays next, under its start key. A tutorial is complete
/// once the table has no row for that group. It also picks the tutorial to start next.
/// </summary>
public class UserTutorial : UserDataBase, IEvent
{
    [JsonProperty] protected SerializeDictionaryString<TutorialData>? tutorialDict;

    [JsonIgnore] public SerializeDictionaryString<TutorialData> TutorialDict => tutorialDict ??= new();

    public static string GetTutorialKey(TutorialType type, int group, int step) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}", "Tutorial", type, group, step);

    public static string GetTutorialStartKey(TutorialType type) => GetTutorialKey(type, 1, 1);

    public override void Initialize() => tutorialDict = new();

    /// <summary>One entry for every tutorial of the table; saved entries keep their group.</summary>
    public override void Start()
    {
        foreach (var key in Table.Tutorial.GetTutorialStartDictionary().Keys)
            TutorialDict.TryAdd(key, new TutorialData(key));

        // A game closed in the park before its own guide was done comes back in the tower, where nothing would lead the
        // player back in: the short way in is played again, and the park's guide follows it there.
        if (IsComplete(TutorialType.EventEnter) && !IsComplete(TutorialType.Event))
            ResetTutorial(TutorialType.EventEnterRepeat);
    }

    /// <summary>Each new event plays its entry tutorial again.</summary>
    public void OnResetEvent() => ResetTutorial(TutorialType.EventEnterRepeat);

    public void OnEnterMode()
    {
    }

    public TutorialData? GetTutorialData(TutorialType type) => TutorialDict.GetValueOrDefault(GetTutorialStartKey(type));

    public TableTutorialData? GetTableTutorialData(TutorialType type, int step) =>
        GetTutorialData(type) is { } data ? Table.Tutorial.GetData(GetTutorialKey(type, data.group, step)) : null;

    public bool CanStep(TutorialType type, int step) => GetTableTutorialData(type, step) is not null;

    /// <summary>Moves on to the next group; a missing entry is made at group 1 first.</summary>
    public void Complete(TutorialType type)
    {
        var key = GetTutorialStartKey(type);
        if (!TutorialDict.TryGetValue(key, out var data))
            TutorialDict[key] = data = new TutorialData(key);
        data.group++;
        Data.SaveData(0);
    }

    public bool IsComplete(TutorialType type) => GetTutorialData(type)?.IsComplete ?? false;

    public void ResetTutorial(TutorialType type) => GetTutorialData(type)?.Reset();

    /// <summary>The tutorial to start next, or None.</summary>
    public TutorialType GetStartTutorialType()
    {
        var areaType = TypeNamed(Data.User.Area?.Current.Key);
        if (areaType != TutorialType.None)
        {
            if (!IsComplete(areaType))
                return areaType;
            if (areaType is TutorialType.Area_Scenario_1_1 or TutorialType.Area_Scenario_1_2)
                return TutorialType.None;
        }

        if (Data.User.Mode?.IsScenarioMode != true)
            return IsComplete(TutorialType.Event) ? TutorialType.None : TutorialType.Event;

        if (IsEventReachable())
        {
            if (!IsComplete(TutorialType.EventEnter) && !IsComplete(TutorialType.Event))
                return TutorialType.EventEnter;
            if (!IsComplete(TutorialType.EventEnterRepeat) && IsComplete(TutorialType.EventEnter))
                return TutorialType.EventEnterRepeat;
        }

        if (IsComplete(TutorialType.Lab_Scenario) || IsLocked(LockContentsType.Lab))
        {
            if (!IsComplete(TutorialType.Shop_Scenario))
                return TutorialType.Shop_Scenario;
            return IsComplete(TutorialType.Card_Scenario) ? TutorialType.None : TutorialType.Card_Scenario;
        }

        return TutorialType.Lab_Scenario;
    }

    // Offline, a player without a park name can't be given one, so the way in would point at a door that only says why.
    private static bool IsEventReachable() =>
        (GlobalData.IsNetwork || Data.Game.Network?.playerSummary is not null)
        && Data.User.Event?.CanOpen() == false
        && !IsLocked(LockContentsType.Event)
        && Data.User.AreaScenario.Current.Index >= Define.Value(TableKeys.DV_LOCK_CONTENTS_EVENT_OPEN_AREA);

    private static bool IsLocked(LockContentsType type) => Data.User.LockContents?.IsLockContents(type) ?? true;

    /// <summary>The tutorial whose name the text is, in any case; names only, never numbers.</summary>
    private static TutorialType TypeNamed(string? name) =>
        Enum.GetValues<TutorialType>()
            .FirstOrDefault(type => string.Equals(type.ToString(), name, StringComparison.OrdinalIgnoreCase));
}
