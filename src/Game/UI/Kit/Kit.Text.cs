namespace Sugarloft.Game;

// Labels. With a text key a label follows the language; without one its view fills it in.
public static partial class Kit
{
    public static SceneObject Text(string? key = null) => Label(TextStyles.Body, key);

    /// <summary>Small print.</summary>
    public static SceneObject Note(string? key = null) => Label(TextStyles.Note, key);

    public static SceneObject Heading(string? key = null) => Label(TextStyles.Heading, key);

    /// <summary>Outlined white, for buttons and anything else with a colour of its own.</summary>
    public static SceneObject Caption(string? key = null) => Label(TextStyles.OnColor, key);

    public static SceneObject SmallCaption(string? key = null) => Label(TextStyles.SmallOnColor, key);

    public static SceneObject Label(TextStyle style, string? key = null)
    {
        var label = Node("Text").Add(new Label { Style = style });
        return key is null ? label.SceneObject : label.SceneObject.With(new TextMeshProUGUILocalize { text = label, localizeKey = key });
    }

    /// <summary>Gives the piece's first label a text that is the same in every language.</summary>
    public static SceneObject Showing(this SceneObject piece, string text) => piece.Set<Label>(label => label.Text = text);

    /// <summary>
    /// Keeps the piece's first label on one line, shrinking it if need be: further than a label that may wrap, as the
    /// longer languages have no second line to go to.
    /// </summary>
    public static SceneObject OnOneLine(this SceneObject piece) => piece.Set<Label>(label => label.Wrap = false).ShrinkingFurther();

    /// <summary>Lets the piece's first label shrink further, for a small box whose words are long in some languages.</summary>
    public static SceneObject ShrinkingFurther(this SceneObject piece) =>
        piece.Set<Label>(label => label.MinFontSize = Math.Min(label.MinFontSize, SmallestShrunkSize));

    private const float SmallestShrunkSize = 20;

    public static SceneObject FontSize(this SceneObject piece, float size) => piece.Set<Label>(label => label.FontSize = size);
}
