using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The progress of one tutorial: the group it plays next, from 1.</summary>
public class TutorialData : IData
{
    public int group = 1;

    public TutorialData(string? key) : base(key ?? "")
    {
    }

    /// <summary>The tutorial's first row.</summary>
    [JsonIgnore] public TableTutorialData? TableData => Table.Tutorial.GetData(key);

    /// <summary>No row opens the group. A tutorial the table no longer has has nothing left to play.</summary>
    [JsonIgnore]
    public bool IsComplete => TableData is not { } row
        || Table.Tutorial.GetData(UserTutorial.GetTutorialKey(row.tutorialType, group, 1)) is null;

    public void Reset() => group = 1;
}
