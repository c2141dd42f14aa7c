/*
 * Supplies the tables and shortcuts for tests that work out incomes, costs and levels by hand. The
 * constructor gives every table first; a test then calls Begin, which opens a new record, makes it
 * current and enters a mode through Play. Play can be called again to change mode on the same
 * record. The figures are small, and many differ between rows that could be confused, so a wrong
 * lookup shows in the result.
 */
namespace Sugarloft.Game.Tests;

/// <summary>
/// A player record on a tiny scenario and event whose figures can be worked out by hand. The scenario's third area has a
/// truck, a depository and two shops; the event's area adds an event store.
/// </summary>
public abstract class SmallEconomy : SmallTables
{
    protected SmallEconomy()
    {
        Give("Mode", """
            Mode_S: {_modeType: 'Scenario', _index: 1, _softCurrencyKey: 'Currency_Gold'},
            Mode_E: {_modeType: 'EventThemePark', _index: 1, _softCurrencyKey: 'Currency_Cone', _eventSpecialCurrencyKey: 'Currency_Ticket'}
            """);
        Give("EventDate", "Event_E: {_modeKey: 'Mode_E', _startTime: '2026-11-30', _endTime: '2027-12-20'}");
        // The scenario's area multiplies income by 1.5, while the event's rate of 1 leaves its
        // figures as they stand.
        Give("Area", """
            Area_S: {_modeType: 'Scenario', _modeGroupKey: 'Mode_S', _areaIndex: 3, _incomeBonusRate: 1.5},
            Area_E: {_modeType: 'EventThemePark', _modeGroupKey: 'Mode_E', _areaIndex: 1, _incomeBonusRate: 1}
            """);
        Give("Currency", "Currency_Gold: {}, Currency_Cone: {}, Currency_Ticket: {}, Currency_Fish: {}");
        Give("Business", """
            Truck: {_businessType: 'Transport'}, Depot: {_businessType: 'Depository'},
            Pudding: {_businessType: 'Business'}, Cake: {_businessType: 'Business'}, Store: {_businessType: 'EventStore'}
            """);
        // Pudding has a row in each area with different figures, for example 100 against 7 to
        // unlock, so a row is told apart by area and business together. The Open rows need no
        // purchase, while Pudding and Cake have to be bought. Fields left out of a row, such as
        // the level cost of the event's truck, keep their defaults.
        Give("BusinessLevel", """
            S_Truck: {_areaGroupKey: 'Area_S', _bussinessKey: 'Truck', _unlockType: 'Open', _lvCostDefault: '10', _incomeDefault: '1'},
            S_Depot: {_areaGroupKey: 'Area_S', _bussinessKey: 'Depot', _unlockType: 'Open', _lvCostDefault: '10', _incomeDefault: '1'},
            S_Pudding: {_areaGroupKey: 'Area_S', _bussinessKey: 'Pudding', _unlockType: 'Buy', _unlockCostDefault: '100',
                _lvCostDefault: '20', _incomeDefault: '5', _coolTimeSecond: 10, _levelBonusRateList: [3, 0],
                _cardKeyList: ['Card_Pudding', 'Card_Helper'], _autoManagerLevel: 2, _autoManagerCostDefault: '50'},
            S_Cake: {_areaGroupKey: 'Area_S', _bussinessKey: 'Cake', _unlockType: 'Buy', _unlockCostDefault: '400',
                _lvCostDefault: '80', _incomeDefault: '40', _coolTimeSecond: 4},
            E_Truck: {_areaGroupKey: 'Area_E', _bussinessKey: 'Truck', _unlockType: 'Open', _incomeDefault: '1'},
            E_Store: {_areaGroupKey: 'Area_E', _bussinessKey: 'Store', _unlockType: 'Open', _lvCostDefault: '10', _incomeDefault: '2',
                _coolTimeSecond: 5},
            E_Depot: {_areaGroupKey: 'Area_E', _bussinessKey: 'Depot', _unlockType: 'Open', _incomeDefault: '1'},
            E_Pudding: {_areaGroupKey: 'Area_E', _bussinessKey: 'Pudding', _unlockType: 'Buy', _unlockCostDefault: '7',
                _lvCostDefault: '3', _incomeDefault: '2', _coolTimeSecond: 2}
            """);
        // The DV_ and S_ level bonuses share their conditions and units but not their coefficient,
        // 4 against 2, so a result shows which set was read. The event store has its own unit of 5
        // and coefficient of 3.
        Give("DefineValue", """
            DV_BUSSINESS_LEVEL_BONUS_UNIT_1: {_value: 10}, DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_1: {_value: 100},
            DV_BUSSINESS_LEVEL_BONUS_UNIT_2: {_value: 25}, DV_BUSSINESS_LEVEL_BONUS_LESS_CONDITION_2: {_value: 300},
            DV_BUSSINESS_LEVEL_BONUS_UNIT_3: {_value: 50}, DV_BUSSINESS_LEVEL_BONUS_COEFFICIENT: {_value: 4},
            DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_UNIT_1: {_value: 5},
            DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_COEFFICIENT: {_value: 3},
            DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_COST_COEFFICIENT: {_value: 2},
            S_CONDITION_1: {_value: 100}, S_CONDITION_2: {_value: 300}, S_UNIT_1: {_value: 10}, S_UNIT_2: {_value: 25},
            S_UNIT_3: {_value: 50}, S_COEFFICIENT: {_value: 2}, S_UNLOCK: {_value: 2}, S_LOGISTICS: {_value: 1.25},
            S_PRODUCE: {_value: 1.5}, S_MANAGER: {_value: 1.5}
            """);
        // Each list has one place per mode, and both places name the same value here, so the
        // scenario and the event work with equal coefficients. To part them, give the second place
        // a value of its own.
        Give("DefineNameList", """
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_1: {_list: ['S_CONDITION_1', 'S_CONDITION_1']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_2: {_list: ['S_CONDITION_2', 'S_CONDITION_2']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_1: {_list: ['S_UNIT_1', 'S_UNIT_1']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_2: {_list: ['S_UNIT_2', 'S_UNIT_2']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_3: {_list: ['S_UNIT_3', 'S_UNIT_3']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_COEFFICIENT: {_list: ['S_COEFFICIENT', 'S_COEFFICIENT']},
            DNL_MODE_BUSINESS_UNLOCK_COST_COEFFICIENT: {_list: ['S_UNLOCK', 'S_UNLOCK']},
            DNL_MODE_BUSINESS_LOGISTICS_LEVEL_COST_COEFFICIENT: {_list: ['S_LOGISTICS', 'S_LOGISTICS']},
            DNL_MODE_BUSINESS_PRODUCE_LEVEL_COST_COEFFICIENT: {_list: ['S_PRODUCE', 'S_PRODUCE']},
            DNL_MODE_BUSINESS_AUTOMANAGER_COST_COEFFICIENT: {_list: ['S_MANAGER', 'S_MANAGER']}
            """);
        // The two lists are matched by position: one booster step, 30 minutes at a rate of 2.
        Give("DefineValueList", "DVL_BOOSTER_INCOME_MINUTE_LIST: {_list: [30]}, DVL_BOOSTER_INCOME_RATE_LIST: {_list: [2]}");
        // The truck's and the depository's rows differ in value, 2 against 3, so mixing them up
        // changes the income. The last row uses Event, which is a ModeType value of its own beside
        // the EventThemePark of the cards and labs.
        Give("Property", """
            Property_IncreaseIncome_Scenario: {_modeType: 'Scenario', _duration: 0, _nonValue: 1, _value: 2},
            Property_TransportIncome_Scenario: {_modeType: 'Scenario', _duration: 180, _nonValue: 1, _value: 2},
            Property_DepositoryIncome_Scenario: {_modeType: 'Scenario', _duration: 180, _nonValue: 1, _value: 3},
            Property_BusinessSpeed_Scenario: {_modeType: 'Scenario', _duration: 180, _nonValue: 0, _value: 1},
            Property_IncreaseIncome_Event: {_modeType: 'Event', _duration: 0, _nonValue: 1, _value: 2}
            """);
        // Card_Pudding works in a scenario shop and has two costumes that belong to the event. The
        // chef is released and tied to the store; the clown is neither, which gives tests a
        // costume to leave out. Card_Helper names no business, but Pudding's level row lists it as
        // one of its cards.
        Give("Card", """
            Card_Pudding: {_modeType: 'Scenario', _unitType: 'Employee', _gradeType: 'Rare', _businessKey: 'Pudding',
                _upgradeCurrencyKey: 'Currency_Fish', _isRelease: true, _costumeCardKeys: ['Card_Chef', 'Card_Clown']},
            Card_Helper: {_modeType: 'Scenario', _unitType: 'Employee', _gradeType: 'Normal', _isRelease: true},
            Card_Chef: {_modeType: 'EventThemePark', _unitType: 'Employee', _gradeType: 'Normal', _businessKey: 'Store',
                _upgradeCurrencyKey: 'Currency_Ticket', _isRelease: true, _isCostume: true},
            Card_Clown: {_modeType: 'EventThemePark', _unitType: 'Employee', _gradeType: 'Normal', _isCostume: true}
            """);
        // The level 0 rows leave out _level and the currency cost and so rest on the default of 0.
        // Their income rate is 0 as well, so a card at that level adds nothing. A Rare card at
        // level 1 has a rate of 1, and a Normal one 0.5.
        Give("CardLevel", """
            CardLevel_Normal_0: {_gradeType: 'Normal', _upgradeCardCost: 1, _incomeRate: 0},
            CardLevel_Normal_1: {_gradeType: 'Normal', _level: 1, _upgradeCardCost: 3, _upgradeCurrencyCost: 5, _incomeRate: 0.5},
            CardLevel_Normal_2: {_gradeType: 'Normal', _level: 2, _upgradeCardCost: 9, _upgradeCurrencyCost: 8, _incomeRate: 0.75},
            CardLevel_Rare_0: {_gradeType: 'Rare', _upgradeCardCost: 1, _incomeRate: 0},
            CardLevel_Rare_1: {_gradeType: 'Rare', _level: 1, _upgradeCardCost: 2, _upgradeCurrencyCost: 10, _incomeRate: 1},
            CardLevel_Rare_2: {_gradeType: 'Rare', _level: 2, _upgradeCardCost: 4, _upgradeCurrencyCost: 20, _incomeRate: 1.5}
            """);
        Give("Reward", """
            Reward_Card_Pudding: {_rewardType: 'Card', _targetKey: 'Card_Pudding'},
            Reward_Fish: {_rewardType: 'Currency', _targetKey: 'Currency_Fish'}
            """);
        // Costs, minutes and effects are matched by position: the first step of Lab_S_Income costs
        // 5, takes 10 minutes and has the effect 0.5. Lab_S_Cost has a single step of 0 minutes,
        // so no waiting is needed there.
        Give("Lab", """
            Lab_S_Income: {_modeType: 'Scenario', _targetType: 'Business', _statType: 'IncomeRate', _costs: [5, 8, 12],
                _labTimeMinutes: [10, 20, 30], _effectValues: [0.5, 1, 1.5]},
            Lab_S_Cost: {_modeType: 'Scenario', _targetType: 'Business', _statType: 'UpgradeCostRate', _costs: [5],
                _labTimeMinutes: [0], _effectValues: [0.25]},
            Lab_E_Income: {_modeType: 'EventThemePark', _targetType: 'Business', _statType: 'IncomeRate', _costs: [1],
                _labTimeMinutes: [1], _effectValues: [2]}
            """);
    }

