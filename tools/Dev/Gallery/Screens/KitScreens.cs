/*
 * Builds one static screen out of the layout kit's pieces and takes a single picture of it. Pieces
 * sets the stage and Sampler returns the frame, with fixed texts and no user data or scene behind
 * it, so a change in the kit shows up here by itself.
 */
namespace Sugarloft.Dev;

/// <summary>The layout kit's pieces side by side: the page to look at before writing a screen.</summary>
internal static class KitScreens
{
    [Screen("kit")]
    private static void Pieces(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Templates.Build(() => Kit.Screen("Kit", 0, Kit.Cover(Palette.Second), Kit.Modal(Sampler())));
        run.Wait(0.5);
        photographer.Take(run);
    }

    /// <summary>
    /// The buttons have empty or null handlers because nothing is tapped on this page. Texts and
    /// values are set separately: the gauge reading 75% gets its fill of 0.75 by hand, so change
    /// both together. The second gauge, at 0.02, shows how the bar looks when nearly empty, and the
    /// switched-off button shows the disabled look. A new kit piece can be added as another child
    /// of the frame.
    /// </summary>
    private static SceneObject Sampler() =>
        Kit.Frame(Kit.Title().Showing("The layout kit"), Kit.CloseButton(() => { }),
            Kit.Text().Showing("Every screen is made of these pieces, so they all look like one game."),
            Kit.Well(
                Kit.Row(
                    Kit.Tile(Palette.Second, Kit.Icon("Icon_Golds", 140), Kit.Caption().Showing("4.82b")),
                    Kit.Tile(Palette.Go, Kit.Icon("Icon_ImageIcon_Ad_00_l", 140), Kit.Caption().Showing("120")),
                    Kit.Tile(Palette.Special, Kit.Icon("Icon_ImageIcon_Gem01_s", 140), Kit.Caption().Showing("15"))
                        .Holding(Kit.Badge(Kit.SmallCaption().Showing("3")).CenteredOn(Align.TopRight, -10, -10)))),
            Kit.Column(
                Kit.Row(Kit.Note().Showing("Time away"), Kit.Spacer(), Kit.Text().Showing("1H 30M / 2H")),
                Kit.Gauge(Kit.SmallCaption().Showing("75%")).Set<FillBar>(bar => bar.Value = 0.75f),
                Kit.Gauge(color: Palette.Go, height: 36).Set<FillBar>(bar => bar.Value = 0.02f)).Spaced(12),
            Kit.Divider(),
            Kit.Row(
                Kit.Pill(Palette.Smoke, Kit.Icon("Icon_Clock", 44), Kit.SmallCaption().Showing("04:59")),
                Kit.IconButton("Icon_Lock", null),
                Kit.IconButton("Icon_Plus", null, color: Palette.Go).Holding(Kit.Badge().CenteredOn(Align.TopRight, -8, -8)),
                Kit.GoButton(null, null).Showing("Sold out").Set<Control>(button => button.Interactable = false)),
            Kit.Input().Set<TextInput>(input => input.Text = "Biscuit"),
            Kit.Panel(Kit.Heading().Showing("A panel"), Kit.Note().Showing("with small print below its heading")).Spaced(6),
            Kit.ButtonRow(
                Kit.SecondButton(null, null).Showing("Collect"),
                Kit.Button(Palette.Go, null, Kit.Icon("Icon_ImageIcon_Ad_00_l", 64), Kit.Caption().Showing("Collect ×3"))));
}
