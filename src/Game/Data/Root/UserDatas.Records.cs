/*
 * Holds the player's records twice, as the fields that the JSON save is written from and read
 * into, and as entries of the shared `datas` dictionary that the fan-outs walk. On opening,
 * CreateRecords fills the fields and FillDictionary copies their references into the dictionary. A
 * set read from JSON has only its fields filled, so FillDictionary runs on it too before its
 * entries are adopted; ReadMembers then points the fields at the adopted records. A record
 * therefore has to appear as a field and in all three methods.
 */
namespace Sugarloft.Game;

/// <summary>The 32 records under their keys. The order here is the order of the save and of every fan-out.</summary>
public partial class UserDatas
{
    /// <summary>
    /// The field name is also the dictionary key, through nameof, and the name in the JSON, so
    /// after a rename the entry in an existing save is no longer found. Null means that the JSON
    /// text lacked the record.
    /// </summary>
    public UserAccount? account;

    public UserCurrency? currency;

    public UserProperty? property;

    public UserAttendance? attendance;

    public UserLevelPass? levelPass;

    public UserAdTicket? adTicket;

    public UserTutorial? tutorial;

    public UserOption? option;

    public UserCach? cach;

    public UserGlobalShop? globalShop;

    public UserEvent? eventInfo;

    public UserEventPass? eventPass;

    public UserEventRank? eventRank;

    public UserEventRoulette? eventRoulette;

    /// <summary>
    /// Nine scenario twins, then nine event twins, both in the parameter order of Mode.Bind.
    /// SwitchMode passes them on as non-null, so they must be filled before a mode is bound.
    /// </summary>
    public UserModeScenario? modeScenario;

    public UserAreaScenario? areaScenario;

    public UserBusinessScenario? businessScenario;

    public UserQuestScenario? questScenario;

    public UserCardScenario? cardScenario;

    public UserShopScenario? shopScenario;

    public UserLabScenario? labScenario;

    public UserEnvironmentScnario? environmentScenario;

    public UserLockContentsScenario? lockContentsScenario;

    /// <summary>
    /// While the scenario is bound, OnResetArea passes the event twins over, because Mode.IsFamily
    /// matches them by the base they share with the bound ones.
    /// </summary>
    public UserModeEvent? modeEvent;

    public UserAreaEvent? areaEvent;

    public UserBusinessEvent? businessEvent;

    public UserQuestEvent? questEvent;

    public UserCardEvent? cardEvent;

    public UserShopEvent? shopEvent;

    public UserLabEvent? labEvent;

    public UserEnvironmentEvent? environmentEvent;

    public UserLockContentsEvent? lockContentsEvent;

    /// <summary>Makes every record fresh, uninitialised.</summary>
    private void CreateRecords()
    {
        // Only constructors run here; Open then adopts the saved records or calls Initialize. A
        // record that the save lacks keeps this instance and gets Start without Initialize. One
        // left out here would have no key, and SetData adopts saved entries only for keys already
        // present.
        account = new UserAccount();
        currency = new UserCurrency();
        property = new UserProperty();
        attendance = new UserAttendance();
        levelPass = new UserLevelPass();
        adTicket = new UserAdTicket();
        tutorial = new UserTutorial();
        option = new UserOption();
        cach = new UserCach();
        globalShop = new UserGlobalShop();
        eventInfo = new UserEvent();
        eventPass = new UserEventPass();
        eventRank = new UserEventRank();
        eventRoulette = new UserEventRoulette();
        modeScenario = new UserModeScenario();
        areaScenario = new UserAreaScenario();
        businessScenario = new UserBusinessScenario();
        questScenario = new UserQuestScenario();
        cardScenario = new UserCardScenario();
        shopScenario = new UserShopScenario();
        labScenario = new UserLabScenario();
        environmentScenario = new UserEnvironmentScnario();
        lockContentsScenario = new UserLockContentsScenario();
        modeEvent = new UserModeEvent();
        areaEvent = new UserAreaEvent();
        businessEvent = new UserBusinessEvent();
        questEvent = new UserQuestEvent();
        cardEvent = new UserCardEvent();
        shopEvent = new UserShopEvent();
        labEvent = new UserLabEvent();
        environmentEvent = new UserEnvironmentEvent();
        lockContentsEvent = new UserLockContentsEvent();
    }

