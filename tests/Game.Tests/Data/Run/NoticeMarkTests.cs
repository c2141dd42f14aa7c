/*
 * Checks which notice icons light up, and with what mark or count, as a started player record
 * changes. The constructor gives the small tables and only then calls StartGame, and xUnit builds
 * a new instance for every test, so each test begins from that same started state. A test changes
 * the records under Data.User and then asks again through Mark, which reads the current notice
 * object. No refresh call stands between the two, so the marks must follow the records by
 * themselves.
 */
namespace Sugarloft.Game.Tests;

public sealed class NoticeMarkTests : StartedRecords
{
    public NoticeMarkTests()
    {
        Give("Attendance", "Att_1: {_day: 1}, Att_2: {_day: 2}");
        Give("LockContents", """
            Lock_Attendance: {_contentsType: 2, _modeType: -1, _conditionType: 0, _lockValue: 1},
            Lock_PiggyBank: {_contentsType: 3, _modeType: -1, _conditionType: 1, _lockValue: 1}
            """);
        // The first figure, 100 gems, is the one the piggy-bank test reaches with AddGem(100).
        GiveModeValue("DNL_MODE_SHOP_PIGGYBANK_MIN_GEM", 100, 10);
        GiveModeValue("DNL_MODE_SHOP_PIGGYBANK_MAX_GEM", 300, 30);
        Give("EventRoulette", "Roulette_1: {_dropCount: 2}");
        StartGame();
    }

    private static GameNoticeIcon Notice => Data.Game.NoticeIcon!;

    private static NoticeMarkType Mark(NoticeIconType type) => Notice.GetNoticeIconMark(type);

    [Fact]
    public void A_waiting_attendance_gift_lights_the_attendance_and_the_area_tab_and_nothing_else()
    {
        Assert.Equal(
            [NoticeMarkType.Notice, NoticeMarkType.Notice, NoticeMarkType.None, NoticeMarkType.None],
            new[] { NoticeIconType.Attendance, NoticeIconType.AreaTab, NoticeIconType.CardTab, NoticeIconType.PiggyBank }
                .Select(Mark));

        // Taking the gift must clear both marks, because the area tab has no reason of its own to
        // be lit and only passes on what lies below it.
        Data.User.Attendance!.attendanceList[0].normalData.SetRewarded(true);

        Assert.Equal((NoticeMarkType.None, NoticeMarkType.None), (Mark(NoticeIconType.Attendance), Mark(NoticeIconType.AreaTab)));
    }

    [Fact]
    public void A_piggy_bank_that_can_be_bought_lights_the_area_tab_too()
    {
        // The attendance gift is waiting from the start and would light the area tab by itself, so
        // it is taken first; otherwise the last mark would prove nothing about the piggy bank.
        Data.User.Attendance!.attendanceList[0].normalData.SetRewarded(true);
        Data.User.Environment!.PiggyBank.AddGem(100);

        Assert.Equal(
            (NoticeMarkType.Notice, NoticeMarkType.Notice), (Mark(NoticeIconType.PiggyBank), Mark(NoticeIconType.AreaTab)));
        // The search looks for one given mark: a Notice lies below the area tab, but no New does,
        // so it answers None.
        Assert.Equal(NoticeMarkType.None, Notice.FindNoticeMarkTypeInChildrun(NoticeIconType.AreaTab, NoticeMarkType.New));
    }

    [Theory]
    [InlineData(0, NoticeMarkType.None)]
    [InlineData(3, NoticeMarkType.Count)]
    public void The_roulette_counts_its_tickets_while_it_has_prizes_left(int tickets, NoticeMarkType mark)
    {
        Data.User.Event!.eventDateKey = "Event_Park";
        Data.User.EventRoulette!.rouletteList.Add(new EventRouletteData("Roulette_1"));
        Data.User.Currency!.AddCurrency("Currency_Spin", tickets);

        Assert.Equal((mark, tickets), (Mark(NoticeIconType.Roulette), Notice.GetNoticeIconCount(NoticeIconType.Roulette)));

        // The three tickets are still in hand here, so it is the empty slots alone that take the
        // mark away.
        Data.User.EventRoulette.rouletteList.ForEach(slot => slot.remainCount = 0);
        Assert.Equal(NoticeMarkType.None, Mark(NoticeIconType.Roulette));
    }

    [Fact]
    public void The_level_pass_and_the_tickets_have_no_mark_and_no_count()
    {
        Data.User.Currency!.AddCurrency("Currency_AdTicket", 4);

        foreach (var type in new[] { NoticeIconType.LevelPass, NoticeIconType.AdTicket, NoticeIconType.None })
            Assert.Equal((NoticeMarkType.None, 0), (Mark(type), Notice.GetNoticeIconCount(type)));
    }

    [Fact]
    public void The_tree_rolls_the_area_buttons_up_to_the_area_tab_and_the_tabs_up_to_the_root()
    {
        var root = Notice.GetNoticeIconTypeTree();
        Assert.Equal(
            [
                NoticeIconType.AreaTab, NoticeIconType.ShopTab, NoticeIconType.CardTab, NoticeIconType.LabTab,
                NoticeIconType.Roulette,
            ],
            Enumerable.Range(0, root.Count).Select(i => root[i].Data));
        Assert.Equal(NoticeIconType.AreaTab, Notice.GetNoticeIconTypeNode(NoticeIconType.PiggyBank)!.Parent!.Data);
        // A type outside the tree has no node, and the search below it answers None instead of
        // failing.
        Assert.Null(Notice.GetNoticeIconTypeNode(NoticeIconType.LevelPass));
        Assert.Equal(NoticeMarkType.None, Notice.FindNoticeMarkTypeInChildrun(NoticeIconType.LevelPass, NoticeMarkType.Notice));
        Assert.Equal(8, Notice.GetNoticeIconDictionary().Count);
    }
}
