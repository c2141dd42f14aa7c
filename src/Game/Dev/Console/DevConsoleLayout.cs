/*
 * Assembles the console and its panel on one screen object and wires them to each other. Build
 * creates both components first, lets the kit calls fill the panel's fields through Bind, and
 * attaches the two last, because the panel's OnWake already uses those fields.
 */
namespace Sugarloft.Game.DevConsole;

/// <summary>The console and its panel, made with the kit: a card that slides down from the top of the view.</summary>
public static class DevConsoleLayout
{
    public const string Name = "DevConsole";

    public static readonly Color LogBackground = Palette.Ink;

    /// <summary>A console with its panel, which outlives scene loads.</summary>
    public static SceneObject Build(params Component[] extras)
    {
        // The references run both ways: the panel forwards input events to the console, and the
        // console pushes text, candidates and open state to the panel.
        var console = new Console();
        var ui = new UIDevConsole { console = console };
        console.panel = ui;
        var input = Kit.Input().Named("ConsoleInput").Bind(out ui.inputField);
        // The input's own labels are exposed so that SetFontSize can size them together with the
        // history text.
        ui.inputText = ui.inputField.Label!;
        ui.placeholderText = ui.inputField.Placeholder!.Get<Label>()!;
        ui.placeholderText.Text = "Type a command, or HELP for them all";
        ui.inputText.Alignment = ui.placeholderText.Alignment = Align.Left;

        // The log is aligned to the bottom and clipped, so the newest entries stay in view when
        // the text outgrows its box. The typed lines start hidden until AddTextHistory shows them.
        // The grid's 60 matches the height UIDevConsoleHelp gives its rows.
        var inner = Kit.Panel(
                Kit.Row(
                    Kit.Heading().Showing("Console").OnOneLine(),
                    Kit.Spacer(),
                    Kit.Note().Showing("Tab completes · Up and Down recall").OnOneLine()),
                Kit.Node("Log",
                        Kit.Label(TextStyles.Note).Bind(out ui.logText).Filling(Insets.Symmetric(24, 16))
                            .Set<Label>(label => (label.Alignment, label.Color, label.FontSize) = (Align.BottomLeft, Palette.White, 28)))
                    .Sized(height: 440)
                    .With(new Box { Color = LogBackground, Radius = 28, BlocksPointer = false })
                    .With(new CanvasClip()),
                Kit.Note().Named("Typed").Bind(out ui.historyText).Set<Label>(label => label.Alignment = Align.Left).Hidden(),
                input,
                Kit.Grid(3, new Vector2(0, 60)).Named("Candidates").Bind(out ui.helpWindow))
            .Spaced(18).Named("Inner").Sized(1040).Pinned(Align.Top, 0, -20).Bind(out ui.Inner);

        var root = Kit.Screen(Name, UIDevConsole.SortOrder, inner).With(console).With(ui);
        // The extras sit on the console's own object, so they are kept across scenes along with
        // it.
        foreach (var extra in extras)
            root.With(extra);

        return root;
    }
}
