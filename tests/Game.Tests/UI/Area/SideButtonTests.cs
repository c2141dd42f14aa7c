/*
 * Runs a whole game and reads the side buttons back from the tower's live contents view. Each test
 * starts from EverythingOpen, changes the shared user data or the clock, and then refreshes the
 * view, sends an event or lets time pass. Data written directly is not expected on a button until
 * one of those has happened, so the order is change, trigger, read. Where a countdown itself is
 * under test, only player.Wait or player.Step follows, with no further OnRefresh.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Area;

/// <summary>The side buttons' own looks: the event's countdowns, the booster's timer, the level-up hint and the sold-out mark.</summary>
public class SideButtonTests
{
    [Fact]
    public void The_event_button_is_grey_below_its_area_then_counts_down_to_the_start_and_on_to_the_end()
    {
        using var player = EverythingOpen();
        var view = View;
        var button = view.@event;
        view.OnRefresh();
        var need = Define.Value(TableKeys.DV_LOCK_CONTENTS_EVENT_OPEN_AREA);
        Assert.True(button.grayGroup.Grey, "the first area is below the event's");
        Assert.Equal(Localize.Format(TableKeys.LOC_Common_27, need), button.textTime.Text);
        Assert.False(TimerManager.Instance.IsTimer(UIContentsEvent.kTimer), "no countdown below the event's area");

        // Standing exactly at the lock value is enough to lift the area lock, so what still greys
        // the button below is the date alone.
        Data.User.AreaScenario.Current.SetIndex((int)need);
        // Between two events, two seconds before the next one begins.
        var running = Table.EventDate.GetData(UtilTime.Now)!;
        // One second past the end lands in the gap between events, where the same lookup gives the
        // coming event. If that one starts in 50 seconds, the next advance is 48 and leaves two.
        player.Clock.Advance((running.endTime - UtilTime.Now).TotalSeconds + 1);
        var next = Table.EventDate.GetData(UtilTime.Now)!;
        player.Clock.Advance((next.startTime - UtilTime.Now).TotalSeconds - 2);
        view.OnRefresh();
        Assert.True(button.grayGroup.Grey, "the next event has not begun");
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_60), button.textEnter.Text);
        Assert.True(button.textTime.SceneObject.IsActive);

        // Three seconds outlast the two that were left. Nothing calls OnRefresh here, so the
        // button has to turn over by its own countdown.
        player.Wait(3);
        Assert.False(button.grayGroup.Grey, "the event began while the tower was open");
        Assert.Equal(Localize.Get(TableKeys.LOC_Popup_61), button.textEnter.Text);
        Assert.True(TimerManager.Instance.IsTimer(UIContentsEvent.kTimer), "it counts down to the end");
    }

    [Fact]
    public void A_booster_that_runs_out_with_the_tower_open_takes_its_timer_and_glow_with_it()
    {
        using var player = EverythingOpen();
        var booster = View.booster;
        Data.User.Environment!.Booster.AddBooster();
        View.OnRefresh();
        player.Step(2);
        Assert.True(booster.goTimer.IsActive && booster.goEffect.IsActive);
        var shown = booster.textTimer.Text;

        // More than a full second passes, so a running timer must show another text.
        player.Wait(1.2);
        Assert.NotEqual(shown, booster.textTimer.Text);

        // Jumps one second beyond the remaining time; the steps after it give the button frames in
        // which to notice.
        player.Clock.Advance(Data.User.Environment.Booster.GetRemainTime().TotalSeconds + 1);
        player.Step(12);
        Assert.False(booster.goTimer.IsActive || booster.goEffect.IsActive);
    }

    [Fact]
    public void The_level_up_hint_shown_again_stays_four_seconds_from_the_second_time()
    {
        using var player = EverythingOpen();
        var mode = View.levelUpMode;
        UIStateManager.Send(EventName.LevelUpMode.OnShowIndicator);
        player.Wait(3);
        Assert.True(mode.goIndicator.IsActive);

        // Sent three seconds into the first hint. A leftover first countdown would hide the hint
        // one second later, while a fresh one keeps it through 3.5 seconds and drops it before
        // 4.2.
        UIStateManager.Send(EventName.LevelUpMode.OnShowIndicator);
        player.Wait(3.5);
        Assert.True(mode.goIndicator.IsActive, "the second hint counts its own four seconds");
        player.Wait(0.7);
        Assert.False(mode.goIndicator.IsActive);
    }

    [Fact]
    public void The_roulette_reads_sold_out_once_no_prize_is_left_and_looks_again_when_it_unlocks()
    {
        using var player = EverythingOpen();
        var roulette = View.roulette;
        var slots = Data.User.EventRoulette!.rouletteList;
        // Without a slot the loop would empty nothing and the sold-out mark would prove nothing.
        Assert.NotEmpty(slots);
        foreach (var slot in slots)
            slot.remainCount = 0;
        View.OnRefresh();
        Assert.True(roulette.goSoldOut.IsActive);

        // A single prize in a single slot must clear the mark, and SetUnlock has to look by
        // itself, as no refresh follows.
        slots[0].remainCount = 1;
        roulette.SetUnlock();
        Assert.False(roulette.goSoldOut.IsActive);
    }

    private static UIAreaContentsView View => UIManager.Instance.GetRootMode()!.UIAreaContentsView!;

    /// <summary>A new player in the tower with every feature opened, as the content lock allows in development.</summary>
    private static Player EverythingOpen()
    {
        // The game must be running before the lock switch and the manager are touched. The switch
        // goes off first, then each lock type is processed, and two steps let the view catch up.
        var player = InLobby.Start();
        GlobalData.Data.IsContentLock = false;
        foreach (var type in Enum.GetValues<LockContentsType>())
            LockContentsManager.Instance.OnLockContentsProcess(type);
        player.Step(2);
        return player;
    }
}
