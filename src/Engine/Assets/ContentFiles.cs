namespace Sugarloft.Engine;

/// <summary>Reads the shipped files. A name that is missing, or that leads out of the content folder, gives null.</summary>
public static class ContentFiles
{
    /// <param name="name">Such as "settings/BigNumSetting.json".</param>
    public static string? ReadText(string name) => Locate(name) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The names of the matching files in a folder and below it, in ordinal order.</summary>
    public static string[] List(string folder, string pattern) => Resolve(folder) is { } path && Directory.Exists(path)
        ? [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Select(NameOf).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>The file's full path.</summary>
    public static string? Locate(string name) => Resolve(name) is { } path && File.Exists(path) ? path : null;

    private static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Current.Host.ContentFolder));

    private static string NameOf(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    private static string? Resolve(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Contains('\0'))
        {
            return null;
        }

        var root = Root;
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }
}
