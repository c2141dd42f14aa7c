namespace Sugarloft.Game;

/// <summary>The head of the Lab tab's list: the lab's picture and name, what research does, and the player's hearts.</summary>
public sealed class UILabTitleElement : ListCell
{
    /// <summary>The height of the head in the tab's list.</summary>
    public const float Height = 400;

    public static readonly Func<SceneObject> Template = Build;

    public Label? textTitle;
    public Image? imageHeart;
    public Label? textHeart;

    public void OnEnter(string text) => textTitle?.Text = text;

    private static SceneObject Build()
    {
        var cell = new UILabTitleElement();
        var words = Kit.Column(
                Kit.Heading().OnOneLine().Aligned(Align.Left).Named("LabTitle").Bind(out cell.textTitle),
                Kit.Text(TableKeys.LOC_Lab_Intro).Aligned(Align.Left),
                Kit.Counter().Named("Hearts").Bind(out cell.imageHeart).Bind(out cell.textHeart))
            .Spaced(18).Flex().Aligned(Align.Left);
        var picture = Kit.Well(Kit.Icon("Icon_Tab_Lab", 200)).Padded(24).Sized(260, 260);
        return Kit.Panel(Kit.Row(picture, words).Spaced(36).Aligned(Align.Center).Flex(height: 1))
            .Named("LabTitleElement").Padded(new Insets(36, 30, 36, 40)).With(cell);
    }
}
