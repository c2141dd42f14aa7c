namespace Sugarloft.Desktop;

/// <summary>Something the player must put right before the game can start; its message is for them.</summary>
public sealed class StartFailure(string problem) : Exception(problem)
{
    /// <summary>Prints the problem as one line and returns the exit code.</summary>
    public static int Report(string problem)
    {
        Console.Error.WriteLine($"Sugarloft can't start: {problem}");
        return 1;
    }
}
