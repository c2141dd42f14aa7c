namespace Sugarloft.Samples;

/// <summary>The few shapes every sample screen shares, all made of the game's layout kit.</summary>
internal static class SampleKit
{
    /// <summary>A sample's whole screen: the sky, its title in a ribbon and a line on what it shows, over its content.</summary>
    public static SceneObject Screen(string name, string title, string about, params ReadOnlySpan<SceneObject?> content) =>
        Kit.Screen(name, 0,
            Kit.Sky(),
            Kit.Frame(Kit.Title().Showing(title), null,
                [Kit.Note().Showing(about).Aligned(Align.Center), .. content]));

    /// <summary>A button with a text of its own, found by that text.</summary>
    public static SceneObject Button(string text, Color color, Action onClick) =>
        Kit.Button(color, onClick, Kit.Caption().Showing(text).OnOneLine()).Named(text);

    /// <summary>A save demo's screen: the value it keeps, and the three buttons that change, save and load it.</summary>
    public static SceneObject SaveScreen(
        string name, string title, string about, string readout, out Label label, Action change, Action save, Action load) =>
        Screen(name, title, about,
            Readout(out label, readout),
            Kit.ButtonRow(
                Button("Change", Palette.Second, change),
                Button("Save", Palette.Go, save),
                Button("Load", Palette.Gold, load)));

    /// <summary>A big value in a well, such as the level a save demo keeps.</summary>
    public static SceneObject Readout(out Label label, string name) =>
        Kit.Well(Kit.Label(TextStyles.Banner).Named(name).Bind(out label).OnOneLine().Aligned(Align.Center))
            .Aligned(Align.Center);
}
