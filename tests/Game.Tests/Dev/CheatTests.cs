/*
 * Types cheat commands into the console of a running game and checks their effect on currencies,
 * clock, areas, cards, businesses and camera. The field initialiser starts the player in the lobby
 * before the constructor installs the developer tools and steps twice, and xUnit builds a new
 * instance for each case, which Dispose ends. Most cases read a value from the static game state,
 * send a line through player.Enter, and compare the value afterwards. Some send key events
 * instead, to reach the shortcuts and the order in which windows close.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Dev;

/// <summary>The cheats, typed into the console of a game at its first tower.</summary>
public sealed class CheatTests : IDisposable
{
    private readonly Player player = InLobby.Start();

    public CheatTests()
    {
        DevTools.Install();
        player.Step(2);
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A property and not a field, so each use reads the user data that is current at that moment.
    /// </summary>
    private static UserCurrency Currencies => Data.User.Currency!;

    private static UserBusiness Businesses => Data.User.Business!;

    /// <summary>
    /// The amount goes through BigNum on both sides, so a suffix such as ab counts the same in the
    /// command and the expectation. The line without an amount adds nothing, and its lower case
    /// shows that command names ignore case.
    /// </summary>
    [Theory]
    [InlineData("AddGold 1.5ab", "1.5ab")]
    [InlineData("addgold", "0")]
    [InlineData("AddGem 25", "25")]
    public void Money_arrives_as_the_amount_says(string line, string amount)
    {
        // The comparison is case-sensitive, so a row for gems must be spelled AddGem. Another
        // spelling would have the main currency checked instead.
        var key = line.StartsWith("AddGem", StringComparison.Ordinal) ? TableKeys.Currency_Gem : Data.User.Mode!.MainCurrencyKey;
        var before = Currencies.GetCurrencyData(key).Value.Value;

        player.Enter(line);

        Assert.Equal(before + new BigNum(amount), Currencies.GetCurrencyData(key).Value.Value);
    }

    [Fact]
    public void Clearing_a_currency_leaves_none_of_it()
    {
        // Gems are added first so that there is something to clear, whatever the player starts
        // with.
        player.Enter("AddGem 40").Enter("ClearGem");

        Assert.Equal(new BigNum(0), Currencies.Hard.Value.Value);
    }

    /// <summary>
    /// The bank starts at 4: adding 5 gives 9, a missing amount counts as 0, -3 gives 1, and -30
    /// stops at 0 instead of reaching -26.
    /// </summary>
    [Theory]
    [InlineData("AddPiggyBankGem 5", 9)]
    [InlineData("AddPiggyBankGem 0", 4)]
    [InlineData("AddPiggyBankGem", 4)]
    [InlineData("AddPiggyBankGem -3", 1)]
    [InlineData("AddPiggyBankGem -30", 0)]
    public void The_piggy_bank_takes_the_gems_as_counted_and_never_falls_below_empty(string line, int gems)
    {
        var bank = Data.User.Environment!.PiggyBank;
        bank.gem = 4;

        player.Enter(line);

        // The expectation is capped as well, because the bank's maximum may be lower than the
        // plain sum.
        Assert.Equal(Math.Min(gems, bank.MaxAmount), (int)bank.gem);
    }

    /// <summary>
    /// Tokens are read from the right as seconds, minutes, hours and days. 1 2 3 is one hour, two
    /// minutes and three seconds; in 1 0 0 0 0 the fifth token from the right has no unit and is
    /// ignored; x counts as 0, so 2 0 0 x is two days.
    /// </summary>
    [Theory]
    [InlineData("AddTime 5", 0, 0, 0, 5)]
    [InlineData("AddTime 1 2 3", 0, 1, 2, 3)]
    [InlineData("AddTime 1 0 0 0 0", 0, 0, 0, 0)]
    [InlineData("AddTime 2 0 0 x", 2, 0, 0, 0)]
    [InlineData("SubTime 1 0", 0, 0, -1, 0)]
    [InlineData("AddTime", 0, 0, 0, 0)]
    [InlineData("AddTimeDay 3", 3, 0, 0, 0)]
    public void The_clock_moves_by_the_tokens_from_the_seconds_at_the_end(string line, int days, int hours, int minutes, int seconds)
    {
        // Only the difference is compared, so an offset already present does no harm.
        var before = UtilTime.Offset;

        player.Enter(line);

        Assert.Equal(new TimeSpan(days, hours, minutes, seconds), UtilTime.Offset - before);
    }

    /// <summary>
    /// Three million days are over 8,000 years, which passes the year 9999 going forward and the
    /// year 1 going back. The largest int in hours is more than a TimeSpan can hold.
    /// </summary>
    [Theory]
    [InlineData("AddTimeDay 3000000")]
    [InlineData("SubTimeDay 3000000")]
    [InlineData("AddTimeHour 2147483647")]
    public void A_clock_move_past_the_dates_the_clock_holds_is_refused_and_the_game_runs_on(string line)
    {
        var before = UtilTime.Offset;

        player.Enter(line).Step(30);

        Assert.Equal(before, UtilTime.Offset);
    }

    [Theory]
    [InlineData("Area 0")]
    [InlineData("Area 99")]
    [InlineData("Area -2")]
    [InlineData("AreaRestart")]
    public void An_area_command_without_rows_for_the_area_and_the_next_changes_nothing(string line)
    {
        var before = Data.User.Area!.Current.Index;

        player.Enter(line).Wait(1);

        Assert.Equal(before, Data.User.Area!.Current.Index);
        Assert.True(Data.User.Area!.Current.IsValid);
    }

    [Fact]
    public void An_area_number_clears_the_area_before_it_from_there()
    {
        Assert.Equal(1, Data.User.Area!.Current.Index);

        // From area 1, the number 3 leads to area 2 with its clear message showing; the third area
        // itself would come after the tap.
        player.Enter("Area 3").Wait(0.5);

        Assert.Equal(2, Data.User.Area!.Current.Index);
        Assert.True(player.Sees("Tap to go on"));
    }

    [Fact]
    public void A_card_level_is_kept_within_the_levels_its_grade_has()
    {
        var card = Data.User.Card!.BaseCardAllDic.Values.First();
        // Finds the highest level with a table row for the card's grade. Level 1 is always let
        // through, so Last has an element even for a grade without rows.
        var top = Enumerable.Range(1, 500).Last(level => level == 1 || Table.CardLevel.GetData(level, card.GradeType) is not null);

        player.Enter($"CardLevel {card.key} 9999");
        Assert.Equal(top, card.Level);
        Assert.NotNull(card.TableCardLevelData);

        // The lower bound is 0 and not 1, so -4 ends at 0 for the whole dictionary.
        player.Enter("CardLevelAll -4");
        Assert.All(Data.User.Card!.BaseCardAllDic.Values, each => Assert.Equal(0, each.Level));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the card key is put in place of {0} when the test
    /// runs. An amount of 0 still gives one copy.
    /// </summary>
    [Theory]
    [InlineData("AddCard {0} 0")]
    [InlineData("AddCard {0} 1")]
    public void Adding_a_card_gives_at_least_one_copy(string line)
    {
        var card = Data.User.Card!.BaseCardAllDic.Values.First(each => each.ToCardRewardKey() is not null);
        var count = card.Count;

        player.Enter(string.Format(System.Globalization.CultureInfo.InvariantCulture, line, card.key));

        Assert.Equal(count + 1, card.Count);
    }

    [Fact]
    public void A_floor_clock_pays_whole_cycles_and_keeps_the_rest()
    {
        player.Enter("BuildBusiness").Wait(1);
        // Transport and depository sit in the same dictionary, so the type is checked to get a
        // producing floor.
        var floor = Businesses.BusinessDic.Values.First(data => data.IsExists && data.TableBusiness?.businessType == BusinessType.Business);
        var cool = floor.TableBusinessLevel!.coolTimeSecond;
        var income = floor.GetIncome(BonusFlags.All);
        var before = floor.Item.Value.Value;
        var clock = new CheatSystem.BusinessProcess(floor);

        // Exactly one cycle pays nothing yet; payment comes once the time goes beyond it.
        clock.Process(cool);
        Assert.Equal(before, floor.Item.Value.Value);

        clock.Process(cool * 1.5f);
        Assert.Equal(before + (income * 2), floor.Item.Value.Value);
        // The rest is kept as a negative number, since the remainder takes the sign of its left
        // side. With a cycle of 4 seconds, 4 and then 6 seconds make 10: two cycles are paid and
        // -10 % 4 leaves -2.
        Assert.Equal(-(int)(cool * 2.5f) % cool, clock.curCool);
    }

    [Fact]
    public void A_fast_forward_sends_the_truck_out_and_pays_for_what_it_takes()
    {
        Businesses.GetBusinessData(BusinessType.Transport)!.AddLevel(1);
        var depository = Businesses.GetBusinessData(BusinessType.Depository)!;
        depository.Item.Set(new BigNum(7));
        var before = Currencies.Soft.Value.Value;

        player.Enter("AddProcess 1");

        // At least, and not exactly, 7 more: floors may also produce during the skipped minute and
        // add to what the truck sells.
        Assert.True(Currencies.Soft.Value.Value >= before + new BigNum(7));
    }

    [Theory]
    [InlineData("AddProcess 0")]
    [InlineData("AddProcess soon")]
    public void A_fast_forward_of_no_minutes_changes_nothing(string line)
    {
        var depository = Businesses.GetBusinessData(BusinessType.Depository)!;
        depository.Item.Set(new BigNum(7));

        player.Enter(line);

        Assert.Equal(new BigNum(7), depository.Item.Value.Value);
    }

    [Fact]
    public void Shift_and_B_build_the_next_business_and_Shift_and_Z_fast_forward()
    {
        // The transport level is added before the count is taken, so the increase by one comes
        // from Shift and B alone.
        Businesses.GetBusinessData(BusinessType.Transport)!.AddLevel(1);
        var built = Businesses.GetExistBusinessCount();
        var depository = Businesses.GetBusinessData(BusinessType.Depository)!;
        depository.Item.Set(new BigNum(3));

        // Shift goes down as a separate event and comes up only after both letters, so that it is
        // held while they are pressed.
        player.Input.Add(new InputEvent(InputKind.KeyDown, Key: Engine.Key.Shift));
        player.Press(Engine.Key.B).Press(Engine.Key.Z);
        player.Input.Add(new InputEvent(InputKind.KeyUp, Key: Engine.Key.Shift));
        player.Wait(2);

        Assert.Equal(built + 1, Businesses.GetExistBusinessCount());
        Assert.Equal(new BigNum(0), depository.Item.Value.Value);
    }

    [Fact]
    public void The_offline_popup_opens_for_a_look()
    {
        // The back quote key closes the console that Enter opened, leaving the popup free to be
        // tapped.
        player.Enter("OpenOfflinePopup").Press(Engine.Key.BackQuote).Wait(1);

        Assert.True(player.CanTap("Collect") && player.Sees("TimeGauge"));
    }

    [Fact]
    public void Escape_closes_the_open_console_first_and_only_then_the_popup_beneath_it()
    {
        // The popup is opened before the console so that it lies beneath it.
        UIStateManager.Send(EventName.Popup.UIOptionPopupState);
        player.Wait(1);
        player.OpenConsole().Type("Add").Wait(0.2);
        Assert.NotEmpty(OnTheConsole.Console.Candidates);

        // The first press takes back what the console offers for the typed word, the next closes the console.
        player.Back().Wait(0.2);
        Assert.True(OnTheConsole.Console.opening);
        Assert.Empty(OnTheConsole.Console.Candidates);
        player.Back().Wait(0.5);
        Assert.False(OnTheConsole.Console.opening);
        Assert.True(UIStateManager.Instance.IsPopup(), "the popup under the console stays open");

        player.Back().Wait(1);
        Assert.False(UIStateManager.Instance.IsPopup());
    }

    [Theory]
    [InlineData("ScreenShotMode -1", false)]
    [InlineData("ScreenShotMode 1", true)]
    [InlineData("ChromakeyMode -1", false)]
    public void Screenshot_mode_frees_the_camera_only_for_a_number_above_nought(string line, bool free)
    {
        player.Enter(line);

        // A freed camera has its boundaries switched off, hence the negation; the zoom limit then
        // rises from 1.9 to 9999.
        Assert.Equal(!free, CameraManager.Instance.controller.Boundaries.Enabled);
        Assert.Equal(free ? 9999 : 1.9f, CameraManager.Instance.proPanAndZoom.MaxZoomIn);
    }

    [Fact]
    public void A_capital_typed_with_Shift_into_the_console_line_also_fast_forwards()
    {
        Businesses.GetBusinessData(BusinessType.Transport)!.AddLevel(1);
        var depository = Businesses.GetBusinessData(BusinessType.Depository)!;
        depository.Item.Set(new BigNum(3));
        player.OpenConsole().Wait(0.2);

        player.Input.Add(new InputEvent(InputKind.KeyDown, Key: Engine.Key.Shift));
        // The key event and the typed character are sent separately, as a keyboard gives both. The
        // character must reach the line while the key also triggers the shortcut.
        player.Input.Add(new InputEvent(InputKind.KeyDown, Key: Engine.Key.Z));
        player.Type("Z");
        player.Input.Add(new InputEvent(InputKind.KeyUp, Key: Engine.Key.Z));
        player.Input.Add(new InputEvent(InputKind.KeyUp, Key: Engine.Key.Shift));
        player.Step(3);

        Assert.Equal("Z", player.Line());
        Assert.Equal(new BigNum(0), depository.Item.Value.Value);
    }
}
