namespace Sugarloft.Game.Tests;

/// <summary>
/// The player record over small tables: a scenario "town" of three areas and an event "park" of two, each with its own
/// currencies and start gold, so that every figure can be worked out by hand.
/// </summary>
public abstract class TownAndParkRecords : SmallTables
{
    protected const string Gem = "Currency_Gem";
    protected const string ParkGold = "Currency_Park_Gold";
    protected const string ParkTicket = "Currency_Park_Ticket";

    protected static readonly DateTime Noon = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    protected TownAndParkRecords()
    {
        Give("Mode", """
            town: {_modeType: 1, _index: 1, _softCurrencyKey: 'Currency_Gold', _upgradeCurrencyKey: 'Currency_Fish',
                _heartCurrencyKey: 'Currency_Heart'},
            park: {_modeType: 2, _index: 1, _softCurrencyKey: 'Currency_Park_Gold', _upgradeCurrencyKey: 'Currency_Park_Fish',
                _heartCurrencyKey: 'Currency_Park_Heart', _eventSpecialCurrencyKey: 'Currency_Park_Special',
                _eventMinigameCurrencyKey: 'Currency_Park_Ticket'}
            """);
        Give("Area", """
            t1: {_areaIndex: 1, _modeGroupKey: 'town', _modeType: 1, _incomeBonusRate: 1},
            t2: {_areaIndex: 2, _modeGroupKey: 'town', _modeType: 1, _incomeBonusRate: 2},
            t3: {_areaIndex: 3, _modeGroupKey: 'town', _modeType: 1, _incomeBonusRate: 5},
            p1: {_areaIndex: 1, _modeGroupKey: 'park', _modeType: 2, _incomeBonusRate: 1},
            p2: {_areaIndex: 2, _modeGroupKey: 'park', _modeType: 2, _incomeBonusRate: 3}
            """);
        Give("Currency", """
            Currency_Gold: {_modeType: 1}, Currency_Gem: {_modeType: -1, _currencyCap: '100'},
            Currency_Fish: {_modeType: 1, _currencyCap: '5c'}, Currency_Heart: {_modeType: 1, _currencyCap: '2j'},
            Currency_Park_Gold: {_modeType: 2}, Currency_Park_Fish: {_modeType: 2}, Currency_Park_Heart: {_modeType: 2},
            Currency_Park_Special: {_modeType: 2}, Currency_Park_Ticket: {_modeType: 2, _currencyCap: '5'}
            """);
        Give("DefineValue", "DV_CURRENCY_START_GOLD: {_value: 50}, DV_CURRENCY_EVENT_START_GOLD: {_value: 20}");
        Give("DefineNameList", """
            DNL_MODE_CURRENCY_START_GOLD: {_list: ['DV_CURRENCY_START_GOLD', 'DV_CURRENCY_EVENT_START_GOLD']}
            """);
        Give("Property", """
            Property_EventPass_All: {_modeType: -1, _value: 1},
            Property_AdTicket_1_All: {_modeType: -1, _value: 5},
            Property_IncreaseIncome_Scenario: {_modeType: 1, _nonValue: 1, _value: 2},
            Property_IncreaseIncome_Event: {_modeType: -2, _nonValue: 1, _value: 2},
            Property_BusinessSpeed_Scenario: {_modeType: 1, _duration: 3600, _value: 1},
            Property_BusinessSpeed_Event: {_modeType: -2, _duration: 3600, _value: 1},
            Property_TransportIncome_Scenario: {_modeType: 1, _duration: 180, _nonValue: 1, _value: 2},
            Property_TransportIncome_Event: {_modeType: -2, _duration: 180, _nonValue: 1, _value: 2},
            Property_DepositoryIncome_Scenario: {_modeType: 1, _duration: 180, _nonValue: 1, _value: 2},
            Property_DepositoryIncome_Event: {_modeType: -2, _duration: 180, _nonValue: 1, _value: 2},
            Property_PiggyBank_Event: {_modeType: -2, _value: 1}
            """);
        Give("EventDate", "spring: {_index: 1, _modeKey: 'park'}");
        Run.Clock.UtcNow = Noon;
    }

    protected static UserDatas User => Data.User.Datas!;

    protected static UserCurrency Currency => Data.User.Currency!;

    protected static UserAccount Account => Data.User.Account!;

    /// <summary>A start of the game: a first one on an empty data folder, else a load of the save.</summary>
    protected static void Start() => Data.Initialize();

    /// <summary>Writes the save as the periodic save would, then quits without a word and starts again on it.</summary>
    protected void Restart(double secondsAway = 0)
    {
        Data.SaveForceData();
        Run.Restart(secondsAway);
        Start();
    }

    /// <summary>Takes up the park event and plays it.</summary>
    protected static void EnterPark()
    {
        Data.User.Event!.eventDateKey = "spring";
        Data.OnSwitchMode(ModeType.EventThemePark);
    }

    protected static string Full(BigNum value) => value.ToStringFull();
}
