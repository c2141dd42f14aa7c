/*
 * Pairs a command name with one of two delegate shapes, and records in DelegateType which of them
 * was given so that Console knows how to call it. The constructors fill only the matching delegate
 * and leave the other null. Help is either a text or a function that prints its own, and both end
 * up in the console's log.
 */
namespace Sugarloft.Game.DevConsole;

/// <summary>One named command of the developer console, with the method it runs and its help.</summary>
public sealed class Command
{
    public delegate void NoArgs();

    public delegate void OneStringArg(string argument);

    public enum DelegateTypes
    {
        NoArgs = 0,
        OneStringArg = 1,
    }

    public Command(string name, NoArgs method, string? helpText = null) =>
        (CommandName, DelegateType, NoArgsDelegate, HelpText) = (name, DelegateTypes.NoArgs, method, helpText);

    /// <summary>
    /// Chains to the text constructor without a text, so HelpText stays null and ShowHelp relies on
    /// the function.
    /// </summary>
    public Command(string name, NoArgs method, NoArgs helpFunction)
        : this(name, method) => HelpFunction = helpFunction;

    public Command(string name, OneStringArg method, string? helpText = null) =>
        (CommandName, DelegateType, OneStringArgDelegate, HelpText) = (name, DelegateTypes.OneStringArg, method, helpText);

    public Command(string name, OneStringArg method, NoArgs helpFunction)
        : this(name, method) => HelpFunction = helpFunction;

    public string CommandName { get; }

    public DelegateTypes DelegateType { get; }

    public NoArgs? NoArgsDelegate { get; }

    public OneStringArg? OneStringArgDelegate { get; }

    public string? HelpText { get; }

    /// <summary>Preferred to <see cref="HelpText"/> when there is one.</summary>
    public NoArgs? HelpFunction { get; }

    /// <summary>
    /// Does nothing for a OneStringArg command, because its NoArgsDelegate is null.
    /// </summary>
    public void Execute() => NoArgsDelegate?.Invoke();

    public void Execute(string argument)
    {
        // A command without parameters can be called this way too; the argument is then dropped.
        if (DelegateType == DelegateTypes.OneStringArg)
            OneStringArgDelegate?.Invoke(argument);
        else
            Execute();
    }

    public void ShowHelp()
    {
        if (HelpFunction is { } help)
            help();
        else
            Console.LogInfo("Command Info: " + (HelpText ?? "There's no help for this command"));
    }
}
