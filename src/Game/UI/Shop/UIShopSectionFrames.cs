namespace Sugarloft.Game;

/// <summary>The section titles of the shop, one template for each colour of part.</summary>
public static class UIShopSectionFrames
{
    public static readonly Func<SceneObject> Base = () => Build("SectionBase", Palette.Pink.Darker(0.05f));
    public static readonly Func<SceneObject> Mint = () => Build("SectionMint", Palette.Go);
    public static readonly Func<SceneObject> Pink = () => Build("SectionPink", Palette.Pink);
    public static readonly Func<SceneObject> Yellow = () => Build("SectionYellow", Palette.Gold);

    public static Func<SceneObject> Of(UIShopModel.SectionColorType color) => color switch
    {
        UIShopModel.SectionColorType.Yellow => Yellow,
        UIShopModel.SectionColorType.Pink => Pink,
        UIShopModel.SectionColorType.Mint => Mint,
        _ => Base,
    };

    private static SceneObject Build(string name, Color color)
    {
        var frame = new UIShopSectionFrame();
        var title = Kit.Ribbon(Kit.Title().Named("SectionName").Bind(out frame.textSectionName), color).CenteredOn(Align.Center, 0, 10);
        var line = Kit.Divider().Tinted(color.Darker(0.2f)).Filling(new Insets(40, 80, 40, 80));
        return Kit.Node(name, line, title).With(frame);
    }
}
