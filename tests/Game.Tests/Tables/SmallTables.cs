/*
 * Builds a headless run on a temporary content folder that holds copies of the repository's
 * settings but no tables, for test classes to derive from. A test writes its tables with Give,
 * picks the mode with Enter and then looks rows up through the game's own code.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

/// <summary>A run that has only the table assets a test gives it, so that the game's balance doesn't matter.</summary>
public abstract class SmallTables : IDisposable
{
    private readonly TempFolder content = new();
    private readonly ChosenMode mode = new();

    protected SmallTables()
    {
        Directory.CreateDirectory(content["tables"]);
        var settings = Path.Combine(Repository.Content, "settings");
        foreach (var file in Directory.GetFiles(settings, "*", SearchOption.AllDirectories))
        {
            var copy = content["settings/" + Path.GetRelativePath(settings, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // The settings have to be copied by now, because the run takes this folder as its content.
        Run = new HeadlessRun(adjust: host => host with { ContentFolder = content.Path });
        Services.Set<ICurrentMode>(mode);
    }

    protected HeadlessRun Run { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The run goes first, since it works on the folder that is disposed next.
        Run.Dispose();
        content.Dispose();
    }

    protected void Enter(ModeType modeType) => mode.ModeType = modeType;

    /// <summary>
    /// The keys keep the order of the rows, so one comparison checks both which rows came and their
    /// order.
    /// </summary>
    protected static string Keys(IEnumerable<ITableData> rows) => string.Join(' ', rows.Select(row => row.Key));

    /// <param name="rows">Such as "a: {_value: 1}, b: {_value: 2}".</param>
    protected void Give(string table, string rows)
    {
        var parsed = TableJson.Parse($"{{{rows}}}");
        foreach (var row in parsed.Properties())
        {
            // The key column repeats the property name, so a test writes each key once.
            row.Value["_key"] = row.Name;
        }

        var asset = new JObject { ["sheetName"] = table, ["rows"] = parsed };
        File.WriteAllText(content[$"tables/Table{table}.json"], asset.ToString());
    }

    private sealed class ChosenMode : ICurrentMode
    {
        public ModeType ModeType { get; set; } = ModeType.Scenario;
    }
}
