/*
 * Checks the registries that pass messages and marks on to game objects: businesses, units, lock
 * widgets and notice badges. Small private doubles are registered with a manager and note what
 * reaches them. The spies of a test write into the shared `heard` list, so it shows the order
 * across objects as well as the calls. A HeadlessRun is made for the test and disposed after it.
 */
namespace Sugarloft.Game.Tests;

public sealed class RegistryTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_keyed_send_reaches_the_business_and_then_its_overlay_and_leaves_the_message_out()
    {
        var businesses = BusinessManager.Instance;
        businesses.AddBusiness(new Spy("floor A", "A", heard));
        // Has the key of "floor A" and comes second. It never appears in `heard`, so the first
        // business under a key keeps its place.
        businesses.AddBusiness(new Spy("second A", "A", heard));
        businesses.AddUIBusiness(new Spy("overlay A", "A", heard));
        businesses.AddBusiness(new Spy("floor B", "B", heard));

        var message = EventMessageManager.CreateMessage("Business.LevelUp", null);
        businesses.Send("A", message);
        businesses.Send("B", message);
        // No business has this key, so the send passes without a sound or an exception.
        businesses.Send("C", message);
        Assert.Equal(["floor A Business.LevelUp", "overlay A Business.LevelUp", "floor B Business.LevelUp"], heard);
        Assert.Equal("Business.LevelUp", message.Msg);

        // Without a key the message goes to the businesses but not to the overlay. It is also used
        // up: Msg no longer reads the same afterwards, whereas the keyed sends above could share
        // one message.
        businesses.Send(message);
        Assert.Equal(["floor A Business.LevelUp", "floor B Business.LevelUp"], heard[3..]);
        Assert.NotEqual("Business.LevelUp", message.Msg);
    }

    [Fact]
    public void Units_hear_what_is_sent_to_their_business_and_a_clear_exits_overlays_first()
    {
        var units = UnitManager.Instance;
        units.AddUnit(new Spy("baker", "U1", heard, business: "A"));
        units.AddUnit(new Spy("carrier", "U2", heard, business: "B"));
        units.AddUIUnit(new Spy("badge", "U1", heard));

        // Units are picked by BusinessKey, not by their own key. The badge shares "U1" with the
        // baker but has an empty business key, so it hears nothing.
        units.SendFromBusiness("A", EventMessageManager.CreateMessage("Unit.Go", null));
        Assert.Equal(["baker Unit.Go"], heard);

        units.Clear();
        Assert.Equal(["badge exit", "baker exit", "carrier exit"], heard[1..]);
        Assert.Equal(0, units.GetUnitCount());
        // Clearing an empty registry must not throw, and nothing more is asserted.
        units.Clear();
    }

    [Fact]
    public void A_lock_widget_shows_the_record_at_once_and_a_call_against_it_does_nothing()
    {
        Data.Initialize();
        var locks = LockContentsManager.Instance;
        var widget = new Lock();
        // The widget is told its state on being registered, which gives the one SetLock. The
        // unlock call after it adds neither a lock nor an unlock.
        locks.SetLockContents(LockContentsType.Heart, widget);
        locks.UnlockContents(LockContentsType.Heart);
        Assert.Equal(1, widget.Locks);
        Assert.Equal(0, widget.Unlocks);
        Assert.Same(widget, locks.GetLockContents<Lock>(LockContentsType.Heart));
        Assert.Null(locks.GetLockContents<Lock>(LockContentsType.Lab));
    }

    [Fact]
    public void A_notice_refresh_climbs_to_the_tab_but_not_the_root_and_skips_dead_badges()
    {
        Data.Initialize();
        var notices = NoticeIconManager.Instance;
        // The mark goes straight into the record, so no badge is told until a refresh is asked
        // for.
        Data.Game.NoticeIcon!.GetNoticeIconDictionary()[NoticeIconType.Attendance] = new Marker(NoticeMarkType.Notice);
        var attendance = new Badge(NoticeIconType.Attendance);
        var area = new Badge(NoticeIconType.AreaTab);
        var shop = new Badge(NoticeIconType.ShopTab) { IsAlive = false };
        notices.SetNoticeIcon(attendance);
        notices.SetNoticeIcon(area);
        notices.SetNoticeIcon(shop);

        notices.OnRefreshNotice(NoticeIconType.Attendance);
        // No badge or marker was set up for this type, so the refresh must add nothing to the
        // lists checked below.
        notices.OnRefreshNotice(NoticeIconType.LevelPass);
        notices.SetNotice(NoticeIconType.ShopTab, NoticeMarkType.New);
        Assert.Equal([NoticeMarkType.Notice], attendance.Shown);
        // The tab takes the mark of the gift below it.
        Assert.Equal([NoticeMarkType.Notice], area.Shown);
        Assert.Empty(shop.Shown);
    }

    /// <summary>
    /// Serves as business and as unit. `name` tells apart two spies that share a key.
    /// </summary>
    private sealed class Spy(string name, string key, List<string> heard, string business = "") : IBusiness, IUnit
    {
        public string Key => key;

        public string BusinessKey => business;

        public void Send(EventMessage msg, bool autoRemove) => heard.Add($"{name} {msg.Msg}");

        public void OnExit() => heard.Add($"{name} exit");
    }

    /// <summary>
    /// Counts calls instead of keeping a flag, so a repeated SetLock would show.
    /// </summary>
    private sealed class Lock : ILockContents
    {
        public int Locks { get; private set; }

        public int Unlocks { get; private set; }

        public void SetLock() => Locks++;

        public void SetUnlock() => Unlocks++;
    }

    /// <summary>
    /// Keeps each mark it is shown in order, so a second refresh would show as a second entry.
    /// </summary>
    private sealed class Badge(NoticeIconType type) : INoticeBadge
    {
        public List<NoticeMarkType> Shown { get; } = [];

        public NoticeIconType IconType => type;

        public bool IsAlive { get; init; } = true;

        public void OnRefresh(NoticeMarkType markType) => Shown.Add(markType);
    }

    private sealed class Marker(NoticeMarkType mark) : INoticeMarker
    {
        public NoticeMarkType GetNoticeMark() => mark;
    }
}
