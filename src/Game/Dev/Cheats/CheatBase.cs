using System.Globalization;
using System.Runtime.CompilerServices;
using Sugarloft.Game.DevConsole;

namespace Sugarloft.Game;

/// <summary>A collection of console commands, each registered under the name of its method.</summary>
public abstract class CheatBase : Component
{
    /// <summary>Null for an empty text, else the text split at every blank, empty pieces kept.</summary>
    public static string[]? GetParams(string? text) => string.IsNullOrEmpty(text) ? null : text.Split(' ');

    /// <summary>Token <paramref name="index"/> of the text, or the empty text.</summary>
    public static string ConvertText(string? text, int index) =>
        GetParams(text) is { } tokens && index >= 0 && index < tokens.Length ? tokens[index] : "";

    /// <summary>Token <paramref name="index"/> as a whole number, or 0.</summary>
    public static int ConvertNumber(string? text, int index) =>
        int.TryParse(ConvertText(text, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    protected static void AddCommand(Command.NoArgs method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        DevConsole.Console.AddCommand(name, method);

    protected static void AddCommand(Command.OneStringArg method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        DevConsole.Console.AddCommand(name, method);
}
