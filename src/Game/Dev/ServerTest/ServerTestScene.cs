/*
 * Builds the developers' screen whose buttons drive a ServerTest: the component is made first, the
 * buttons and log label are tied to it, and With then adds it to the finished screen.
 */
namespace Sugarloft.Game;

/// <summary>A screen of buttons, one for each call of the game server.</summary>
public static class ServerTestScene
{
    /// <summary>
    /// Shared by the attribute, the template path and the screen, so the name given to --scene and
    /// the registered template agree.
    /// </summary>
    public const string Name = "ServerTest";

    /// <summary>
    /// The method may be private, as DevScenes.In also searches non-public methods, but it must
    /// stay static to be found.
    /// </summary>
    [DevScene(Name, "one button for each call of the game server, on a save and account of its own")]
    [Template(Scenes.Folder + Name)]
    private static SceneObject Build()
    {
        var test = new ServerTest();
        var calls = Kit.Grid(2, new Vector2(0, Kit.ButtonHeight),
            Call("Sign in", test.SignIn, Palette.Go),
            Call("Get data", test.GetData),
            Call("Put data", test.PutData),
            Call("Get ranking", test.GetRankingView),
            Call("Put score 1", test.PutRankingScore),
            Call("Get my rank", test.GetMyRanking),
            Call("Get summary", test.GetPlayerSummary),
            Call("Put summary", test.PutPlayerSummay)).Named("Calls");
        var panel = Kit.Frame(
            Kit.Title().Showing("Server calls"),
            null,
            Kit.Text().Showing("Each button makes one call and lists how it ended."),
            calls,
            Kit.Well(Kit.Note().Named("Log").Bind(out test.textLog).Set<Label>(label => label.Alignment = Align.TopLeft)
                .Sized(height: 420)).Named("Results"));
        return Kit.Screen(Name, 0, Kit.Sky(), panel).With(test);
    }

    /// <summary>
    /// Without a colour the button takes Palette.Second; the caption also becomes the object's
    /// name.
    /// </summary>
    private static SceneObject Call(string text, Action press, Color? color = null) =>
        Kit.Button(color ?? Palette.Second, press, Kit.Caption().Showing(text).OnOneLine()).Named(text);
}
