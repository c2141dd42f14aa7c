/*
 * Runs lab rows against a started lobby and checks who owns the countdown of a research and what a
 * row shows once it ends. The rows share the timers of TimerManager, looked up by the lab's key,
 * so two rows on one lab compete for a single timer. Time moves only through player.Wait.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Lab;

public sealed class UILabElementTests
{
    [Fact]
    public void A_recycled_row_stops_only_the_countdown_it_still_owns()
    {
        using var player = InLobby.Start();
        var labs = Data.User.Lab!.LabList;
        labs[0].StartResearch();
        UILabElement Make() => Templates.Build(UILabElement.Template, UIManager.UIPopupRoot).Get<UILabElement>()!;
        var (first, second) = (Make(), Make());

        first.OnEnter(labs[0]);
        second.OnEnter(labs[0]);
        first.OnEnter(labs[1]);
        player.Wait(3);

        Assert.True(TimerManager.Instance.IsTimer(labs[0].key), "The countdown that the second row took over goes on.");
        // Three of the 120 seconds have passed on labs[0]; labs[1] was never started, so its row
        // keeps the full 2M.
        Assert.Equal("1M 57S", second.textReadyTime!.Text);
        Assert.Equal("2M", first.textReadyTime!.Text);

        second.OnExit();
        Assert.False(TimerManager.Instance.IsTimer(labs[0].key));
    }

    [Fact]
    public void A_research_that_ends_on_screen_turns_its_row_to_collect_and_marks_it()
    {
        using var player = InLobby.Start();
        var lab = Data.User.Lab!.LabList[0];
        lab.StartResearch();
        // These 30 seconds pass before the row exists, so its 1M 30S must come from the research
        // itself.
        player.Wait(30);
        var row = Templates.Build(UILabElement.Template, UIManager.UIPopupRoot).Get<UILabElement>()!;
        row.OnEnter(lab);
        Assert.True(row.goButtonProgressing!.IsActiveInTree);
        Assert.Equal("1M 30S", row.textReadyTime!.Text);

        // 130 seconds outlast the 90 that are left.
        player.Wait(2 * 60 + 10, frameSeconds: 0.25);
        Assert.True(row.goButtonComplete!.IsActiveInTree);
        Assert.False(row.goButtonProgressing.IsActiveInTree);
        Assert.Equal(NoticeMarkType.New, row.noticeIcon!.markType);
        Assert.False(TimerManager.Instance.IsTimer(lab.key));
    }
}
