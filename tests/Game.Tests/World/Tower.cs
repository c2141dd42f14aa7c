/*
 * Gives tests a working tower without the game's real tables. The constructor fills small tables
 * whose rows refer to each other by key; Build then creates the player's data, enters the scenario
 * mode and spawns a floor for each business key. Build must run before the floor, record and gold
 * helpers are used, since they look things up in the shared Data.User and BusinessManager. The
 * remaining helpers act on those floors and records directly, without going through screen input.
 */
namespace Sugarloft.Game.Tests;

/// <summary>
/// A small tower on tables of its own, built the way the area builds it: the transport at the street, the depository
/// above it and three shops, the pudding shop with its art. Each shop makes 10 a level in 2 s; the elevator and the truck
/// carry their floors' income.
/// </summary>
public abstract class Tower : SmallTables
{
    public const string Transport = "Business_Transport";
    public const string Depository = "Business_Depository";
    public const string Pudding = "Business_Caramelpudding";
    public const string Cake = "Business_Cake";
    public const string Cookie = "Business_Cookie";

    /// <summary>
    /// Just the floors that make product; the transport and the depository are left out because
    /// they carry it.
    /// </summary>
    public static readonly string[] Shops = [Pudding, Cake, Cookie];

    /// <summary>
    /// Incomes are strings because they are pasted into the table text as quoted values. One
    /// shopIncome serves all three shops, and one carryIncome serves both the truck and the
    /// elevator.
    /// </summary>
    protected Tower(string shopIncome = "10", string carryIncome = "100")
    {
        Give("Mode", "Mode_S: {_modeType: 'Scenario', _index: 1, _softCurrencyKey: 'Currency_Gold'}");
        // Keys tie the rows together: this area names Mode_S as its group, and the BusinessLevel
        // rows below name Area_S. Renaming a key in one row means renaming it in the rows that
        // point to it.
        Give("Area", "Area_S: {_modeType: 'Scenario', _modeGroupKey: 'Mode_S', _areaIndex: 1, _incomeBonusRate: 1}");
        Give("Currency", "Currency_Gold: {}");
        Give("Reward", "Reward_Gold: {_rewardType: 'Currency', _targetKey: 'Currency_Gold'}");
        Give("Unit", """
            Unit_Truck: {_prefabName: 'UnitTransport'}, Unit_Elevator: {_prefabName: 'UnitElevator'}
            """);
        // With two dollar signs only doubled braces are filled in, so the single braces stay in
        // the text as the bounds of a row. The keys double as prefab names, which Build uses to
        // spawn the floors.
        Give("Business", $$"""
            {{Transport}}: {_businessType: 'Transport', _businessPrefebName: '{{Transport}}', _unitLogisticsKey: 'Unit_Truck'},
            {{Depository}}: {_businessType: 'Depository', _businessPrefebName: '{{Depository}}', _unitLogisticsKey: 'Unit_Elevator'},
            {{Pudding}}: {_businessType: 'Business', _businessPrefebName: '{{Pudding}}'},
            {{Cake}}: {_businessType: 'Business', _businessPrefebName: '{{Cake}}'},
            {{Cookie}}: {_businessType: 'Business', _businessPrefebName: '{{Cookie}}'}
            """);
        Give("BusinessLevel", $$"""
            L_Truck: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Transport}}', _unlockType: 'Open', _incomeDefault: '{{carryIncome}}'},
            L_Depot: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Depository}}', _unlockType: 'Open', _incomeDefault: '{{carryIncome}}'},
            L_Pudding: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Pudding}}', _unlockType: 'Open', _incomeDefault: '{{shopIncome}}',
                _coolTimeSecond: 2},
            L_Cake: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Cake}}', _unlockType: 'Open', _incomeDefault: '{{shopIncome}}',
                _coolTimeSecond: 2},
            L_Cookie: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Cookie}}', _unlockType: 'Open', _incomeDefault: '{{shopIncome}}',
                _coolTimeSecond: 2}
            """);
        // The transport doubles and the depository triples, so an income result shows which of the
        // two was applied.
        Give("Property", """
            Property_IncreaseIncome_Scenario: {_modeType: 'Scenario', _duration: 0, _nonValue: 1, _value: 2},
            Property_TransportIncome_Scenario: {_modeType: 'Scenario', _duration: 180, _nonValue: 1, _value: 2},
            Property_DepositoryIncome_Scenario: {_modeType: 'Scenario', _duration: 180, _nonValue: 1, _value: 3},
            Property_BusinessSpeed_Scenario: {_modeType: 'Scenario', _duration: 180, _nonValue: 0, _value: 1}
            """);
        Give("DefineValueList", "DVL_BOOSTER_INCOME_MINUTE_LIST: {_list: [30]}, DVL_BOOSTER_INCOME_RATE_LIST: {_list: [2]}");
        Give("DefineValue", """
            DV_GAME_ELEVATOR_MOVE_DURATION: {_value: 0.6}, DV_GAME_TRUCK_MOVE_DURATION: {_value: 2},
            DV_GAME_PRODUCT_INOUT_DURATION: {_value: 1.2},
            S_UNIT_1: {_value: 1000}, S_UNIT_2: {_value: 2000}, S_UNIT_3: {_value: 3000}, S_COEFFICIENT: {_value: 1},
            S_CONDITION_1: {_value: 1000}, S_CONDITION_2: {_value: 2000}
            """);
        // These lists hold names and not numbers: S_UNIT_2, for example, matches the DefineValue
        // row above whose value is 2000. A name used here without such a row would lead nowhere.
        Give("DefineNameList", """
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_1: {_list: ['S_UNIT_1', 'S_UNIT_1']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_2: {_list: ['S_UNIT_2', 'S_UNIT_2']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_3: {_list: ['S_UNIT_3', 'S_UNIT_3']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_COEFFICIENT: {_list: ['S_COEFFICIENT', 'S_COEFFICIENT']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_1: {_list: ['S_CONDITION_1', 'S_CONDITION_1']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_2: {_list: ['S_CONDITION_2', 'S_CONDITION_2']}
            """);
    }

