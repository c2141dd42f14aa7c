namespace Sugarloft.Dev;

/// <summary>The files of one import, by path from the checkout's root, held back until every sheet has been accepted.</summary>
public sealed class OutputFiles(string root)
{
    private readonly SortedDictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly List<string> ownedFolders = [];

    public string this[string path] => texts[path];

    public static bool IsGenerated(string path) => path.Split('/').Contains("Generated");

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public void Add(string path, string text) => texts[path] = text;

    /// <summary>Declares that a folder holds nothing but output, so that any other file in it is left over.</summary>
    public void Own(string folder) => ownedFolders.Add(folder);

    /// <summary>The files that <see cref="Commit"/> would write or delete.</summary>
    public List<string> Stale()
    {
        var leftOver = ownedFolders.Select(folder => Path.Combine(root, folder)).Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Except(texts.Keys);
        var changed = texts.Keys.Where(path => !Exists(path) || File.ReadAllText(Path.Combine(root, path)) != texts[path]);
        return [.. changed, .. leftOver];
    }

    /// <summary>Touches only the files that differ, so that builds stay incremental. Returns those.</summary>
    public List<string> Commit()
    {
        var stale = Stale();
        foreach (var path in stale)
        {
            var file = Path.Combine(root, path);
            if (texts.TryGetValue(path, out var text))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, text);
            }
            else
            {
                File.Delete(file);
            }
        }

        return stale;
    }
}
