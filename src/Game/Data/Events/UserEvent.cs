using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The current event period and its renewal.</summary>
public class UserEvent : UserDataBase, IDailyData
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public void OnNewDay()
    {
    }

    public string eventDateKey = "";

    [JsonIgnore] public string EventDateKey => eventDateKey;

    [JsonIgnore] public TableEventDateData? TableEventDateData => Table.EventDate.GetData(eventDateKey);

    [JsonIgnore] public TableModeData? TableModeData => Table.Mode.GetData(TableEventDateData?.modeKey);

    [JsonIgnore] public ModeType ModeType => TableModeData?.modeType ?? 0;

    public TimeSpan GetOpenRemainTime()
    {
        var now = UtilTime.Now;
        return Table.EventDate.GetData(now) is { } row ? row.startTime - now : TimeSpan.Zero;
    }

    public bool CanOpen() => GetOpenRemainTime() > TimeSpan.Zero;
}
