/*
 * Draws one suggestion as a pill that UIDevConsole builds once and then refills or hides as the
 * candidates change. A tap takes the same way as Tab in the console: the name and a blank go on
 * the input line.
 */
namespace Sugarloft.Game.DevConsole;

/// <summary>One offered command under the console's line; a tap puts it on the line.</summary>
public sealed class UIDevConsoleHelp : Component
{
    public Label helpText = null!;
    public Box pill = null!;
    public UIDevConsole owner = null!;

    /// <summary>
    /// Says whether the row is on offer, apart from whether it is active: a row on another page is
    /// offered but inactive.
    /// </summary>
    public bool IsShown { get; private set; }

    public static UIDevConsoleHelp Build(UIDevConsole owner, SceneObject parent)
    {
        // Created before the pill, because the tap handler and the label binding refer to it.
        var help = new UIDevConsoleHelp { owner = owner };
        var row = Kit.Pill(Palette.White, Kit.Text().OnOneLine().Bind(out help.helpText).FontSize(owner.fontSize))
            .Named("Candidate").Sized(height: 60).Tappable(help.SetHelpToInputField).With(help);
        help.pill = row.Get<Box>()!;
        help.pill.BlocksPointer = true;
        row.SetParent(parent);
        return help;
    }

    public void Show(string text, int fontSize)
    {
        (IsShown, helpText.Text, helpText.FontSize) = (true, text, fontSize);
        SceneObject.Name = "Candidate " + text;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        IsShown = false;
        SceneObject.SetActive(false);
    }

    public void SetHighlight(bool on) => pill.Color = on ? Palette.Gold : Palette.White;

    public void SetHelpToInputField()
    {
        // The text is set first and the rows are hidden after, so suggestions brought up by the
        // new text go too.
        owner.SetInputField(helpText.Text, addBlank: true);
        owner.ClearHelp();
    }
}
