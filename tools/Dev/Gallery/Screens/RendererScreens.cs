/*
 * Fills a single DrawList by hand and photographs it directly, with no run or scene behind it.
 * Entries are added in order: a stage with its meshes, a panel, a second stage over the panel,
 * then sprites and text. AddSprite and AddText turn a placement matrix into the corners and glyphs
 * the list takes. The clip is state on the list, so it has to be put back after use.
 */
namespace Sugarloft.Dev;

/// <summary>A test card: everything the renderer can draw, from a draw list made by hand.</summary>
internal static class RendererScreens
{
    /// <summary>
    /// Four drawings, one in each 64-unit quarter of the 128-unit sheet, so that half the sheet's
    /// width and height frames one of them.
    /// </summary>
    private const string Cells = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" fill="none" stroke="#54302E" stroke-width="4">
          <path d="M20 22v8M44 22v8M22 40q10 10 20 0" stroke-linecap="round"/>
          <path d="m96 8 22 46H74z" fill="#FFC94D" stroke-linejoin="round"/>
          <circle cx="32" cy="96" r="24" fill="#F0485C"/>
          <rect x="72" y="72" width="48" height="48" rx="10" fill="#6FD08C"/>
        </svg>
        """;

    private static readonly Color ink = Color.Hex(0x54302E);
    private static readonly Color pink = Color.Hex(0xFF9FB8);
    private static readonly Sprite cells = new VectorSprite("cells", new Vector2(128), () => Cells);
    /// <summary>
    /// The window starts at (0, 0.5) and is 0.5 wide and high, so the ball wears one quarter of the
    /// sheet.
    /// </summary>
    private static readonly Surface face = new() { Tint = pink, Texture = cells, TextureWindow = new Rect(0, 0.5f, 0.5f, 0.5f) };

    [Screen("renderer")]
    private static void TestCard(Photographer photographer)
    {
        var list = new DrawList { Background = Color.Hex(0x9ADCF8) };
        var stage = new StageDraw(Matrix4x4.Identity, new Vector2(2.7f, 4.8f), -10, 10);
        list.AddStage(stage);
        Surface plain = new() { Tint = pink };
        // Each "with" makes a changed copy, so plain and face stay as they are for the other
        // entries.
        Surface[] surfaces = [plain, plain with { Flash = 0.6f }, plain with { Shine = 1 }, face, face with { Blended = true }];
        for (var i = 0; i < surfaces.Length; i++)
        {
            // Five balls centred on the stage, at x = -2.1, -1.05, 0, 1.05 and 2.1, within its
            // half width of 2.7.
            list.AddMesh(TestShapes.Ball(24), surfaces[i], [Matrix4x4.CreateTranslation((i - 2) * 1.05f, 4, 0)]);
        }

        var panel = new Rect(60, 60, 960, 1400);
        list.AddBox(new BoxDraw(Matrix3x2.Identity, panel, 60, Color.Hex(0xFFF6E6), Color.Hex(0xF3E1C8), 6, ink));
        list.AddStage(stage with { Alpha = 0.5f, Grey = true });
        // The negative x scale mirrors the ball, which also reverses the winding of its triangles.
        // Scaling comes before moving, so the offset itself is not scaled.
        list.AddMesh(
            TestShapes.Ball(24), face, [Matrix4x4.CreateScale(-1.6f, 1.6f, 1.6f) * Matrix4x4.CreateTranslation(1.6f, 2.2f, 0)]);

        var still = new StillSprite("still", new Vector2(1), picture =>
        {
            picture.AddStage(stage with { HalfSize = new Vector2(0.55f) });
            picture.AddMesh(TestShapes.Ball(24), face, [Matrix4x4.Identity]);
        });
        AddSprite(list, still, Matrix3x2.CreateTranslation(220, 1280));
        // Turns the sprite about its own centre and then moves it. The other order would swing it
        // around the origin.
        AddSprite(list, cells, Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(500, 1280));
        // A strip from y = 940 to 1060. The upright sprite, 220 high around y = 1000, would reach
        // from 890 to 1110 and so loses 50 at each end.
        list.Clip = new Rect(100, 940, 880, 120);
        AddSprite(list, null, Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(220, 1000));
        AddSprite(list, cells, Matrix3x2.CreateTranslation(500, 1000));
        // Without this the text below would be cut to the strip.
        list.Clip = Display.Area;

        AddText(list, "Welcome back! 12.48b", GlyphRegion.Default, 64, 0.12f, Matrix3x2.CreateTranslation(110, 800));
        AddText(
            list, "The crew kept baking while you were away. AVATAR To", default, 28, 0, Matrix3x2.CreateTranslation(110, 720));
        AddText(list, "Größe, açúcar, ¿señor? Привет, кот ×3 ★", default, 38, 0, Matrix3x2.CreateTranslation(110, 640));
        // The matrix scales by about 1.33 and turns by about 13°, so size 30 appears as about 40.
        AddText(list, "Turned and scaled", default, 30, 0.12f, new Matrix3x2(1.3f, 0.3f, -0.3f, 1.3f, 600, 120));
        foreach (var region in Enum.GetValues<GlyphRegion>())
        {
            // The same characters once per region, each row 80 lower, with an outline on the odd
            // values: region 1 sits at y = 460 with one, region 0 at 540 without.
            AddText(
                list, "骨直 ねこ 고양이 貓", region, 44, (int)region % 2 * 0.12f, Matrix3x2.CreateTranslation(110, 540 - (80 * (int)region)));
        }

        photographer.Take(list, seconds: 1);
    }

    private static void AddSprite(DrawList list, Sprite? sprite, Matrix3x2 place)
    {
        var size = new Vector2(220);
        var corners = Quad.Of(Rect.Around(default, size)).Transform(place);
        list.AddSprite(new SpriteDraw(sprite, corners, Quad.Of(Rect.Unit), size, sprite is null ? pink : Color.White));
    }

    private static void AddText(DrawList list, string text, GlyphRegion region, float size, float outline, Matrix3x2 place)
    {
        var glyphs = new List<Glyph>();
        var pen = Vector2.Zero;
        // Goes by UTF-16 unit, so a character that needs a surrogate pair would be split in two.
        foreach (var letter in text)
        {
            glyphs.Add(new Glyph(letter, pen, outline > 0 ? Color.White : ink));
            // The advance is for a size of 1 and is scaled here. It depends on the one letter
            // only, so pairs are not kerned.
            pen.X += Desktop.SystemFonts.Shared.Advance(letter, region) * size;
        }

        list.AddText(new TextDraw(place, size, region, outline, ink, 0, 0), [.. glyphs]);
    }
}
