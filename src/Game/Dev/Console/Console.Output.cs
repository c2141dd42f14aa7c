/*
 * Writes the console's log as one string of colour-tagged entries and holds the handlers for its
 * key, debug-log and time-stamp settings. The static Log methods reach the current console through
 * singleton and do nothing when there is none. They end in BasePrint, which appends the entry,
 * keeps the buffer within its limit and then raises Printed so that the panel redraws. The
 * settings handlers get the text typed after the command, check it, and answer through the same
 * log.
 */
using System.Globalization;
using System.Text;

namespace Sugarloft.Game.DevConsole;

using Key = Sugarloft.Engine.Key;

// The output log, and the console's own settings commands.
public sealed partial class Console
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    // Each heading stands before the first key of its group in the key list.
    private static readonly (Key At, string Heading)[] KeyGroups =
    [
        (Key.None, "\nSPECIAL KEYS 1: "), (Key.A, "\n\nALPHA KEYS: "), (Key.Digit0, "\n\nNUMERIC KEYS: "), (Key.F1, "\n\nF KEYS: "),
    ];

    public static void Log(string text) => Log(text, White);

    public static void LogInfo(string text) => Log(text, Cyan);

    public static void LogWarning(string text) => Log(text, Yellow);

    public static void LogError(string text) => Log(text, Red);

    /// <summary>
    /// The colour becomes hex by cutting off fractions: 0.5 gives 127 and so 7F, and Yellow gives
    /// FFEB04. Components must lie between 0 and 1, since a larger one would yield a third digit
    /// and break the tag.
    /// </summary>
    public static void Log(string text, Color colour) => singleton?.BasePrint(text, ColorToHex(colour));

    /// <param name="hex">Six hex digits.</param>
    public static void Log(string text, string hex) => singleton?.BasePrint(text, hex);

    /// <summary>
    /// Empties only the output; the lines typed before stay in the history.
    /// </summary>
    public static void Clear()
    {
        if (singleton is { } console)
        {
            console.consoleText.Clear();
            console.Printed?.Invoke();
        }
    }

    /// <summary>Six upper-case hex digits for red, green and blue; alpha is left out.</summary>
    public static string ColorToHex(Color colour) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}");

    /// <summary>True, false, 1, 0, yes or no, in any case.</summary>
    public static bool StringToBool(string text, out bool value)
    {
        // The text is compared whole and is not trimmed, so "Yes" is known but "yes " with a
        // trailing blank is not. For an unknown word the out value is false, and callers must look
        // at the result first.
        var word = text.ToUpperInvariant();
        (var known, value) = word switch
        {
            "TRUE" or "1" or "YES" => (true, true),
            "FALSE" or "0" or "NO" => (true, false),
            _ => (false, false),
        };
        return known;
    }

    private void BasePrint(string text, Color colour) => BasePrint(text, ColorToHex(colour));

    private void BasePrint(string text, string hex)
    {
        Append("> " + text + "\n", hex);
        // Tested after the append and from the highest limit down, because a length of 18000 also
        // passes the lower two. The length counts markup: a plain three-letter message takes 29
        // characters, 23 of them tags. Clearing drops the entry just added as well. The notices
        // use Append, not BasePrint, so they do not trigger this check again.
        if (consoleText.Length >= AUTOCLEAR_THRESHOLD)
        {
            consoleText.Clear();
            Append("Buffer cleared automatically\n", ColorToHex(Yellow));
        }
        else if (consoleText.Length >= DANGER_THRESHOLD)
        {
            Append("Buffer size too large. You should clear the console\n", ColorToHex(Red));
        }
        else if (consoleText.Length >= WARNING_THRESHOLD)
        {
            Append("Buffer size too large. You should clear the console\n", ColorToHex(Yellow));
        }

        // Raised once, after any notice has been added, so listeners see the finished text.
        Printed?.Invoke();
    }

    private void Append(string entry, string hex)
    {
        // The stamp stands outside the colour tag and is fixed when the entry is written;
        // switching stamps on or off leaves older entries as they are.
        if (showTimeStamp)
            consoleText.Append('[').Append(Stamp()).Append("]  ");

        consoleText.Append("<color=#").Append(hex).Append('>').Append(entry).Append("</color>");
    }

    /// <summary>Takes a key's position in the key list, or its name in any case.</summary>
    private void ChangeKey(string value)
    {
        var names = Enum.GetNames<Key>();
        // A number is tried first and means the position that ChangeKeyHelp prints in brackets,
        // not the enum's own value. Positions outside the list, such as -1, give null, as does a
        // name that matches nothing, including an empty text.
        Key? key = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var position)
            ? position >= 0 && position < names.Length ? Enum.Parse<Key>(names[position]) : null
            : Array.Find(names, name => string.Equals(name, value, StringComparison.OrdinalIgnoreCase)) is { } name ? Enum.Parse<Key>(name) : null;
        if (key is not { } chosen)
        {
            LogError("The entered value is not a valid KeyCode value");
            return;
        }

        // Update reads this field on each call, so the new key opens and closes the console from
        // the next check on.
        consoleKey = chosen;
        Log("Change successful", Green);
    }

    private static void ChangeKeyHelp()
    {
        var text = new StringBuilder("Command Info: ");
        var names = Enum.GetNames<Key>();
        var count = 0;
        for (var i = 0; i < names.Length; i++)
        {
            // Array.Find returns a default tuple when no group starts at this key, and its Heading
            // is then null, so the test also covers "not found".
            if (Array.Find(KeyGroups, group => group.At.ToString() == names[i]).Heading is { } heading)
            {
                text.Append(heading);
                count = 0;
            }

            // The number in brackets is the one ChangeKey accepts, so both must go on using the
            // order of Enum.GetNames.
            var entry = string.Create(CultureInfo.InvariantCulture, $"{names[i]}[{i}]{(i < names.Length - 1 ? "," : "")}");
            text.Append(entry);
            count += entry.Length;
            // Breaks the line after the entry that takes it past 64 characters: with entries of
            // 10, the seventh makes 70 and ends the line.
            if (count > 64)
            {
                text.Append('\n');
                count = 0;
            }
        }

        LogInfo(text.ToString());
    }

    private void SetShowDebugLog(string value) => SetSwitch(value, on => showDebugLog = on);

    private void SetShowTimeStamp(string value) => SetSwitch(value, on => showTimeStamp = on);

    /// <summary>
    /// The target is passed as an action because one setting is a field and the other a property.
    /// On an unknown word the action is not run and the setting keeps its value.
    /// </summary>
    private static void SetSwitch(string value, Action<bool> apply)
    {
        if (!StringToBool(value, out var on))
        {
            LogError("The entered value is not a valid boolean value");
            return;
        }

        apply(on);
        Log("Change successful", Green);
    }
}
