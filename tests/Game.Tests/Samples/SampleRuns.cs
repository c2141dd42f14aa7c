using Sugarloft.Samples;

namespace Sugarloft.Game.Tests.Samples;

/// <summary>A headless run that knows the game's and the samples' templates, opened on one of the samples' scenes.</summary>
internal static class SampleRuns
{
    public static HeadlessRun Open(string scene, Func<Host, Host>? adjust = null)
    {
        var run = new HeadlessRun(adjust: adjust);
        Register();
        run.Runtime.Invoke(() => Scenes.Load(scene));
        run.Step(2);
        return run;
    }

    /// <summary>Starts the same scene again in a fresh run that keeps the data folder, as a player who comes back.</summary>
    public static void Reopen(HeadlessRun run, string scene)
    {
        run.Restart();
        Register();
        run.Runtime.Invoke(() => Scenes.Load(scene));
        run.Step(2);
    }

    /// <summary>The files a sample left in the game's own data folder, outside the samples' folder.</summary>
    public static string[] GameFiles(HeadlessRun run) =>
        [.. Directory.EnumerateFileSystemEntries(run.DataFolder).Select(Path.GetFileName).Where(name => name != Zentrik.UserData.SampleSave.FolderName)!];

    private static void Register()
    {
        SugarloftGame.Register();
        SamplesCatalog.Register();
    }
}
