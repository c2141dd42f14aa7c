namespace Sugarloft.Samples.Examples;

/// <summary>The few pieces the example popups add to the kit: labels of the framework's own texts.</summary>
public static class ExampleKit
{
    /// <summary>A label that shows a framework text in the framework's language.</summary>
    public static SceneObject Text(TextStyle style, string key) =>
        Kit.Label(style, key).Set<TextMeshProUGUILocalize>(label => label.userType = ZentrikUser.Core);

    public static SceneObject Title(string key) => Text(TextStyles.Title, key).Named("Title");

    public static SceneObject Caption(string key) => Text(TextStyles.OnColor, key);

    /// <summary>A button whose caption is a framework text.</summary>
    public static SceneObject Button(Color color, string key, Action onClick) => Kit.Button(color, onClick, Caption(key));

    /// <summary>Puts every framework text under the object into the framework's current language.</summary>
    public static void Relocalize(SceneObject root)
    {
        foreach (var label in root.GetAllInChildren<TextMeshProUGUILocalize>(includeInactive: true))
            label.OnChangeLocalize();
    }
}
