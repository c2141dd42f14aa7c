using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

/// <summary>A headless run of the game with its save file at hand.</summary>
public abstract class SaveRun : IDisposable
{
    public static readonly string[] RecordKeys =
    [
        "account", "currency", "property", "attendance", "levelPass", "adTicket", "tutorial", "option", "cach", "globalShop",
        "eventInfo", "eventPass", "eventRank", "eventRoulette", "modeScenario", "areaScenario", "businessScenario",
        "questScenario", "cardScenario", "shopScenario", "labScenario", "environmentScenario", "lockContentsScenario",
        "modeEvent", "areaEvent", "businessEvent", "questEvent", "cardEvent", "shopEvent", "labEvent", "environmentEvent",
        "lockContentsEvent",
    ];

    protected HeadlessRun Run { get; } = new();

    protected string SavePath => Path.Combine(Run.DataFolder, UserDatas.FILE_NAME);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    /// <summary>The JSON that the save file holds.</summary>
    protected string SavedJson() => LocalSave.LoadData(SavePath);

    /// <summary>Writes a save file the way the game does, holding this JSON.</summary>
    protected void WriteSave(string json)
    {
        var save = new LocalSave();
        save.Open(UserDatas.FILE_NAME, UserDatas.FILE_VERSION, isEncryption: true);
        save.Save(JToken.Parse(json));
    }

    protected List<string> Warnings(string start) =>
        [.. Run.Log.Where(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(start, StringComparison.Ordinal))
            .Select(entry => entry.Message)];
}
