/*
 * Plays the tower's area screen headless and checks what shows around it: quest rewards, the side
 * buttons with their locks and captions, the build hint, the balloon and what a restart keeps.
 * Each test starts its own player first, because the singletons it then reads and changes belong
 * to that running game, and the using declaration ends the run. A test usually changes user data
 * directly or sends a message, lets frames pass with Step or Wait, and then asks the player what
 * can be seen, read or tapped. Where messages matter, a Heard listener records them from the
 * moment it is created.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Area;

public class AreaContentsTests
{
    [Fact]
    public void An_achieved_quest_offers_its_reward_leaves_once_turned_in_and_then_the_way_on_shows()
    {
        using var player = InLobby.Start();
        var quests = Data.User.Quest!;
        var heard = Heard.Listen();

        // The first area's quests, one after another, each offered, turned in and gone.
        for (var turnedIn = 0; !quests.IsAllCleared; turnedIn++)
        {
            // The loop ends only when the quests are all cleared, so this bound turns a quest that
            // never leaves into a failure instead of an endless run. Five quests may be turned in;
            // a sixth pass starts with turnedIn at 5 and fails.
            Assert.True(turnedIn < 5, "the first area has a few quests");
            // The first key is read anew on each pass, because a quest turned in leaves the list
            // and another stands at index 0.
            var quest = quests.GetQuestData(quests.CurrentQuestKeyList[0])!;
            Assert.False(player.CanTap("Collect"));

            // The goal is reached by writing the count into the data, with no play behind it. The
            // message and two frames then come before the claim button is looked for.
            quest.currentValue = quest.destinationValue;
            UIStateManager.Send(EventName.Quest.Accept);
            player.Step(2);
            // Single below throws on more than one match, so requests heard before this tap must
            // be gone.
            heard.Messages.Clear();
            player.Tap("Collect").Step();
            // A parameter of another type becomes null through the cast, and Assert.Same then
            // fails instead of throwing a cast error.
            Assert.Same(quest, (heard.Of(EventName.Popup.UIQuestInfoPopupState).Single() as UIQuestInfoPopupParam)?.questData);
            player.Back().Step(2);

            // The popup was closed without claiming, so the turn-in is sent as a message that
            // carries the quest. The count is taken just before it, since the check is for a rise
            // of exactly one.
            var before = quests.CompleteQuestCount;
            UIStateManager.Send(EventName.Quest.Complete, quest);
            player.Step(2);
            Assert.DoesNotContain(quest.key, quests.CurrentQuestKeyList);
            Assert.Equal(before + 1, quests.CompleteQuestCount);
        }

        heard.Messages.Clear();
        player.Tap("NextArea").Step();
        Assert.Equal(1, heard.Count(EventName.Popup.UIAreaClearInfoPopupState));
    }

    [Fact]
    public void Feature_buttons_hide_behind_their_locks_and_show_once_the_feature_opens()
    {
        using var player = InLobby.Start();
        foreach (var name in (string[])["Event", "Attendance", "PiggyBank", "LevelPass", "Booster", "AdTicket", "LevelUpMode", "Roulette", "EventExit"])
            Assert.False(player.Sees(name), $"{name} is locked in the first area");

        // Moving the area index is followed by running the lock process for this one type. The
        // roulette and the way out of the event are left alone and must stay hidden.
        Data.User.Area!.Current.SetIndex(4);
        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.LevelUpMode);
        player.Step(2);
        Assert.True(player.CanTap("LevelUpMode"), "the level-up switch opens in the third area");
        Assert.False(player.Sees("Roulette"), "the roulette belongs to the event");
        Assert.False(player.Sees("EventExit"), "the tower has no way back to itself");
    }

    [Fact]
    public void The_event_is_unveiled_in_the_area_where_its_button_lets_the_player_in_and_not_before()
    {
        using var player = InLobby.Start();
        // The opening area comes from the define table, so the test keeps to the boundary if the
        // table changes. If it were 5, index 4 must still be locked and index 5 must let the
        // unlock play.
        var opens = (int)Define.Value(TableKeys.DV_LOCK_CONTENTS_EVENT_OPEN_AREA);
        var entry = Data.User.LockContents!.GetLockContents(LockContentsType.Event)!;

        Data.User.Area!.Current.SetIndex(opens - 1);
        Assert.False(entry.CanAnimation(), "no unlock is celebrated for an event whose button still says it opens later");
        Assert.True(Data.User.LockContents.IsLockContents(LockContentsType.Event));

        // Only the index moves between the two checks of CanAnimation, so the area alone accounts
        // for the different answer.
        Data.User.Area.Current.SetIndex(opens);
        Assert.True(entry.CanAnimation(), "the unlock plays in the area where the event opens");
    }

    [Fact]
    public void The_feature_buttons_go_with_the_tower_tab_and_its_full_screen_shows_and_come_back_with_it()
    {
        using var player = EverythingOpen();
        player.Step(2);
        Assert.True(player.CanTap("LevelUpMode"));

        foreach (var tab in (string[])["Tab_Crew", "Tab_Shop", "Tab_Lab"])
        {
            player.Tap(tab).Wait(1);
            // Either button still in sight fails the check, whereas the return to the tower below
            // needs both to be tappable.
            Assert.False(player.Sees("LevelUpMode") || player.Sees("Attendance"), $"the side buttons stay over {tab}");
            player.Tap("Tab_Tower").Wait(1);
            Assert.True(player.CanTap("LevelUpMode") && player.CanTap("Attendance"), $"the side buttons are back after {tab}");
        }

        // An area's clear hides the heads-up display for its show, side buttons and all, until the area comes back.
        UIStateManager.Send(EventName.Area.OnInactiveAreaUI);
        player.Step(2);
        Assert.False(player.CanTap("LevelUpMode"));
        UIStateManager.Send(EventName.Area.OnActiveAreaUI);
        player.Wait(1);
        Assert.True(player.CanTap("LevelUpMode"));

        // The lift's level tag stands on the left, but right of the column, however far down the column reaches.
        var lift = Data.User.Business!.GetBusinessData(BusinessType.Depository)!.key;
        // Only horizontal edges are compared: the tag's left edge must lie beyond the column's
        // right edge. The column's height therefore cannot affect the result.
        var tag = Sight.VisibleArea(((UIBusiness)BusinessManager.Instance.GetUIBusiness(lift)!).buttonFrame.SceneObject);
        var column = Sight.VisibleArea(Sight.Find("ContentsButtons").Single());
        Assert.True(tag.X > column.Right, $"the lift's tag at {tag} runs under the side buttons at {column}");
    }

    [Fact]
    public void The_event_tag_and_the_booster_countdown_cover_no_other_button_and_stay_on_the_screen()
    {
        using var player = EverythingOpen();
        // The booster is started and the view refreshed by hand so that its countdown shows;
        // without it there would be no second caption to measure.
        Data.User.Environment!.Booster.AddBooster();
        var view = UIManager.Instance.GetRootMode()!.UIAreaContentsView!;
        view.OnRefresh();

        // As crowded as the column gets: with the gaps closed up as far as they go.
        var column = Sight.Find("ContentsButtons").Single();
        column.Get<FitsAbove>()!.spacing = column.Get<FitsAbove>()!.tightest;
        player.Step(3);

        // Only active slots count, since a hidden button cannot be covered. Each one needs at
        // least one child, because its first child is taken as the button below.
        var slots = column.Children.Where(slot => slot.IsActive).ToList();
        SceneObject[] captions = [view.@event.textEnter.SceneObject.Parent!, view.booster.goTimer];
        // Both captions must be visible first, or the checks on their areas would say nothing
        // about what the player sees.
        Assert.All(captions, caption => Assert.True(Sight.IsVisible(caption), $"the {caption.Name} shows"));
        foreach (var caption in captions)
        {
            var area = Sight.VisibleArea(caption);
            Assert.True(area.X >= 0, $"the {caption.Name} at {area} runs off the screen's edge");
            // A caption may lie over its own button, so the button that shares its parent is left
            // out. It must clear each of the others.
            foreach (var button in slots.Select(slot => slot.Children.First()).Where(button => button.Parent != caption.Parent))
                Assert.False(area.Overlaps(Sight.VisibleArea(button)), $"the {caption.Name} at {area} covers the {button.Name} button");
        }
    }

    [Fact]
    public void Each_feature_button_opens_its_popup_and_the_level_up_switch_changes_what_a_tag_buys()
    {
        using var player = EverythingOpen();
        (string Button, string Popup)[] buttons =
        [
            ("Attendance", EventName.Popup.UIAttendancePopupState), ("PiggyBank", EventName.Popup.UIPiggyBankPopupState),
            ("LevelPass", EventName.Popup.UILevelPassPopupState), ("Booster", EventName.Popup.UIBoosterPopupState),
            ("AdTicket", EventName.Popup.UIAdTicketPopupState),
        ];
        foreach (var (_, popup) in buttons)
            PopupRouter.Register(popup, typeof(StandInPopup));
        player.Step(2);
        Assert.False(player.Sees("EventExit"), "the tower has no way back to itself, even with everything open");

        var heard = Heard.Listen();
        foreach (var (button, popup) in buttons)
        {
            player.Tap(button).Step(2);
            // The listener is never cleared in this loop. A count of one still works because each
            // popup name appears once in the list.
            Assert.Equal(1, heard.Count(popup));
            // The popup is closed before the next pass, so that it does not stand over the next
            // button.
            UIStateManager.Send(EventName.ClosePopup);
            player.Step(2);
        }

        var floor = Data.User.Business!.GetBusinessData(BusinessType.Depository)!;
        // The money is set well above need and the floors are refreshed, so the tag can be read
        // with levels within reach.
        Data.User.Currency!.Soft.Set(new BigNum(1_000_000));
        UIStateManager.Send(EventName.Business.RefreshAll);
        player.Step(2);
        Assert.EndsWith("+ 1", player.Read("Level"));

        // The listener has already heard the refresh sent above, so the switch is measured against
        // this count: one more, not one in total.
        var refreshes = heard.Count(EventName.Business.RefreshAll);
        player.Tap("LevelUpMode").Step(2);
        Assert.True(Data.User.Environment!.IsMaxLevelUp);
        Assert.Equal(refreshes + 1, heard.Count(EventName.Business.RefreshAll));
        var level = ((UIBusiness)BusinessManager.Instance.GetUIBusiness(floor.key)!).buttonFrame.textLevelStack!;
        // The pattern is anchored at the end of the text, so a tag ending in "+ 12" passes and
        // only one ending in "+ 1" fails.
        Assert.DoesNotMatch(@"\+ 1$", level.ShownText);

        player.Tap("LevelUpMode").Step(2);
        Assert.False(Data.User.Environment.IsMaxLevelUp);
        Assert.EndsWith("+ 1", level.ShownText);
    }

    [Fact]
    public void A_heart_bubble_follows_the_cat_in_the_costume_it_wears()
    {
        using var player = InLobby.Start();
        var card = Data.User.Card!.GetCardData("Card_1_0")!;
        card.RefreshCostume();
        // The costume is worn before the heart gets its data. Card_101_0 must give Unit_101_0,
        // although the bubble itself is made with the card's own key.
        card.equipCardKey = "Card_101_0";
        var heart = new SceneObject("Heart").Add<UIHeart>();
        heart.heartBubbleData = new HeartBubbleData(card.key);
        Assert.Equal("Unit_101_0", heart.UnitKey);

        // The bubble's data is not set again, so the new answer shows that UnitKey follows what
        // the card wears at the time it is read.
        card.equipCardKey = card.key;
        Assert.Equal("Unit_1_0", heart.UnitKey);
    }

    [Fact]
    public void Leaving_the_mode_stops_the_balloon_and_the_buff_with_their_sounds_and_countdowns()
    {
        using var player = InLobby.Start();
        var root = UIManager.Instance.GetRootMode()!;
        var dron = root.UIAreaContentsAdRewardDronView!.dron;
        // The balloon and the offer are switched on and started by hand, so the test need not wait
        // for either to turn up.
        dron.SceneObject.SetActive(true);
        dron.OnMove();
        var random = root.UIAreaContentsAdRewardRandomView!;
        random.adRewardRandomReady.SceneObject.SetActive(true);
        random.adRewardRandomReady.OnEnter();
        player.Step(2);
        // The flight, the looping sound and the countdown must be seen running first. Otherwise
        // the checks after leaving would pass even if nothing had ever started.
        Assert.True(Tweens.IsTweening(dron));
        Assert.Contains(player.Audio.Playing, voice => voice.Loops && voice.Clip.Contains("Balloon", StringComparison.Ordinal));
        Assert.True(TimerManager.Instance.IsTimer(UIAdRewardRandomReady.TimerKey));

        UIStateManager.Instance.RemoveSubStateImmediately(UIStateManager.Instance.GetSubState<UILobbyState>());
        player.Step(2);
        Assert.False(Tweens.IsTweening(dron), "the balloon's flight stops");
        Assert.False(TimerManager.Instance.IsTimer(UIAdRewardRandomReady.TimerKey), "the offer's countdown stops");
        Assert.DoesNotContain(player.Audio.Playing, voice => voice.Loops && voice.Clip.Contains("Balloon", StringComparison.Ordinal));
    }

    [Fact]
    public void The_build_hint_shows_only_while_the_next_floor_is_out_of_sight_and_affordable_and_takes_the_camera_there()
    {
        using var player = InLobby.Start();
        var next = Data.User.Business!.GetTopEmptyBusinessData()!;
        var frame = ((UIBusiness)BusinessManager.Instance.GetUIBusiness(next.key)!).buildFrame.SceneObject;
        // Exactly the price is given, the smallest sum that should count as affordable. One less
        // is tried further down and must hide the hint.
        Data.User.Currency!.Soft.Set(next.GetLevelUpCost());
        player.Step(2);
        Assert.True(frame.IsActiveInTree, "the next floor can be built");
        Assert.False(player.Sees("BuildHint"), "its build button is in sight");

        var camera = CameraManager.Instance;
        // The lower boundary goes to -100 before the target goes to -30, so the target lies within
        // the camera's limits. Looking that far down leaves the next floor above the screen.
        camera.controller.Boundaries.Bottom = -100;
        camera.controller.PanTarget = new Vector2(0, -30);
        player.Wait(1.5);
        // A view height above 1 means past the top edge, which confirms the camera has moved far
        // enough before the hint is judged.
        Assert.True(UIAreaInterectionBusinessBuild.BuildFrameViewY(BusinessManager.Instance.GetUIBusiness(next.key)) > 1);
        Assert.True(player.Sees("BuildHint"), "out of sight above the screen");

        // It is part of the tower's display, which an area's clear hides for its show.
        UIStateManager.Send(EventName.Area.OnInactiveAreaUI);
        player.Step(2);
        Assert.False(player.Sees("BuildHint"), "the display is hidden for a full-screen show");
        UIStateManager.Send(EventName.Area.OnActiveAreaUI);
        player.Wait(1);
        Assert.True(player.Sees("BuildHint"), "and it comes back with the display");

        Data.User.Currency.Soft.Set(next.GetLevelUpCost() - new BigNum(1));
        player.Step(2);
        Assert.False(player.Sees("BuildHint"), "a price out of reach hides it");

        // The price is restored first because the hint is hidden without it and could not be
        // tapped.
        Data.User.Currency.Soft.Set(next.GetLevelUpCost());
        player.Step(2);
        player.Tap("BuildHint").Wait(1.5);
        var floor = (Business)BusinessManager.Instance.GetBusiness(next.key)!;
        // The hint aims the camera 4 units above the floor's own position, so a floor at height 10
        // gives a target of 14, compared to two decimals.
        Assert.Equal(floor.SceneObject.Position.Y + 4, camera.controller.PanTarget.Y, 2);
        Assert.False(player.Sees("BuildHint"), "the camera brought its build button back into sight");
    }

    /// <summary>A new player in the tower with every feature opened, as the content lock allows in development.</summary>
    [Fact]
    public void The_level_up_switch_and_a_shown_unlock_stay_as_they_were_left_by_a_game_closed_at_once()
    {
        using var player = InLobby.Start();
        Data.User.Area!.Current.SetIndex(4);
        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.LevelUpMode);
        var attendance = Data.User.LockContents!.GetLockContents(LockContentsType.Attendance)!;
        // The lock is put back by hand so that the unlock is still to be shown when the greetings
        // run.
        attendance.isLock = true;
        Assert.True(attendance.CanAnimation(), "the attendance's unlock is due in its area");
        PopupRouter.Register(EventName.Popup.UIOfflineRewardPopupState, typeof(StandInPopup));
        PopupRouter.Register(EventName.Popup.UIShopPackagePurchasePopupState, typeof(StandInPopup));
        player.Step(2);

        // The periodic write has just been made, so only the changes themselves can write them in time.
        Data.SaveData(0);
        player.Step(2);
        player.Tap("LevelUpMode").Step(2);
        UIAreaState.OnPostIntroProcess();
        // Greetings ahead of the unlock hold it back, so each round closes what is open and gives
        // two frames. The loop stops once the lock is off, or after 20 rounds, when the assertion
        // below reports it.
        for (var i = 0; i < 20 && attendance.isLock; i++)
        {
            UIStateManager.Send(EventName.ClosePopup);
            player.Step(2);
        }

        Assert.False(attendance.isLock, "the unlock was shown");
        player.Restart();
        // After the restart the data is there only once it has been loaded, so the checks wait for
        // it and then read the loaded scenarios.
        player.WaitUntil(() => Data.User.Datas?.environmentScenario is not null);

        Assert.True(Data.User.Datas!.environmentScenario!.IsMaxLevelUp);
        Assert.False(Data.User.Datas.lockContentsScenario!.GetLockContents(LockContentsType.Attendance)!.isLock);
    }

    /// <summary>
    /// Lowers the content lock first and then runs the lock process for each type, so each is
    /// processed with the lock already off. The caller owns the returned player and must dispose
    /// it, and should let frames pass before looking at the buttons.
    /// </summary>
    private static Player EverythingOpen()
    {
        var player = InLobby.Start();
        GlobalData.Data.IsContentLock = false;
        foreach (var type in Enum.GetValues<LockContentsType>())
            LockContentsManager.Instance.OnLockContentsProcess(type);
        return player;
    }
}
