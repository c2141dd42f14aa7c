namespace Sugarloft.Game;

/// <summary>
/// The guide's speech box: a cream box over the menu bar that takes the taps, with the guide herself standing at its left
/// end and peeking over its top, and a bobbing paw in its corner once the text is all there. The rest of the screen is left
/// to the player, who often has to do what she says.
/// </summary>
internal static class UITutorialDialogueLayout
{
    public const float Margin = 28;
    public const float BoxHeight = 360;
    public const float GuideWidth = 300;

    /// <summary>How far her hat reaches over the top of the box, with room for her ears' twitch.</summary>
    public const float HeadRoom = 110;

    // Where her text begins: clear of her tail, which swings out past her right side as she waves.
    private const float TextLeft = GuideWidth + 84;

    // Scaled so that she stands some 400 units high, her head well over the box.
    private const float GuideScale = 150;

    public static SceneObject Build(UITutorialDialogue dialogue)
    {
        var box = Kit.Node("DialogueBox",
                Kit.Text().Named("Talk").Aligned(Align.Left).Bind(out dialogue.textTalk)
                    .Filling(new Insets(TextLeft, 40, 52, 52)),
                Kit.Icon("Fx_Paw", 52).Tinted(Palette.Pink).Moving(new Idle { Bob = 8, Seconds = 0.9f }).Named("Next")
                    .Pinned(Align.BottomRight, -30, 26).Bind(out dialogue.goNext))
            .With(new Plate { Color = Palette.Panel, Gloss = 0, Shadow = 10 })
            .Tappable(dialogue.OnFrameClick, squash: false)
            .Set<CanvasRect>(rect =>
            {
                rect.SetAnchors(Align.BottomLeft, Align.BottomRight);
                rect.Pivot = Align.Bottom;
                rect.SizeDelta = new Vector2(-2 * Margin, BoxHeight);
                rect.AnchoredPosition = new Vector2(0, MenuBar.Height + Margin);
                dialogue.box = rect;
            });

        var guide = Kit.Figure(out var anchor, GuideScale, feet: 24, yaw: 18).Named("Guide").Sized(GuideWidth, BoxHeight + 200)
            .Pinned(Align.BottomLeft, Margin + 6, MenuBar.Height + Margin);
        var cat = SkinTemplates.Cat(CatCast.Signature);
        cat.SetParent(anchor);
        dialogue.skin = cat.Get<GameUnitSkin>();
        dialogue.animatorPlayer = dialogue.skin?.animator;

        return Kit.Layer("Dialogue", box, guide).With(dialogue).Hidden();
    }
}