    /// <summary>
    /// This and the shortcuts below read Data.User on every call, so they follow a new record or a
    /// change of mode. The exclamation marks only quiet the compiler: a missing record still fails
    /// at the first use.
    /// </summary>
    protected static UserDatas User => Data.User.Datas!;

    protected static UserBusiness Business => Data.User.Business!;

    protected static UserCard Cards => Data.User.Card!;

    protected static UserLab Lab => Data.User.Lab!;

    /// <summary>
    /// Keep no copy of this across a call to Play, because Pudding has a row in both areas and is
    /// looked up anew each time.
    /// </summary>
    protected static BusinessData Pudding => Business.GetBusinessData("Pudding")!;

    /// <summary>A first start, then the mode entered.</summary>
    protected void Begin(ModeType mode = ModeType.Scenario)
    {
        var datas = new UserDatas();
        datas.Open();
        // The record must be current before Play, which reaches it through Data.User.
        Data.User.Set(datas);
        Play(mode);
    }

    protected void Play(ModeType mode)
    {
        // The key of the only event row is set first, so the record already knows its event when
        // the mode is entered. Playing the scenario leaves the key as it was.
        if (mode != ModeType.Scenario)
            Data.User.Event!.eventDateKey = "Event_E";
        Enter(mode);
        User.SwitchMode(mode);
    }

    /// <summary>Owns a card at a level, as if it had been drawn and upgraded.</summary>
    protected static void Own(string key, int level)
    {
        // An unknown key gives null here and the next line throws, so the card must have a row
        // that the record has taken up.
        var card = Cards.GetBaseCardData(key)!;
        card.AddCard(1);
        // Set after AddCard, so the level asked for is the one that stays. It is written directly,
        // without going through an upgrade, so a test need not first hand out the cards and
        // currency one would cost.
        card.Level = level;
    }
}
