/*
 * Keeps the one active console and carries a typed line from the panel to the command it names.
 * OnWake claims the shared instance and registers the built-in commands; other code adds its own
 * through the static AddCommand, which needs that instance to exist. While typing, OnValueChanged
 * rebuilds the candidates, and Update lets Tab take one and Up or Down walk either the candidates
 * or the history. Submit records the line, finds the command and runs it or its help. Panel calls
 * are guarded against null, so commands also run without a panel.
 */
using System.Globalization;
using System.Text;

namespace Sugarloft.Game.DevConsole;

using Key = Sugarloft.Engine.Key;

/// <summary>
/// The developers' command line: a registry of named commands matched without regard to case, a history of typed lines,
/// completion candidates while typing and an output log with colour markup. <see cref="UIDevConsole"/> shows it.
/// </summary>
public sealed partial class Console : Component, ITakesBackKey
{
    /// <summary>
    /// The three limits count characters of the log, markup included, and must stay in rising order
    /// because BasePrint tests them from the highest down.
    /// </summary>
    public const int WARNING_THRESHOLD = 15000;
    public const int DANGER_THRESHOLD = 16000;
    public const int AUTOCLEAR_THRESHOLD = 18000;

    /// <summary>
    /// Set in OnWake and emptied in OnDestroy; outside that span singleton is null and the static
    /// methods have nothing to act on.
    /// </summary>
    private static readonly RunLocal<Console?> instance = new();

    private readonly List<Command> consoleCommands = [];
    private readonly List<string> candidates = [];
    private readonly List<string> history = [];
    private readonly StringBuilder consoleText = new();
    /// <summary>
    /// An index into candidates that may outlast the list it was chosen from, so it is
    /// range-checked or clamped before it is used to read.
    /// </summary>
    private int selectedCandidate;
    /// <summary>
    /// -1 means that no history line has been recalled since the last submit.
    /// </summary>
    private int selectedHistory = -1;
    /// <summary>
    /// False while a recalled history line is on the input, so that recalling it does not bring up
    /// suggestions.
    /// </summary>
    private bool showHelp = true;
    private bool inHistory;
    /// <summary>
    /// The text last put on the line from the history; OnValueChanged compares with it to tell a
    /// recall from typing.
    /// </summary>
    private string lastText = "";
    private bool showDebugLog = true;

    public Key consoleKey = Key.BackQuote;
    public bool dontDestroyOnLoad = true;
    public bool helpEnabled = true;
    public UIDevConsole? panel;

    public static Console? singleton => instance.Value;

    public bool opening { get; private set; }

    public bool showTimeStamp { get; private set; }

    public string ConsoleText => consoleText.ToString();

    public IReadOnlyList<string> Candidates => candidates;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<string> History => history;

    public IReadOnlyList<Command> Commands => consoleCommands;

    /// <summary>Fired after the output log changed.</summary>
    public event Action? Printed;

    protected override void OnWake()
    {
        // The first console stays, and a later one removes itself before it registers or
        // subscribes to anything.
        if (instance.Value is { } other && other != this)
        {
            Remove();
            return;
        }

        // Has to come before the AddCommand calls below, since those register on singleton and
        // would otherwise be dropped.
        instance.Value = this;
        if (dontDestroyOnLoad)
            SceneObject.KeepAcrossScenes();

        consoleCommands.Clear();
        AddCommand("HELP", Help, "Shows a list of all Commands available");
        AddCommand("DC_INFO", Info, "Shows info about the DevConsole");
        AddCommand("DC_CLEAR", Clear, "Clears the console");
        AddCommand("DC_CHANGE_KEY", ChangeKey, ChangeKeyHelp);
        AddCommand("DC_SHOW_DEBUGLOG", SetShowDebugLog, "Establishes whether or not to show Orvel Debug Log");
        AddCommand("DC_SHOW_TIMESTAMP", SetShowTimeStamp, "Establishes whether or not to show the time stamp for each command");
        EngineLog.Written += LogCallback;
    }

    protected override void OnDestroy()
    {
        // A console that gave way in OnWake never subscribed, and it must not clear the instance
        // that belongs to the one still running.
        if (instance.Value != this)
            return;

        EngineLog.Written -= LogCallback;
        instance.Value = null;
    }

    public static void AddCommand(Command command)
    {
        // Without a console the command is dropped silently, so callers must register after
        // OnWake. A name already taken is refused, and CommandExists prints the error.
        if (singleton is { } console && !CommandExists(command.CommandName))
            console.consoleCommands.Add(command);
    }

