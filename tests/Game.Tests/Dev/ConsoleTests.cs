/*
 * Drives the developer console through a headless run and checks how lines are parsed, completed,
 * remembered and answered. The constructor builds the console's layout, registers three commands
 * that write their calls to heard, and steps twice before a test begins. Tests then type or press
 * keys through Run and look at heard for what ran, at Run.Output for the visible answer, and at
 * OnTheConsole.Console for history, candidates, settings and the raw text with its colour markup.
 * Built-in commands are present beside the three registered ones.
 */
using Sugarloft.Game.DevConsole;

namespace Sugarloft.Game.Tests.Dev;

public sealed class ConsoleTests : HeadlessRunTest
{
    /// <summary>
    /// Collects the calls in order, so comparing the whole list also shows that a command ran only
    /// once.
    /// </summary>
    private readonly List<(string Command, string Argument)> heard = [];

    public ConsoleTests()
    {
        Templates.Build(() => DevConsoleLayout.Build());
        // This name is the beginning of the next one, so a lookup by prefix alone would run the
        // wrong command.
        DevConsole.Console.AddCommand("AddTime", argument => heard.Add(("AddTime", argument)));
        DevConsole.Console.AddCommand("AddTimeDay", argument => heard.Add(("AddTimeDay", argument)));
        // Registered without a parameter: words typed after the name are dropped, and the entry
        // records an empty argument.
        DevConsole.Console.AddCommand("Ping", () => heard.Add(("Ping", "")));
        Run.Step(2);
    }

    /// <summary>
    /// Only the first space separates name and argument, so with two spaces the second stays in the
    /// argument as " 5".
    /// </summary>
    [Theory]
    [InlineData("addtime 5", "AddTime", "5")]
    [InlineData("ADDTIME  5", "AddTime", " 5")]
    [InlineData("AddTime", "AddTime", "")]
    [InlineData("addtimeday 2", "AddTimeDay", "2")]
    [InlineData("ping with words", "Ping", "")]
    public void A_typed_line_runs_the_command_its_first_word_names_with_the_rest_of_the_line(string line, string command, string argument)
    {
        Run.Enter(line);

        Assert.Equal([(command, argument)], heard);
        Assert.Equal("", Run.Line());
    }

    /// <summary>
    /// A beginning such as Add is not enough to run a command, and a question mark asks for help
    /// only when nothing follows it. Even the empty line enters the history, whose newest entry is
    /// at index 0.
    /// </summary>
    [Theory]
    [InlineData("AddTimeX 5")]
    [InlineData("Add 5")]
    [InlineData("AddTime? 5")]
    [InlineData("")]
    public void A_line_that_names_no_command_runs_nothing_and_prints_nothing_but_is_remembered(string line)
    {
        Run.Enter(line);

        Assert.Empty(heard);
        Assert.Equal("", Run.Output());
        Assert.Equal(line, OnTheConsole.Console.History[0]);
    }

    [Fact]
    public void A_name_followed_by_a_question_mark_shows_its_help_and_does_not_run()
    {
        Run.Enter("addtime?");
        // Asking for help on the clearing command must not clear, so the answer to the first
        // question is still in the output.
        Run.Enter("DC_CLEAR?");

        Assert.Empty(heard);
        Assert.Equal("> Command Info: There's no help for this command\n> Command Info: Clears the console\n", Run.Output());
    }

    [Fact]
    public void Typing_offers_the_commands_that_start_with_it_and_Tab_takes_the_highlighted_one()
    {
        Run.OpenConsole().Type("dc_s");
        Assert.Equal(["DC_SHOW_DEBUGLOG", "DC_SHOW_TIMESTAMP"], OnTheConsole.Console.Candidates);
        Assert.True(Run.CanTap("Candidate DC_SHOW_DEBUGLOG"));

        // Nothing is highlighted at first: the first Down marks the first candidate and the second
        // Down the next. Tab adds a space after the name, so the yes typed below becomes the
        // argument.
        Run.Press(Engine.Key.Down).Press(Engine.Key.Down).Press(Engine.Key.Tab);
        Assert.Equal("DC_SHOW_TIMESTAMP ", Run.Line());
        Assert.Empty(OnTheConsole.Console.Candidates);

        Run.Type("yes").Press(Engine.Key.Enter);
        Assert.True(OnTheConsole.Console.showTimeStamp);
    }

