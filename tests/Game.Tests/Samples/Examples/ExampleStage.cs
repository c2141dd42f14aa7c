/*
 * Starts a headless run on the demo scene and gives tests short ways to open example popups and
 * look at the stack. A test calls Start first, then Open, which sends a message to the current
 * screen state, and then Popups or Popup to inspect the result.
 */
using Zentrik.UserData;
using Sugarloft.Samples;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

/// <summary>The example popups over the demo application, opened by the messages its screen state routes.</summary>
internal static class ExampleStage
{
    public static HeadlessRun Start()
    {
        var player = new HeadlessRun();
        SugarloftGame.Register();
        SamplesCatalog.Register();
        Scenes.Load(Zentrik.Demo.DemoScene.Name);
        // Messages are routed by this screen state, so anything sent before it is current would
        // find no popup to open.
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is Zentrik.Demo.UISampleRunState);
        return player;
    }

    public static List<BaseUISubState> Popups =>
        [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    /// <summary>
    /// Takes the last match, which is the uppermost popup of that type, or null when none is open.
    /// </summary>
    public static T? Popup<T>() where T : BaseUISubState => Popups.OfType<T>().LastOrDefault();

    /// <summary>Sends the message and lets the popup spring in.</summary>
    public static HeadlessRun Open(this HeadlessRun player, string message)
    {
        UIStateManager.Send(message);
        player.Wait(0.5);
        return player;
    }

    public static HeadlessRun Open<T>(this HeadlessRun player, string message, T param)
    {
        UIStateManager.Send(message, param);
        player.Wait(0.5);
        return player;
    }
}