    public static void AddCommand(string name, Command.NoArgs method) => AddCommand(new Command(name, method));

    public static void AddCommand(string name, Command.NoArgs method, string helpText) => AddCommand(new Command(name, method, helpText));

    public static void AddCommand(string name, Command.NoArgs method, Command.NoArgs helpFunction) =>
        AddCommand(new Command(name, method, helpFunction));

    public static void AddCommand(string name, Command.OneStringArg method) => AddCommand(new Command(name, method));

    public static void AddCommand(string name, Command.OneStringArg method, string helpText) =>
        AddCommand(new Command(name, method, helpText));

    public static void AddCommand(string name, Command.OneStringArg method, Command.NoArgs helpFunction) =>
        AddCommand(new Command(name, method, helpFunction));

    /// <summary>Prints an error and answers true when a command of that name, in any case, is registered.</summary>
    public static bool CommandExists(string name)
    {
        var upper = name.ToUpperInvariant();
        // Comparing with true folds two cases into one: no console at all, and no command of that
        // name.
        if (singleton?.consoleCommands.Exists(command => command.CommandName.ToUpperInvariant() == upper) != true)
            return false;

        LogError("The command " + name + " already exists");
        return true;
    }

    /// <summary>Removes the first command of exactly that name.</summary>
    public static void RemoveCommand(string name)
    {
        if (singleton is not { } console)
            return;

        var index = console.consoleCommands.FindIndex(command => command.CommandName == name);
        if (index < 0)
        {
            LogWarning("The command " + name + " could not be found");
            return;
        }

        console.consoleCommands.RemoveAt(index);
        Log("Command " + name + " removed successfully", Green);
    }

    /// <summary>Handles the line as if it had been typed and submitted.</summary>
    public static void RunCommand(string line) => singleton?.Submit(line);

    /// <summary>The index of the command that the line calls, or −1.</summary>
    public int GetIndexCommand(string line)
    {
        if (line.Length == 0)
            return -1;

        // The name must be the whole first word, or the whole line must be the name and "?". So
        // "help me" and "help?" both find HELP, while "HELPER", "help? me" and a line with a
        // leading blank do not.
        var first = line.Split(' ')[0].ToUpperInvariant();
        return consoleCommands.FindIndex(command =>
        {
            var name = command.CommandName.ToUpperInvariant();
            return first.StartsWith(name, StringComparison.Ordinal) && (first == name || line.ToUpperInvariant() == name + "?");
        });
    }

    /// <summary>Records the line and runs what it calls: a command, or its help when the name is followed by "?".</summary>
    public void OnSubmit(string line)
    {
        Submit(line);
        panel?.ClearInputField();
    }

    /// <summary>
    /// Shared by RunCommand and OnSubmit; only OnSubmit clears the input afterwards, so a line run
    /// from code leaves what is being typed alone.
    /// </summary>
    private void Submit(string line)
    {
        var index = GetIndexCommand(line);
        // Recorded before running and whether or not a command was found, so a mistyped line can
        // be recalled and corrected.
        history.Insert(0, line);
        selectedHistory = -1;
        panel?.AddTextHistory(line);
        if (index >= 0)
        {
            var command = consoleCommands[index];
            // The argument is everything after the first blank: "DC_SHOW_TIMESTAMP yes" is cut at
            // 17 + 1 and passes "yes". A name alone passes an empty string. Commands without
            // parameters ignore whatever follows the name.
            if (line.ToUpperInvariant() == command.CommandName.ToUpperInvariant() + "?")
                command.ShowHelp();
            else if (command.DelegateType == Command.DelegateTypes.NoArgs)
                command.Execute();
            else
                command.Execute(line.Contains(' ') ? line[(command.CommandName.Length + 1)..] : line[command.CommandName.Length..]);
        }

        showHelp = true;
    }

    /// <summary>Offers the commands whose names start with what is typed.</summary>
    public void OnValueChanged(string input)
    {
        // Text that differs from the recalled line was typed or edited, which ends the walk
        // through the history and allows suggestions again.
        if (input != lastText)
            (showHelp, inHistory, lastText) = (true, false, "");

        panel?.ClearHelp();
        if (!showHelp || !helpEnabled || input.Trim().Length == 0)
            return;

        SetCandidate(input);
        for (var i = 0; i < candidates.Count; i++)
            panel?.AddHelp(i, candidates[i]);

        panel?.HilightHelp(selectedCandidate);
    }

