using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The current event period and its renewal.</summary>
public class UserEvent : UserDataBase, IDailyData
{
    public string eventDateKey = "";

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnNewDay()
    {
    }

    [JsonIgnore] public string EventDateKey => eventDateKey;

    [JsonIgnore] public TableEventDateData? TableEventDateData => Table.EventDate.GetData(eventDateKey);

    /// <summary>The mode row of the stored event; null before the first event.</summary>
    [JsonIgnore] public TableModeData? TableModeData => Table.Mode.GetData(TableEventDateData?.modeKey);

    [JsonIgnore] public ModeType ModeType => TableModeData?.modeType ?? 0;
}