    [Fact]
    public void A_tap_on_an_offered_command_puts_it_on_the_line()
    {
        Run.OpenConsole().Type("pi").Tap("Candidate Ping");

        Assert.Equal("Ping ", Run.Line());
        Assert.False(Run.CanTap("Candidate Ping"));
    }

    [Fact]
    public void Up_and_Down_walk_the_typed_lines_from_the_newest_and_stop_at_either_end()
    {
        Run.Enter("first").Enter("second");

        Run.Press(Engine.Key.Up);
        Assert.Equal("second", Run.Line());
        // The history holds two lines, so the second of these presses has nowhere to go and stays
        // on the oldest.
        Run.Press(Engine.Key.Up).Press(Engine.Key.Up);
        Assert.Equal("first", Run.Line());
        // Walking down ends on the newest line and does not go on to an empty one.
        Run.Press(Engine.Key.Down).Press(Engine.Key.Down);
        Assert.Equal("second", Run.Line());

        // A recalled line is remembered again as a new entry, even when it equals the one before.
        Run.Press(Engine.Key.Enter);
        Assert.Equal(["second", "second", "first"], OnTheConsole.Console.History);
    }

    [Fact]
    public void The_console_key_opens_and_closes_the_panel_and_its_character_is_not_typed()
    {
        Run.Press(Engine.Key.BackQuote).Wait(0.6);
        // A keyboard delivers the character along with the key press, so it is sent by hand here
        // and must not reach the line.
        Run.Type("`");
        Assert.True(Run.CanTap("ConsoleInput"));
        Assert.Equal("", Run.Line());

        Run.Press(Engine.Key.BackQuote).Wait(0.6);
        Assert.False(Run.Sees("ConsoleInput"));
    }

    /// <summary>
    /// Both kinds of setting refuse unknown numbers as well as unknown words; a boolean word such
    /// as No is taken in mixed case.
    /// </summary>
    [Theory]
    [InlineData("DC_SHOW_TIMESTAMP 2", "The entered value is not a valid boolean value")]
    [InlineData("DC_SHOW_DEBUGLOG maybe", "The entered value is not a valid boolean value")]
    [InlineData("DC_CHANGE_KEY 999", "The entered value is not a valid KeyCode value")]
    [InlineData("DC_CHANGE_KEY Nothing", "The entered value is not a valid KeyCode value")]
    [InlineData("DC_SHOW_DEBUGLOG No", "Change successful")]
    public void Settings_say_whether_the_value_was_taken(string line, string answer)
    {
        Run.Enter(line);

        Assert.Equal("> " + answer + "\n", Run.Output());
    }

    [Fact]
    public void A_key_out_of_the_list_by_one_is_refused_and_a_key_by_name_takes_over_the_panel()
    {
        var keys = Enum.GetNames<Engine.Key>();
        // Keys are numbered from 0, so the count of names is the first number beyond the list.
        Run.Enter("DC_CHANGE_KEY " + keys.Length);
        Assert.Equal(Engine.Key.BackQuote, OnTheConsole.Console.consoleKey);

        // Entering the line leaves the panel open, so the press of F2 closes it and shows that the
        // new key already works.
        Run.Enter("dc_change_key f2").Press(Engine.Key.F2);
        Assert.Equal(Engine.Key.F2, OnTheConsole.Console.consoleKey);
        Assert.False(OnTheConsole.Console.opening);
    }