    private void SetCandidate(string input)
    {
        // Read before the list is cleared, to keep the choice while the list narrows. With
        // DC_CLEAR chosen at index 1 for "DC_", typing "DC_C" moves it to index 0. A choice that
        // no longer matches falls back to the first candidate.
        var remembered = selectedCandidate >= 0 && selectedCandidate < candidates.Count ? candidates[selectedCandidate] : null;
        var typed = input.ToUpperInvariant();
        candidates.Clear();
        candidates.AddRange(consoleCommands.Select(command => command.CommandName)
            .Where(name => name.ToUpperInvariant().StartsWith(typed, StringComparison.Ordinal)));
        selectedCandidate = remembered is null ? 0 : Math.Max(0, candidates.IndexOf(remembered));
    }

    public void ToggleUI()
    {
        // Flipped before the panel is told, because the panel's KeepEditing and LateUpdate read it
        // to decide whether the input may hold the keyboard.
        opening = !opening;
        panel?.SwitchUI(opening);
    }

    /// <summary>
    /// The back key is the open console's: it first puts away the suggestions for what is typed, then closes the console,
    /// and leaves the popup beneath alone.
    /// </summary>
    public bool TakeBackKey()
    {
        if (!opening || panel is null)
            return false;

        // With "DC" typed and candidates offered, the first press empties the list and keeps the
        // edit going, and the next press closes the console. Both count as taken; only a closed
        // console or a missing panel returns false.
        if (panel.GetInput().Length > 0 && candidates.Count > 0)
        {
            candidates.Clear();
            panel.KeepEditing();
        }
        else
        {
            ToggleUI();
        }

        return true;
    }

    protected override void Update()
    {
        if (Input.KeyDown(consoleKey))
            ToggleUI();

        if (!opening || panel is null)
            return;

        var input = panel.GetInput();
        if (input.Length > 0 && Input.KeyDown(Key.Tab) && candidates.Count > 0)
        {
            // The trailing blank added with the name lets an argument follow at once.
            var chosen = candidates[Math.Clamp(selectedCandidate, 0, candidates.Count - 1)];
            candidates.Clear();
            panel.SetInputField(chosen, addBlank: true);
        }

        var up = Input.KeyDown(Key.Up);
        // The input is read again because Tab may have replaced it just above. Up wins if both
        // keys go down together.
        if (up || Input.KeyDown(Key.Down))
            Browse(up, panel.GetInput());
    }

    private void Browse(bool up, string input)
    {
        // An empty line or a walk already begun uses the history; otherwise the keys move through
        // the candidates. History is newest first, so Up adds 1: from -1 to 0, the latest line,
        // then to 1. Candidates run the other way, with Up subtracting 1. Both stop at the ends.
        if ((inHistory || input.Length == 0) && history.Count > 0)
        {
            selectedHistory = Math.Clamp(selectedHistory + (up ? 1 : -1), 0, history.Count - 1);
            (lastText, showHelp, inHistory) = (history[selectedHistory], false, true);
            panel?.SetInputField(lastText, addBlank: false);
        }
        else if (candidates.Count > 0)
        {
            selectedCandidate = Math.Clamp(selectedCandidate + (up ? -1 : 1), 0, candidates.Count - 1);
            panel?.HilightHelp(selectedCandidate);
        }
    }

    private static void Help() =>
        LogInfo("List of commands available:\n" + string.Concat(singleton?.consoleCommands.Select(command => command.CommandName + "\n") ?? []));

    private static void Info() => LogInfo(
        "The developer console runs the commands registered on it. Type a name, and after a blank what it takes; " +
        "a name followed by ? shows its help. Tab completes the offered name, Up and Down walk the lines typed before.");

    /// <summary>
    /// Copies engine log entries into the console. The switch silences only these; what commands
    /// print themselves still appears. A stack trace follows as a second entry in the same colour.
    /// </summary>
    private void LogCallback(LogEntry entry)
    {
        if (!showDebugLog)
            return;

        var colour = entry.Level switch { LogLevel.Error => Red, LogLevel.Warning => Yellow, _ => Cyan };
        BasePrint(entry.Message, colour);
        if (entry.Exception?.StackTrace is { Length: > 0 } trace)
            BasePrint(trace, colour);
    }

    /// <summary>
    /// The device's local time as hours and minutes on a 24-hour clock, such as 14:05.
    /// </summary>
    private static string Stamp() => (Time.DeviceUtc + Time.LocalOffset).ToString("t", CultureInfo.InvariantCulture);
}
