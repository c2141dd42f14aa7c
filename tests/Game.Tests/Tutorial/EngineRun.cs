using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Tutorial;

/// <summary>
/// A new player in the tower with the tutorial switched on and a tutorial table of the test's own rows. Each row is
/// written as "Type group step: {fields}", and plays a dialogue that waits for the message "Never" unless it says more.
/// </summary>
internal sealed class EngineRun : IDisposable
{
    private EngineRun(Player player, Heard heard) => (Player, Heard) = (player, heard);

    public Player Player { get; }

    public Heard Heard { get; }

    public static UITutorialState Layer => UIStateManager.Instance.GetSubState<UITutorialState>()!;

    public static BaseTutorialStateData? Running => Layer.Model.CurrentTutorialStateData;

    public static UserTutorial Progress => Data.User.Tutorial!;

    public static UITutorialView View => UIManager.Instance.GetRootMode()!.UITutorialView!;

    public static EngineRun Start(params (TutorialType Type, int Group, int Step, string Fields)[] rows)
    {
        var player = InLobby.Start();
        player.Wait(1);
        GlobalData.Data.IsShowTutorial = true;
        Give(rows);
        return new EngineRun(player, Heard.Listen());
    }

    /// <summary>Replaces the whole table, and the progress with a fresh entry for each of its tutorials.</summary>
    public static void Give(params (TutorialType Type, int Group, int Step, string Fields)[] rows)
    {
        Table.Tutorial.Dictionary!.Clear();
        var json = string.Join(",\n", rows.Select(row =>
        {
            var key = UserTutorial.GetTutorialKey(row.Type, row.Group, row.Step);
            var fields = row.Fields.Length > 0 ? ", " + row.Fields : "";
            return $"{key}: {{_key: '{key}', _tutorialType: {(int)row.Type}, _tutorialGroup: {row.Group}, _tutorialStep: {row.Step}, "
                + $"_startConditionType: 3, _startConditionValue: 'Go{row.Step}', _nextConditionType: 3, _nextConditionValue: 'Never'{fields}}}";
        }));
        Table.Tutorial.FromJson($"{{{json}}}");
        Progress.TutorialDict.Clear();
        Progress.Start();
    }

    public static void Send(string msg) => UIStateManager.Send(msg);

    public static void StartTutorial(TutorialType type) => UIStateManager.Send(EventName.UITutorialState.OnStart, type);

    public void Dispose() => Player.Dispose();
}
