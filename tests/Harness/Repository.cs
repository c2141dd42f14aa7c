/*
 * Finds the checkout by climbing from the program's folder until one holds the solution file, and
 * throws once there is no parent left to try.
 */
namespace Sugarloft.Harness;

/// <summary>The checkout that the tests and developer commands were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("This must run from inside the Sugarloft checkout."),
        _ when File.Exists(Path.Combine(folder.FullName, "Sugarloft.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
