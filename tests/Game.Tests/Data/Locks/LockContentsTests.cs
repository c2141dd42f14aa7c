/*
 * Checks which contents are locked, and why. A content can be locked by the condition in its row,
 * by a hold kept until its unlock animation has played, or because the current mode has no entry
 * for it. Entries are kept per mode and matched with the table when a mode is entered, so several
 * tests change the rows and restart, or switch modes, to see what is kept. The tests ask through
 * IsLocked and look at single entries through GetLockContents.
 */
namespace Sugarloft.Game.Tests;

public sealed class LockContentsTests : StartedRecords
{
    /// <summary>
    /// A _modeType of 1 puts a row in the scenario only and 2 in the event only. Condition 0 opens
    /// at the area in _lockValue; 1 and 2 also need an area, but lock again while a certain
    /// property is owned.
    /// </summary>
    private const string Rows = """
        Lock_Booster: {_contentsType: 7, _modeType: -1, _conditionType: 0, _lockValue: 3},
        Lock_Lab: {_contentsType: 13, _modeType: 1, _conditionType: 0, _lockValue: 3, _isAnimation: true},
        Lock_PiggyBank: {_contentsType: 3, _modeType: -1, _conditionType: 1, _lockValue: 2},
        Lock_AdTicket: {_contentsType: 9, _modeType: -1, _conditionType: 2, _lockValue: 2},
        Lock_Roulette: {_contentsType: 12, _modeType: 2, _conditionType: 0, _lockValue: 1}
        """;

    public LockContentsTests()
    {
        Give("LockContents", Rows);
        Give("Property", "Property_PiggyBank_Scenario: {_modeType: 1}, Property_AdTicket_3_All: {_modeType: -1}");
        StartGame();
    }

    private static UserLockContents Locks => Data.User.LockContents!;

    private static bool IsLocked(LockContentsType type) => Locks.IsLockContents(type);

    /// <summary>
    /// The row asks for area 3, so 2 is the last locked area, and the content stays open in later
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void An_area_lock_opens_at_its_area(int area, bool locked)
    {
        GoToArea(area);

        Assert.Equal(locked, IsLocked(LockContentsType.Booster));
    }

    [Fact]
    public void An_animated_content_stays_held_until_its_unlock_has_played()
    {
        // Lab is the row with _isAnimation set, so its entry starts with a hold in isLock besides
        // the area condition.
        var lab = Locks.GetLockContents(LockContentsType.Lab)!;
        Assert.True(lab.isLock);
        Assert.False(lab.CanAnimation());

        GoToArea(5);
        // The area condition is met, but the hold still locks the content; this is the only state
        // in which the animation may play.
        Assert.True(IsLocked(LockContentsType.Lab));
        Assert.False(Locks.IsLockCondition(LockContentsType.Lab));
        Assert.True(lab.CanAnimation());

        // Releases the hold as the end of the animation would, which also keeps it from playing
        // again.
        lab.isLock = false;
        Assert.False(IsLocked(LockContentsType.Lab));
        Assert.False(lab.CanAnimation());
    }

    [Fact]
    public void The_piggy_bank_is_open_from_its_area_until_it_has_been_bought()
    {
        Assert.True(IsLocked(LockContentsType.PiggyBank));
        GoToArea(2);
        Assert.False(IsLocked(LockContentsType.PiggyBank));

        // Owning the property locks the piggy bank again, although the area condition is still
        // met.
        Own("Property_PiggyBank_Scenario");

        Assert.True(IsLocked(LockContentsType.PiggyBank));
    }

    [Fact]
    public void Ad_tickets_lock_while_the_largest_ticket_product_is_owned()
    {
        Own("Property_AdTicket_3_All");
        // Area 2 meets the row's own value, so the owned product alone keeps the tickets locked.
        GoToArea(2);
        Assert.True(IsLocked(LockContentsType.AdTicket));

        Drop("Property_AdTicket_3_All");
        Assert.False(IsLocked(LockContentsType.AdTicket));
    }

    [Fact]
    public void Each_mode_has_entries_for_its_own_rows_and_none_counts_as_locked()
    {
        // Roulette has a row for the event only and Event has no row at all; in both cases the
        // missing entry reads as locked.
        Assert.Null(Locks.GetLockContents(LockContentsType.Roulette));
        Assert.True(IsLocked(LockContentsType.Roulette));
        Assert.True(IsLocked(LockContentsType.Event));

        EnterEvent();

        Assert.Null(Locks.GetLockContents(LockContentsType.Lab));
        Assert.False(IsLocked(LockContentsType.Roulette));
    }

    [Fact]
    public void With_content_locking_off_in_the_build_everything_is_open()
    {
        // The switch overrides every reason to be locked: Booster waits for its area, Lab is held
        // for its animation and Roulette has no entry in this mode.
        GlobalData.Data.IsContentLock = false;

        Assert.False(IsLocked(LockContentsType.Booster));
        Assert.False(IsLocked(LockContentsType.Lab));
        Assert.False(IsLocked(LockContentsType.Roulette));
    }

    [Fact]
    public void Entering_a_mode_drops_the_entries_of_removed_rows_and_keeps_the_holds_of_the_rest()
    {
        // Key and type both change, so the saved Booster entry no longer has a row and one for the
        // new type must be made.
        Give("LockContents", Rows.Replace("Lock_Booster: {_contentsType: 7,", "Lock_LevelUp: {_contentsType: 8,"));

        Restart();

        Assert.Null(Locks.GetLockContents(LockContentsType.Booster));
        Assert.NotNull(Locks.GetLockContents(LockContentsType.LevelUpMode));
        // The hold on Lab was saved before the restart and must not be lost while other entries
        // are dropped.
        Assert.True(Locks.GetLockContents(LockContentsType.Lab)!.isLock);
    }

    [Fact]
    public void A_content_whose_row_was_renamed_keeps_an_entry_and_opens_as_its_row_says()
    {
        GoToArea(3);
        // Only the key changes here. The saved entry under the old key no longer matches, so the
        // content needs one with the new key or it would read as locked.
        Give("LockContents", Rows.Replace("Lock_Booster:", "Lock_Booster_2:"));

        Restart();

        Assert.Equal("Lock_Booster_2", Locks.GetLockContents(LockContentsType.Booster)?.key);
        Assert.False(IsLocked(LockContentsType.Booster));
    }

    [Fact]
    public void A_new_event_drops_the_event_entries_and_the_next_entry_makes_them_again()
    {
        EnterEvent();
        // Roulette has no animation, so it starts without a hold; setting one by hand makes a
        // leftover entry easy to tell from a new one.
        Locks.GetLockContents(LockContentsType.Roulette)!.isLock = true;
        EnterScenario();

        // Only the event's entries are emptied; they are made again when the event is next
        // entered.
        User.OnResetEvent();
        Assert.Empty(User.lockContentsEvent!.LockContentsDic);
        Assert.NotEmpty(User.lockContentsScenario!.LockContentsDic);

        EnterEvent();
        Assert.False(Locks.GetLockContents(LockContentsType.Roulette)!.isLock);
    }
}