    /// <summary>Rebuilds the dictionary from the members, in the fixed order, skipping absent records.</summary>
    private void FillDictionary()
    {
        // Without the clear, entries of fields that are now null would linger. The count then
        // equals the filled fields: a text with just account and currency gives 2, and one with no
        // record gives 0, which Load rejects.
        datas.Clear();
        // Each call appends, so this sequence sets the order of Initialize, Start and the other
        // loops, while the JSON follows the field declarations; keep the two lists alike.
        SetData(nameof(account), account);
        SetData(nameof(currency), currency);
        SetData(nameof(property), property);
        SetData(nameof(attendance), attendance);
        SetData(nameof(levelPass), levelPass);
        SetData(nameof(adTicket), adTicket);
        SetData(nameof(tutorial), tutorial);
        SetData(nameof(option), option);
        SetData(nameof(cach), cach);
        SetData(nameof(globalShop), globalShop);
        SetData(nameof(eventInfo), eventInfo);
        SetData(nameof(eventPass), eventPass);
        SetData(nameof(eventRank), eventRank);
        SetData(nameof(eventRoulette), eventRoulette);
        SetData(nameof(modeScenario), modeScenario);
        SetData(nameof(areaScenario), areaScenario);
        SetData(nameof(businessScenario), businessScenario);
        SetData(nameof(questScenario), questScenario);
        SetData(nameof(cardScenario), cardScenario);
        SetData(nameof(shopScenario), shopScenario);
        SetData(nameof(labScenario), labScenario);
        SetData(nameof(environmentScenario), environmentScenario);
        SetData(nameof(lockContentsScenario), lockContentsScenario);
        // In a full set this is entry 24, after 14 shared records and 9 scenario twins.
        SetData(nameof(modeEvent), modeEvent);
        SetData(nameof(areaEvent), areaEvent);
        SetData(nameof(businessEvent), businessEvent);
        SetData(nameof(questEvent), questEvent);
        SetData(nameof(cardEvent), cardEvent);
        SetData(nameof(shopEvent), shopEvent);
        SetData(nameof(labEvent), labEvent);
        SetData(nameof(environmentEvent), environmentEvent);
        SetData(nameof(lockContentsEvent), lockContentsEvent);
    }

    /// <summary>Points the members at what the dictionary now holds.</summary>
    private void ReadMembers()
    {
        // GetData gives null for a missing key or a record of another type, so the type argument
        // must fit the stored record. Were a line missing, the field would keep the fresh record,
        // and the next save would write that instead of the loaded one.
        account = GetData<UserAccount>(nameof(account));
        currency = GetData<UserCurrency>(nameof(currency));
        property = GetData<UserProperty>(nameof(property));
        attendance = GetData<UserAttendance>(nameof(attendance));
        levelPass = GetData<UserLevelPass>(nameof(levelPass));
        adTicket = GetData<UserAdTicket>(nameof(adTicket));
        tutorial = GetData<UserTutorial>(nameof(tutorial));
        option = GetData<UserOption>(nameof(option));
        cach = GetData<UserCach>(nameof(cach));
        globalShop = GetData<UserGlobalShop>(nameof(globalShop));
        eventInfo = GetData<UserEvent>(nameof(eventInfo));
        eventPass = GetData<UserEventPass>(nameof(eventPass));
        eventRank = GetData<UserEventRank>(nameof(eventRank));
        eventRoulette = GetData<UserEventRoulette>(nameof(eventRoulette));
        // The slots of Mode are not moved along: they point at the records bound earlier until
        // SwitchMode runs again, as Data.Initialize has it do after Open.
        modeScenario = GetData<UserModeScenario>(nameof(modeScenario));
        areaScenario = GetData<UserAreaScenario>(nameof(areaScenario));
        businessScenario = GetData<UserBusinessScenario>(nameof(businessScenario));
        questScenario = GetData<UserQuestScenario>(nameof(questScenario));
        cardScenario = GetData<UserCardScenario>(nameof(cardScenario));
        shopScenario = GetData<UserShopScenario>(nameof(shopScenario));
        labScenario = GetData<UserLabScenario>(nameof(labScenario));
        environmentScenario = GetData<UserEnvironmentScnario>(nameof(environmentScenario));
        lockContentsScenario = GetData<UserLockContentsScenario>(nameof(lockContentsScenario));
        modeEvent = GetData<UserModeEvent>(nameof(modeEvent));
        areaEvent = GetData<UserAreaEvent>(nameof(areaEvent));
        businessEvent = GetData<UserBusinessEvent>(nameof(businessEvent));
        questEvent = GetData<UserQuestEvent>(nameof(questEvent));
        cardEvent = GetData<UserCardEvent>(nameof(cardEvent));
        shopEvent = GetData<UserShopEvent>(nameof(shopEvent));
        labEvent = GetData<UserLabEvent>(nameof(labEvent));
        environmentEvent = GetData<UserEnvironmentEvent>(nameof(environmentEvent));
        lockContentsEvent = GetData<UserLockContentsEvent>(nameof(lockContentsEvent));
    }
}
