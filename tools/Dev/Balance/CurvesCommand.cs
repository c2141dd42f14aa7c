using System.CommandLine;

namespace Sugarloft.Dev;

/// <summary>./dev curves: computes the bulk sheets from <see cref="Curves"/> and imports them.</summary>
public static class CurvesCommand
{
    public static Command Create(string root)
    {
        var command = new Command("curves", "Rewrite the sheets that are computed from the balance curves, and import them.");
        command.SetAction(_ =>
        {
            using (new HeadlessRun())
            {
                foreach (var (path, text) in Stale(root))
                {
                    File.WriteAllText(path, text);
                    Console.WriteLine($"Rewrote {Path.GetRelativePath(root, path)}.");
                }
            }

            return TablesCommand.Run(root, () => null, acceptNewColumns: false, Console.Out);
        });
        return command;
    }

    /// <summary>The files that differ from what the curves give, with their new text. Needs a running engine.</summary>
    public static List<(string Path, string Text)> Stale(string root) =>
    [
        .. AreaSheets.Build(new ContentBook(root)).Concat(LadderSheets.Build())
            .Select(sheet => (Path: sheet.PathIn(root), Text: sheet.TextIn(root)))
            .Where(file => File.ReadAllText(file.Path) != file.Text),
    ];
}