    protected static UserBusiness Businesses => Data.User.Business!;

    /// <summary>
    /// Read afresh on each use, so a test that compares before and after has to keep the first
    /// value in a variable.
    /// </summary>
    protected static BigNum Gold => Data.User.Currency!.Soft.Value.Value;

    /// <summary>
    /// The cast holds because the depository's row names Unit_Elevator and the transport's names
    /// Unit_Truck. Swapping those keys in the tables would break this property and Truck.
    /// </summary>
    protected static UnitElevator Elevator => (UnitElevator)Floor<BusinessLogistics>(Depository).UnitLogistics!;

    protected static UnitTransport Truck => (UnitTransport)Floor<BusinessLogistics>(Transport).UnitLogistics!;

    protected static BusinessData Record(string key) => Businesses.GetBusinessData(key)!;

    protected static BigNum Stock(string key) => Record(key).Item.Value.Value;

    /// <summary>
    /// A floor of another type throws InvalidCastException here, while a key with no floor passes
    /// through as null and fails only where the result is used.
    /// </summary>
    protected static T Floor<T>(string key)
        where T : Business => (T)BusinessManager.Instance.GetBusiness(key)!;

    /// <summary>A new player in the area, its floors built and entered from the bottom up, 1.66 apart.</summary>
    protected void Build()
    {
        var datas = new UserDatas();
        datas.Open();
        // The new data has to be in Data.User before Businesses is read below, since that property
        // goes through it.
        Data.User.Set(datas);
        Enter(ModeType.Scenario);
        datas.SwitchMode(ModeType.Scenario);
        SugarloftGame.Register();

        // The order of this list is the order of the storeys: the first key stands at height 0,
        // and with a spacing of 1.66 the third stands at 3.32.
        var keys = Businesses.BusinessKeyList;
        for (var i = 0; i < keys.Count; i++)
        {
            var row = Table.Business.GetData(keys[i])!;
            var floor = PoolManager.BusinessPool!.Spawn<Business>(row.businessPrefebName)!;
            // Placed before OnEnter, so that whatever the floor does on entering already happens
            // at its own height.
            floor.SceneObject.Position = new Vector3(0, i * FloorRoom.Spacing, 0);
            floor.OnEnter(Record(keys[i]));
        }

        // Sent once after the loop, when every floor has been entered, so listeners don't meet a
        // half-built tower.
        BusinessManager.Instance.Send(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop));
    }

    /// <summary>The transport's overlay, as the area screen registers it.</summary>
    protected static void ShowTransportOverlay() => BusinessManager.Instance.AddUIBusiness(new Overlay(Transport));

    /// <summary>
    /// Sets the flag in each record and sends no message, so a floor learns of it only by reading
    /// its record.
    /// </summary>
    protected static void EmployAll()
    {
        foreach (var key in Businesses.BusinessKeyList)
            Record(key).IsEmployment = true;
    }

    /// <summary>
    /// Calls the floor's click handler itself, so neither the camera nor anything lying over the
    /// floor plays a part.
    /// </summary>
    protected static void Tap(string key) => Floor<Business>(key).OnBusinessClick();

    /// <summary>One level more, told to the floor as the mode tells it after a purchase.</summary>
    protected static void LevelUp(string key)
    {
        // The record goes up before the message is sent, so a floor that reads its level while
        // handling the message finds the new one.
        Record(key).AddLevel(1);
        Floor<Business>(key).Send(EventMessageManager.CreateMessage(EventName.Business.LevelUp, EventParam.Create(Record(key), 1)), true);
    }

    /// <summary>Product on its way: in the elevator's car and on the truck.</summary>
    protected static BigNum InTransit => Elevator.Model.Carried + Truck.Model.Carried;

    /// <summary>
    /// Stands in for a screen element: it answers to its key and shows nothing.
    /// </summary>
    private sealed class Overlay(string key) : IBusiness
    {
        public string Key => key;

        /// <summary>
        /// Takes the message off only when the caller hands over its removal; otherwise the caller
        /// still owns it and may pass it to others.
        /// </summary>
        public void Send(EventMessage msg, bool autoRemove)
        {
            if (autoRemove)
                msg.Remove();
        }

        public void OnExit() { }
    }
}
