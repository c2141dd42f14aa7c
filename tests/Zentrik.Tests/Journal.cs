namespace Zentrik.Tests;

/// <summary>What the states of a test have done, in order. Machines make their own states, so it hangs on the run.</summary>
internal static class Journal
{
    private static readonly RunLocal<List<string>> entries = new(() => []);

    public static void Write(string entry) => entries.Value.Add(entry);

    public static void Write(object state, string what) => Write($"{state.GetType().Name}.{what}");

    /// <summary>Everything since the last call, joined by spaces.</summary>
    public static string Take()
    {
        string text = string.Join(' ', entries.Value);
        entries.Value.Clear();
        return text;
    }
}
