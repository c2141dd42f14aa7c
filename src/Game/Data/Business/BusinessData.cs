using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// One business of the current area: its level, its manager and the product waiting to be carried away. Income is never
/// stored; it is worked out from the level, the tables and the bonuses whenever it is asked for.
/// </summary>
public partial class BusinessData : IData
{
    /// <summary>The business's row of the level table, kept for life.</summary>
    public string levelKey = "";

    [JsonProperty] private Protected<int> level;
    [JsonProperty] private bool isEmployment;
    [JsonProperty] private CurrencyBigNumData? item;

    private float workTime;

    // Whether a cycle has run. The start time alone can't tell, as the speed-up moves it back past 0.
    private bool hasWorked;
    private bool isLockWork;
    private CurrencyBigNumData? incomCurrencyData;
    private float lastSpeedTime;
    private float coolTime;

    /// <summary>A work order waits; the business starts once it is workable.</summary>
    [JsonIgnore] public bool isWorkReservation;

    [JsonIgnore] public UIBusinessFlag uiFlag = UIBusinessFlag.Default;

    public BusinessData()
    {
    }

    public BusinessData(string key, string levelKey) : base(key) => this.levelKey = levelKey;

    // The work gauge and the work cycle read both rows several times a frame.
    private RowMemo<TableBusinessData> businessRow;
    private RowMemo<TableBusinessLevelData> levelRow;

    [JsonIgnore] public TableBusinessData? TableBusiness => Table.Business.GetTable()?.GetData(key, ref businessRow);

    [JsonIgnore] public TableBusinessLevelData? TableBusinessLevel => Table.BusinessLevel.GetTable()?.GetData(levelKey, ref levelRow);

    [JsonIgnore]
    public TableCardData? TableDefaultCard =>
        TableBusiness?.defaultCardKey is { Length: > 0 } cardKey ? Table.Card.GetData(cardKey) : null;

    [JsonIgnore] public TableUnitData? TableDefaultUnit => TableDefaultCard is { } card ? Table.Unit.GetData(card.unitKey) : null;

    [JsonIgnore] public TableUnitData? TableLogisticsUnit => Table.Unit.GetData(TableBusiness?.unitLogisticsKey);

    [JsonIgnore] public BusinessType BusinessType => TableBusiness?.businessType ?? 0;

    [JsonIgnore] public bool IsLogistics => Util.HasBit((int)BusinessType, (int)BusinessType.LogisticsMask);

    [JsonIgnore] public int Level => level;

    [JsonIgnore] public bool IsExists => level > 0;

    public void AddLevel(int n) => level = level + n;

    [JsonIgnore]
    public bool IsEmployment
    {
        get => isEmployment;
        set => isEmployment = value;
    }

    [JsonIgnore] public bool IsAutomate => IsEmployment;

    [JsonIgnore]
    public bool IsLockWork
    {
        get => isLockWork;
        set => isLockWork = value;
    }

    [JsonIgnore] public bool IsShowStore => BusinessType != BusinessType.Transport;

    [JsonIgnore] public bool IsLeft => true;

    [JsonIgnore] public bool IsStored => Item.Value.Value > 0;

    /// <summary>The stored product. The event store's product is the event currency itself.</summary>
    [JsonIgnore]
    public CurrencyBigNumData Item
    {
        get
        {
            if (BusinessType == BusinessType.EventStore && Data.User.Currency is { } currency)
                return item = currency.EventSpecial;
            return item ??= new CurrencyBigNumData(Data.User.Mode?.MainCurrencyKey ?? "");
        }
    }

    /// <summary>Where the overlay writes the income of one cycle for display.</summary>
    [JsonIgnore] public CurrencyBigNumData IncomCurrencyData => incomCurrencyData ??= new(Data.User.Mode?.MainCurrencyKey ?? "");

    public BusinessData? GetNext() => Data.User.Business?.GetNextBusinessData(key);

    public bool CanPurchase() => Data.User.Business?.CanPurchase(key) == true;

    public bool IsHighestTop() => Data.User.Business?.GetHighestTop() == this;

    public void SetUIFlag(UIBusinessFlag flag) => uiFlag = flag;

    public void AddUIFlag(UIBusinessFlag flag) => uiFlag |= flag;

    public void SubUIFlag(UIBusinessFlag flag) => uiFlag &= ~flag;
}