    [Fact]
    public void The_key_list_heads_each_group_of_keys_and_numbers_every_key_by_its_place()
    {
        Run.Enter("DC_CHANGE_KEY?");

        var listed = Run.Output();
        Assert.StartsWith("> Command Info: \nSPECIAL KEYS 1: None[0],Escape[1],", listed);
        Assert.Contains($"\n\nALPHA KEYS: A[{(int)Engine.Key.A}],", listed);
        Assert.Contains($"\n\nNUMERIC KEYS: Digit0[{(int)Engine.Key.Digit0}],", listed);
        Assert.Contains($"\n\nF KEYS: F1[{(int)Engine.Key.F1}],", listed);
        // F12 must be the last key, with no comma behind it and only line breaks after it.
        Assert.Matches($@"F12\[{(int)Engine.Key.F12}\]\n+$", listed);
        // The key list is broken into lines shorter than 100 characters.
        Assert.All(listed.Split('\n'), line => Assert.True(line.Length < 100, line));
    }

    [Fact]
    public void The_time_stamp_goes_before_each_entry_once_switched_on()
    {
        // Clearing removes the answer to the first command, so the help text is the first entry
        // and the pattern can start at the beginning. It accepts both 12-hour and 24-hour times.
        Run.Enter("DC_SHOW_TIMESTAMP true").Enter("DC_CLEAR").Enter("HELP");

        Assert.Matches(@"^\[\d{1,2}:\d{2}( [AP]M)?\]  > List of commands available:\nHELP\nDC_INFO\n", Run.Output());
    }

    [Fact]
    public void A_name_taken_in_any_case_is_refused_and_an_unknown_removal_is_a_warning()
    {
        // The name differs from the built-in HELP only in case. The built-in one stays, so typing
        // help below adds nothing to heard.
        DevConsole.Console.AddCommand("help", () => heard.Add(("help", "")));
        DevConsole.Console.RemoveCommand("Nothing");
        Run.Enter("help");

        Assert.Empty(heard);
        // Six built-in commands and the three from the constructor; the refused one is not
        // counted.
        Assert.Equal(6 + 3, OnTheConsole.Console.Commands.Count);
        Assert.Contains("<color=#FF0000>> The command help already exists\n</color>", OnTheConsole.Console.ConsoleText);
        Assert.Contains("<color=#FFEB04>> The command Nothing could not be found\n</color>", OnTheConsole.Console.ConsoleText);
    }

    [Fact]
    public void The_engine_log_is_collected_in_its_colours()
    {
        EngineLog.Warning("Careful");
        EngineLog.Info("Hello");

        Assert.StartsWith("<color=#FFEB04>> Careful\n</color><color=#00FFFF>> Hello\n</color>",
            OnTheConsole.Console.ConsoleText);
    }

    [Fact]
    public void A_log_that_grows_too_long_warns_then_empties_itself()
    {
        // Each entry takes 1000 characters with its markup.
        var entry = new string('x', 974);
        for (var i = 0; i < 14; i++)
            DevConsole.Console.Log(entry);
        Assert.DoesNotContain("Buffer", OnTheConsole.Console.ConsoleText);

        // The fifteenth entry brings the text to 15,000 characters and the yellow warning.
        DevConsole.Console.Log(entry);
        Assert.EndsWith("<color=#FFEB04>Buffer size too large. You should clear the console\n</color>", OnTheConsole.Console.ConsoleText);

        // After seventeen entries the warning is red.
        for (var i = 0; i < 2; i++)
            DevConsole.Console.Log(entry);
        Assert.EndsWith("<color=#FF0000>Buffer size too large. You should clear the console\n</color>", OnTheConsole.Console.ConsoleText);

        // The eighteenth entry empties the log and is lost with it, as the notice is the whole
        // text that remains.
        DevConsole.Console.Log(entry);
        Assert.Equal("<color=#FFEB04>Buffer cleared automatically\n</color>", OnTheConsole.Console.ConsoleText);
    }

    [Theory]
    [InlineData("true", true, true)]
    [InlineData("FALSE", true, false)]
    [InlineData("1", true, true)]
    [InlineData("0", true, false)]
    [InlineData("Yes", true, true)]
    [InlineData("no", true, false)]
    [InlineData("2", false, false)]
    [InlineData("", false, false)]
    public void Booleans_are_words_or_one_and_nought(string text, bool known, bool value)
    {
        // For text that is refused, the out value is false, so the returned flag is what tells it
        // from a real no.
        Assert.Equal(known, DevConsole.Console.StringToBool(text, out var parsed));
        Assert.Equal(value, parsed);
    }
}
