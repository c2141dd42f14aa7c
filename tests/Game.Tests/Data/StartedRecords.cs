namespace Sugarloft.Game.Tests;

/// <summary>
/// A started player record over small tables: a scenario of five areas and a theme-park event of two, with the define
/// values a test gives. The clock starts at 2026-12-01 09:00 UTC.
/// </summary>
public abstract class StartedRecords : SmallTables
{
    private readonly List<string> modeValues = [];
    private readonly List<string> values = [];
    private readonly List<string> valueLists = [];

    protected StartedRecords()
    {
        Give("Mode", """
            Mode_Scenario: {_modeType: 1, _index: 1, _softCurrencyKey: 'Currency_Gold', _upgradeCurrencyKey: 'Currency_Fish',
                _heartCurrencyKey: 'Currency_Heart'},
            Mode_Park: {_modeType: 2, _index: 1, _softCurrencyKey: 'Currency_ParkGold', _upgradeCurrencyKey: 'Currency_ParkFish',
                _heartCurrencyKey: 'Currency_ParkHeart', _eventMinigameCurrencyKey: 'Currency_Spin'}
            """);
        Give("Area", """
            Area_Scenario_1_1: {_modeGroupKey: 'Mode_Scenario', _modeType: 1, _areaIndex: 1},
            Area_Scenario_1_2: {_modeGroupKey: 'Mode_Scenario', _modeType: 1, _areaIndex: 2},
            Area_Scenario_1_3: {_modeGroupKey: 'Mode_Scenario', _modeType: 1, _areaIndex: 3},
            Area_Scenario_1_4: {_modeGroupKey: 'Mode_Scenario', _modeType: 1, _areaIndex: 4},
            Area_Scenario_1_5: {_modeGroupKey: 'Mode_Scenario', _modeType: 1, _areaIndex: 5},
            Area_Park_1: {_modeGroupKey: 'Mode_Park', _modeType: 2, _areaIndex: 1},
            Area_Park_2: {_modeGroupKey: 'Mode_Park', _modeType: 2, _areaIndex: 2}
            """);
        Give("Currency", """
            Currency_Gold: {}, Currency_Fish: {}, Currency_Heart: {}, Currency_AdTicket: {},
            Currency_ParkGold: {}, Currency_ParkFish: {}, Currency_ParkHeart: {}, Currency_Spin: {}
            """);
        Give("EventDate", "Event_Park: {_modeKey: 'Mode_Park', _startTime: '2026-11-30', _endTime: '2026-12-20'}");
        FollowTheBoundMode();
    }

    protected static UserDatas User => Data.User.Datas!;

    protected static DateTime Now => UtilTime.Now;

    /// <summary>A first start, or a load when a save exists.</summary>
    protected static void StartGame() => Data.Initialize();

    /// <summary>Quits and starts again on the save after the time away; by default the record is saved first.</summary>
    protected void Restart(TimeSpan away = default, bool save = true)
    {
        if (save)
            Data.SaveForceData();
        Run.Restart(away.TotalSeconds);
        FollowTheBoundMode();
        StartGame();
    }

    protected void Pass(TimeSpan span) => Run.Clock.Advance(span.TotalSeconds);

    /// <summary>The player sets the device's clock back; no time passes.</summary>
    protected void SetClockBack(TimeSpan span) => Run.Clock.UtcNow -= span;

    protected static void GoToArea(int index) => Data.User.Area!.Current.SetIndex(index);

    protected static void Own(string propertyKey) => Data.User.Property!.AddProperty(propertyKey);

    protected static void Drop(string propertyKey) => Data.User.Property!.RemoveProperty(propertyKey);

    protected static void EnterEvent()
    {
        Data.User.Event!.eventDateKey = "Event_Park";
        Data.OnSwitchMode(ModeType.EventThemePark);
    }

    protected static void EnterScenario() => Data.OnSwitchMode(ModeType.Scenario);

    /// <summary>A per-mode define value: its list names a scenario value and an event value.</summary>
    protected void GiveModeValue(string key, float scenario, float park)
    {
        modeValues.Add($"{key}: {{_list: ['{key}_S', '{key}_E']}}");
        Give("DefineNameList", string.Join(", ", modeValues));
        GiveValue(key + "_S", scenario);
        GiveValue(key + "_E", park);
    }

    protected void GiveValue(string key, float value)
    {
        values.Add(FormattableString.Invariant($"{key}: {{_value: {value}}}"));
        Give("DefineValue", string.Join(", ", values));
    }

    protected void GiveValueList(string key, params float[] list)
    {
        valueLists.Add(FormattableString.Invariant($"{key}: {{_list: [{string.Join(", ", list)}]}}"));
        Give("DefineValueList", string.Join(", ", valueLists));
    }

    // The tables read the mode of the bound mode record, as the game's own service does.
    private static void FollowTheBoundMode() => Services.Set<ICurrentMode>(new BoundMode());

    private sealed class BoundMode : ICurrentMode
    {
        public ModeType ModeType => Data.User.Mode?.ModeType ?? ModeType.Scenario;
    }
}
