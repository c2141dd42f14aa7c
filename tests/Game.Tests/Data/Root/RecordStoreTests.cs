/*
 * Checks the record store that holds the player's data: reading it from text or a server copy,
 * merging it, binding records to the current mode and resetting an area. Most tests begin with
 * Started, which initializes the game in a headless run and hands back the live store. SetData
 * then puts chosen records into that store, and Data.OnSwitchMode decides whether the scenario or
 * the event twins are bound. Data.User reads through the same store and binder, so the tests
 * compare object identity across them.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class RecordStoreTests : SaveRun
{
    /// <summary>
    /// The cases run from no text at all through valid JSON without a record to broken JSON and a
    /// record of the wrong type. Each must give null and not throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"account": """)]
    [InlineData("""{"account": 5}""")]
    public void Text_that_holds_no_record_set_gives_none(string? json)
    {
        var store = Started();
        var before = store.ToJson();

        Assert.Null(store.ToData(json));
        // Import of such text has to leave the live records untouched, which comparing the whole
        // JSON before and after shows.
        store.Import(json);
        Assert.Equal(before, store.ToJson());
    }

    [Fact]
    public void The_server_copy_is_read_into_the_records_own_types_only()
    {
        var store = Started();
        // The "$type" entry names another record class on purpose. The declared type of the member
        // must win, so that text from outside can't choose which class is created, and the unknown
        // member is passed over.
        var player = new Mirrowtide.Player
        {
            PlayData = JObject.Parse("""
                {"account": {"$type": "Sugarloft.Game.UserOption, Sugarloft.Game", "updateTime": {"Ticks": 7}}, "unknown": 1}
                """),
        };

        var copy = store.ToData(player)!;
        Assert.IsType<UserAccount>(copy.account);
        Assert.Equal(7, ((DateTime)copy.account!.updateTime).Ticks);
        // A record that the copy lacks stays null in it. SetData takes that as nothing to replace,
        // which is why the store still has its option record below.
        Assert.Null(copy.option);
        Assert.Null(store.ToData(new Mirrowtide.Player()));

        store.SetData(copy);
        // The store takes over the very object from the copy, and Data.User must hand out that
        // same object and not the record it replaced.
        Assert.Same(copy.account, store.account);
        Assert.Same(copy.account, Data.User.Account);
        Assert.NotNull(store.option);
    }

    /// <summary>
    /// Both event modes bind the same twins, as the choice is between the scenario and everything
    /// else.
    /// </summary>
    [Theory]
    [InlineData(ModeType.EventThemePark)]
    [InlineData(ModeType.Event)]
    public void Any_mode_but_the_scenario_binds_the_event_twins(ModeType modeType)
    {
        var store = Started();

        Data.OnSwitchMode(modeType);
        Assert.Equal(modeType, GlobalData.ModeType);
        // The array follows the binder's own order, from mode to lock contents, so a changed
        // binding order fails here too.
        Assert.Equal(
            new IUserData?[]
            {
                store.modeEvent, store.areaEvent, store.businessEvent, store.questEvent, store.cardEvent, store.shopEvent,
                store.labEvent, store.environmentEvent, store.lockContentsEvent,
            },
            store.Binder.datas);
        Assert.Same(store.environmentEvent, Data.User.Environment);
        // Environment follows the bound mode, whereas AreaScenario names its twin and must stay
        // the same in an event.
        Assert.Same(store.areaScenario, Data.User.AreaScenario);
        Assert.True(Util.HasBit(ICurrentMode.Type, ModeType.Event));

        Data.OnSwitchMode(ModeType.Scenario);
        Assert.Same(store.modeScenario, Data.User.Mode);
        Assert.Equal(ModeType.Scenario, ICurrentMode.Type);
    }

    /// <summary>
    /// Data.Initialize isn't called here, so there is no bound mode to ask and the scenario has to
    /// be the fallback.
    /// </summary>
    [Fact]
    public void The_tables_hear_of_the_scenario_while_no_mode_is_bound() =>
        Assert.Equal(ModeType.Scenario, new PlayedMode().ModeType);

    /// <summary>
    /// Both sets of twins are replaced by spies, so a reset that reached the unbound set would show
    /// up as extra names in the list.
    /// </summary>
    [Theory]
    [InlineData(ModeType.Scenario, "modeScenario areaScenario businessScenario questScenario")]
    [InlineData(ModeType.EventThemePark, "modeEvent areaEvent businessEvent questEvent")]
    public void An_area_reset_reaches_the_shared_records_then_the_bound_twins_and_never_the_others(ModeType mode, string twins)
    {
        var store = Started();
        List<string> resets = [];
        store.SetData(new UserDatas
        {
            currency = new Currency(resets),
            property = new Property(resets),
            modeScenario = new ModeScenario(resets),
            areaScenario = new AreaScenario(resets),
            businessScenario = new BusinessScenario(resets),
            questScenario = new QuestScenario(resets),
            modeEvent = new ModeEvent(resets),
            areaEvent = new AreaEvent(resets),
            businessEvent = new BusinessEvent(resets),
            questEvent = new QuestEvent(resets),
        });
        // Switching after SetData makes the binder bind the spies.
        Data.OnSwitchMode(mode);

        store.OnResetArea();
        // The joined text pins the order as well as the members, and a record reset twice would
        // fail it.
        Assert.Equal("currency property " + twins, string.Join(' ', resets));
    }

    /// <summary>
    /// Has to be called before a test uses Data.User, since Initialize is what creates the store
    /// returned here.
    /// </summary>
    private static UserDatas Started()
    {
        Data.Initialize();
        return Data.User.Datas!;
    }

    // Each spy takes the area reset over from its record, whatever the record itself does with it.
    private sealed class Currency(List<string> resets) : UserCurrency, IArea
    {
        /// <summary>
        /// Naming IArea again on the class makes calls through the interface land here, even where
        /// the base record already implements it.
        /// </summary>
        void IArea.OnResetArea() => resets.Add("currency");
    }

    private sealed class Property(List<string> resets) : UserProperty, IArea
    {
        void IArea.OnResetArea() => resets.Add("property");
    }

    private sealed class ModeScenario(List<string> resets) : UserModeScenario, IArea
    {
        void IArea.OnResetArea() => resets.Add("modeScenario");
    }

    private sealed class AreaScenario(List<string> resets) : UserAreaScenario, IArea
    {
        void IArea.OnResetArea() => resets.Add("areaScenario");
    }

    private sealed class BusinessScenario(List<string> resets) : UserBusinessScenario, IArea
    {
        void IArea.OnResetArea() => resets.Add("businessScenario");
    }

    private sealed class QuestScenario(List<string> resets) : UserQuestScenario, IArea
    {
        void IArea.OnResetArea() => resets.Add("questScenario");
    }

    private sealed class ModeEvent(List<string> resets) : UserModeEvent, IArea
    {
        void IArea.OnResetArea() => resets.Add("modeEvent");
    }

    private sealed class AreaEvent(List<string> resets) : UserAreaEvent, IArea
    {
        void IArea.OnResetArea() => resets.Add("areaEvent");
    }

    private sealed class BusinessEvent(List<string> resets) : UserBusinessEvent, IArea
    {
        void IArea.OnResetArea() => resets.Add("businessEvent");
    }

    private sealed class QuestEvent(List<string> resets) : UserQuestEvent, IArea
    {
        void IArea.OnResetArea() => resets.Add("questEvent");
    }
}
