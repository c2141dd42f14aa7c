using Sugarloft.Game.DevConsole;

namespace Sugarloft.Game.Tests.Dev;

/// <summary>Types into the console's own line, as a developer does: keys, Enter, Tab, Up and Down.</summary>
internal static class OnTheConsole
{
    public static DevConsole.Console Console => DevConsole.Console.singleton!;

    public static T OpenConsole<T>(this T run) where T : HeadlessRun
    {
        if (!Console.opening)
            run.Press(Engine.Key.BackQuote);

        return run;
    }

    /// <summary>Types the line into the open console and submits it.</summary>
    public static T Enter<T>(this T run, string line) where T : HeadlessRun =>
        run.OpenConsole().Type(line).Press(Engine.Key.Enter);

    public static string Line(this HeadlessRun run) => UIDevConsole.Instance!.GetInput();

    /// <summary>The output log without its colour markup.</summary>
    public static string Output(this HeadlessRun run) =>
        System.Text.RegularExpressions.Regex.Replace(Console.ConsoleText, "</?color[^>]*>", "");
}
