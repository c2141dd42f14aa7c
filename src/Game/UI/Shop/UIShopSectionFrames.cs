/*
 * Builds the title rows that stand between the parts of the shop's list: a tinted ribbon holding a
 * text, and a divider in a darker shade of the same colour. Each colour has a delegate in a static
 * field, and Of picks one for a section's colour. The shop page passes that delegate to its list
 * as the template of a title cell. Nothing is built until the delegate is called, and the text is
 * left for the page to set on the cell.
 */
namespace Sugarloft.Game;

/// <summary>The section titles of the shop, one template for each colour of part.</summary>
public static class UIShopSectionFrames
{
    public static readonly Func<SceneObject> Base = () => Build("SectionBase", Palette.Pink.Darker(0.05f),
        TableKeys.UITheme_Shop_SectionFrame_Base, TableKeys.UITheme_Shop_SectionFont_Base);

    public static readonly Func<SceneObject> Mint = () => Build("SectionMint", Palette.Go,
        TableKeys.UITheme_Shop_SectionFrame_Mint, TableKeys.UITheme_Shop_SectionFont_Mint);

    public static readonly Func<SceneObject> Pink = () => Build("SectionPink", Palette.Pink,
        TableKeys.UITheme_Shop_SectionFrame_Pink, TableKeys.UITheme_Shop_SectionFont_Pink);

    public static readonly Func<SceneObject> Yellow = () => Build("SectionYellow", Palette.Gold,
        TableKeys.UITheme_Shop_SectionFrame_Yellow, TableKeys.UITheme_Shop_SectionFont_Yellow);

    /// <summary>
    /// Hands out the stored delegate, so a colour yields the same instance each time. A colour
    /// without an arm of its own gets Base.
    /// </summary>
    public static Func<SceneObject> Of(UIShopModel.SectionColorType color) => color switch
    {
        UIShopModel.SectionColorType.Yellow => Yellow,
        UIShopModel.SectionColorType.Pink => Pink,
        UIShopModel.SectionColorType.Mint => Mint,
        _ => Base,
    };

    /// <param name="frameKey">The theme row of the ribbon's colour.</param>
    /// <param name="fontKey">The theme row of the title's text style.</param>
    private static SceneObject Build(string name, Color color, string frameKey, string fontKey)
    {
        // Made before the tree, because Bind stores the label in its field while the tree is being
        // put together.
        var frame = new UIShopSectionFrame();
        var theme = new UITheme();
        var text = Kit.Title().Named("SectionName").Bind(out frame.textSectionName).Themed(theme, fontKey);
        var title = Kit.Ribbon(text, color).CenteredOn(Align.Center, 0, 10).Themed<Plate>(theme, frameKey);
        var line = Kit.Divider().Tinted(color.Darker(0.2f)).Filling(new Insets(40, 80, 40, 80));
        return Kit.Node(name, line, title).With(frame).With(theme);
    }
}
