/*
 * Draws known shapes off screen and checks single pixels, draw counts and allocations. Each test
 * fills the draw list, and Capture renders it into a picture whose rows count from the bottom.
 * xUnit builds the class anew for each case, so the list starts with nothing but its blue
 * background, while the OffScreen fixture is shared by the class. Statistics are read right after
 * the draw they belong to, before another replaces them.
 */
namespace Sugarloft.Desktop.Tests;

/// <summary>Pictures are 540 x 960, so a canvas unit is half a pixel and a unit of the stage is 200 pixels.</summary>
public class RendererTests(OffScreen screen) : IClassFixture<OffScreen>
{
    private static readonly Color red = Color.Hex(0xFF0000);
    private static readonly Color green = Color.Hex(0x00FF00);
    private static readonly Color blue = Color.Hex(0x0000FF);
    /// <summary>
    /// Half of the picture in stage units: 270 / 200 is 1.35 and 480 / 200 is 2.4.
    /// </summary>
    private static readonly StageDraw stage = new(Matrix4x4.Identity, new Vector2(1.35f, 2.4f), -10, 10);
    private static readonly Mesh ball = TestShapes.Ball(24);
    private static readonly Surface outlinedGreen = new() { Tint = green, OutlineWidth = 0.05f };
    /// <summary>
    /// The SVG's y runs down, so red is the upper half and shows at the higher pixel rows.
    /// </summary>
    private static readonly Sprite redOverGreen =
        Svg("flag", 2, "<path d='M0 0h2v1H0z' fill='#F00'/><path d='M0 1h2v1H0z' fill='#0F0'/>");

    private readonly DrawList list = new() { Background = blue };

    [Theory]
    [InlineData(1, EdgeSmoothing.Multisampled)]
    [InlineData(-1, EdgeSmoothing.Multisampled)]
    [InlineData(2, EdgeSmoothing.Filtered)]
    public void A_ball_is_lit_from_the_upper_left_and_its_outline_grows_with_it(float scale, EdgeSmoothing smoothing) =>
        screen.With(renderer =>
        {
            // A negative scale mirrors x alone, which turns the winding of the triangles round;
            // the ball must still show its outside.
            var size = Math.Abs(scale);
            list.AddStage(stage);
            list.AddMesh(ball, new Surface { Tint = green, OutlineWidth = 0.05f }, [Matrix4x4.CreateScale(scale, size, size)]);
            renderer.Smoothing = smoothing;
            var picture = Capture(renderer);

            Looks(green, picture[270, 480]);
            // Right of and below the middle, so away from the light. The point is about 92 pixels
            // out at size 1, inside the ball's radius of 100.
            Looks(new Color(0, 0.72f, 0), picture[270 + (int)(65 * size), 480 - (int)(65 * size)]);
            // The outline of 0.05 adds 10 pixels to the radius of 100, so 108 lies in it and 112
            // beyond it. At size 2 the ring runs from 200 to 220, and the points are 216 and 224.
            Looks(new Color(0.2f, 0.23f, 0.11f), picture[270 + (int)(108 * size), 480]);
            Looks(blue, picture[270 + (int)(112 * size), 480]);
        });

    [Fact]
    public void Copies_of_a_mesh_that_look_alike_share_a_draw_and_each_is_lit_and_outlined_in_its_place() =>
        screen.With(renderer =>
        {
            list.AddStage(stage);
            // The two balls that can share are added first and last, so sharing cannot depend on
            // their being neighbours. Drawn one by one, the four balls would take eight draws.
            AddHalfBall(outlinedGreen, -0.8f, 0);
            AddHalfBall(outlinedGreen with { Tint = red }, 0, 1);
            AddHalfBall(outlinedGreen, 0.8f, 0, mirrored: true);
            AddHalfBall(outlinedGreen, 0, 0);
            renderer.Smoothing = EdgeSmoothing.Multisampled;
            var picture = Capture(renderer);

            // The two upright green balls are one fill and one hull; the mirrored one and the red one two each.
            Assert.Equal(6, renderer.Stats.MeshDraws);
            // Stage x of -0.8, 0 and 0.8 lies 160 pixels apart, around 270. A half ball has a
            // radius of 50 and its outline ends at 55, between the points at 54 and 56.
            foreach (var x in (int[])[110, 270, 430])
            {
                Looks(green, picture[x, 480]);
                Looks(new Color(0, 0.72f, 0), picture[x + 32, 480 - 32]);
                Looks(new Color(0.2f, 0.23f, 0.11f), picture[x + 54, 480]);
                Looks(blue, picture[x + 56, 480]);
            }

            Looks(red, picture[270, 680]);
        });

    [Fact]
    public void Meshes_that_turn_from_frame_to_frame_show_every_side_they_turn_to() => screen.With(renderer =>
    {
        // Two balls on a bone each, so that each bone turns its own half of the mesh.
        var (left, right) = (TestShapes.Ball(12, bone: 0), TestShapes.Ball(12, bone: 1));
        // Both balls share one vertex array, so the second ball's indices move up by the first
        // one's vertex count; otherwise they would draw the first ball again. The sums must fit in
        // a ushort.
        var pair = new Mesh(
            [.. left.Vertices, .. right.Vertices],
            [.. left.Indices, .. right.Indices.ToArray().Select(index => (ushort)(index + left.Vertices.Length))]);
        // Three unequal axes make a turn visible, which it would hardly be on a round ball. The
        // matrices apply from left to right: squash, turn, then move.
        var squashed = Matrix4x4.CreateScale(0.5f, 0.25f, 0.35f);
        renderer.Smoothing = EdgeSmoothing.Multisampled;
        for (var frame = 0; frame < 6; frame++)
        {
            var turn = frame * 0.9f;
            list.Clear();
            list.AddStage(stage);
            list.AddMesh(ball, outlinedGreen, [squashed * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(-0.7f, 1.2f, 0)]);

            // Two copies, one of them turned back, in one draw; and a mirrored one.
            list.AddMesh(ball, outlinedGreen, [squashed * Matrix4x4.CreateRotationX(turn) * Matrix4x4.CreateTranslation(0.7f, 1.2f, 0)]);
            list.AddMesh(ball, outlinedGreen, [squashed * Matrix4x4.CreateRotationX(-turn) * Matrix4x4.CreateTranslation(0.7f, 0.4f, 0)]);
            list.AddMesh(ball, outlinedGreen, [squashed * Matrix4x4.CreateRotationZ(turn) * Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-0.7f, 0.4f, 0)]);
            list.AddMesh(pair, outlinedGreen with { OutlineEverywhere = true },
                [squashed * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(-0.5f, -0.8f, 0),
                    squashed * Matrix4x4.CreateRotationX(1.3f * turn) * Matrix4x4.CreateTranslation(0.5f, -0.8f, 0)]);
            var seen = Capture(renderer);

            // A renderer that has drawn nothing before knows nothing of the earlier turns.
            using var fresh = new Renderer(_ => { });
            fresh.Smoothing = EdgeSmoothing.Multisampled;
            var expected = Capture(fresh);
            // The comparison below would also pass if both renderers drew nothing, so two balls
            // are first seen to be there. The points are stage (-0.7, 1.2) and (0.5, -0.8) at 200
            // pixels a unit.
            foreach (var middle in (Color[])[seen[270 - 140, 480 + 240], seen[270 + 100, 480 - 160]])
            {
                Assert.True(middle.G > 0.3f && middle.B < 0.2f, $"A ball's middle is {middle.ToHtml()}.");
            }

            Assert.True(expected.Pixels.SequenceEqual(seen.Pixels), $"The picture of frame {frame} differs from a fresh one.");
        }
    });

    [Fact]
    public void A_flash_washes_a_mesh_over_and_the_shine_sweeps_across_it_while_a_plain_neighbour_keeps_its_colour() =>
        screen.With(renderer =>
        {
            list.AddStage(stage);
            AddHalfBall(outlinedGreen, -0.8f, 0);
            AddHalfBall(outlinedGreen with { Flash = 1, FlashColor = red }, 0, 0);
            AddHalfBall(outlinedGreen with { Shine = 1 }, 0.8f, 0);

            // Halfway through its period the band lies across the middle of the mesh.
            var picture = renderer.Capture(list, 540, 960, seconds: 1.1);

            Looks(green, picture[110, 480]);
            Looks(red, picture[270, 480]);
            // The band lifts the red and blue of pure green to 0.65; green is already full.
            Looks(new Color(0.65f, 1, 0.65f), picture[430, 480]);
        });

    [Theory]
    [InlineData(EdgeSmoothing.Multisampled)]
    [InlineData(EdgeSmoothing.Filtered)]
    public void A_faded_stage_fades_as_one_with_its_nearest_bone_in_front(EdgeSmoothing smoothing) => screen.With(renderer =>
    {
        renderer.Smoothing = smoothing;
        // Only the last slot is filled. The others are zero matrices, which would collapse the
        // mesh to a point if its vertices took the wrong bone.
        var bones = new Matrix4x4[Mesh.MaxBones];
        bones[^1] = Matrix4x4.CreateTranslation(0.5f, 1, -1);
        list.AddStage(stage with { Alpha = 0.5f });
        list.AddMesh(TestShapes.Ball(12, bone: Mesh.MaxBones - 1), new Surface { Tint = red, Unlit = true }, bones);
        list.AddMesh(ball, new Surface { Tint = green }, [Matrix4x4.CreateTranslation(0.5f, 1, 1)]);
        var picture = Capture(renderer);

        // Half red over blue, with nothing of the green ball behind. Had each ball been faded by
        // itself, green would show through and give (0.5, 0.25, 0.25).
        Looks(new Color(0.5f, 0, 0.5f), picture[370, 680]);
        Looks(blue, picture[270, 480]);
    });

    [Fact]
    public void One_cell_of_a_large_atlas_stays_crisp_on_a_large_mesh() => screen.With(renderer =>
    {
        var atlas = Svg("faces", 32, "<path d='M6 2h2v1H6z' fill='#F00'/>");
        // The window counts from the bottom: 14/16 of 32 is 28, so the cell spans 2 to 4 from the
        // top and 6 to 8 across. Red fills its upper half.
        var cell = new Rect(3 / 16f, 14 / 16f, 1 / 16f, 1 / 16f);
        var surface = new Surface { Unlit = true, Texture = atlas, TextureWindow = cell };
        list.AddStage(stage);
        list.AddMesh(ball, surface, [Matrix4x4.CreateScale(2.5f)]);
        var picture = Capture(renderer);

        // The ball is 500 pixels wide, yet red must turn to white within three rows at its middle.
        // A blurred cell would show a mixture here.
        Looks(red, picture[270, 481]);
        Looks(Color.White, picture[270, 478]);
    });

    [Fact]
    public void Clipped_boxes_sprites_and_text_are_one_draw_and_allocate_nothing() => screen.With(renderer =>
    {
        list.AddBox(
            new BoxDraw(Matrix3x2.Identity, new Rect(0, 0, 200, 200), 60, red.WithAlpha(0.5f), red.WithAlpha(0.5f), 10, green));
        AddLetter('I', 200, Matrix3x2.CreateTranslation(600, 100));
        // The clip holds for what is added after it, so the letter, which lies outside it, stays
        // visible. It spans pixels 100 to 150, hence the sprite shows at 149 and is gone at 150.
        list.Clip = new Rect(200, 0, 100, 1920);
        AddSprite(redOverGreen, new Rect(200, 0, 200, 200));
        var picture = Capture(renderer);

        Assert.Equal(1, renderer.Stats.DrawCalls);
        Looks(new Color(0.5f, 0, 0.5f), picture[50, 50]);
        Looks(green, picture[2, 50]);
        // Inside the box's area but outside its rounded corner.
        Looks(blue, picture[2, 2]);
        Looks(red, picture[149, 90]);
        Looks(green, picture[149, 10]);
        Looks(blue, picture[150, 10]);
        // A range is searched because the place of the letter's stem depends on the font.
        Assert.Contains(Enumerable.Range(300, 40), x => picture[x, 80] == Color.White);

        // This draw may still fill caches and grow buffers; only the next one, with the same list,
        // must allocate nothing on this thread.
        renderer.Draw(list, 540, 960, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(list, 540, 960, 0);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void A_frame_that_overfills_the_atlas_is_still_right_and_soon_fits() => screen.With(renderer =>
    {
        for (var i = 0; i < 20; i++)
        {
            var sprite = Svg($"tile {i}", 1, $"<path d='M0 0h1v1H0z' fill='rgb({i * 12},0,0)'/>");
            // Each tile covers 40 units but asks to be painted at 1000, which is what fills the
            // atlas. Neighbouring reds differ by 12 / 255, about 0.047, more than Looks lets pass,
            // so a tile in another's place is noticed.
            list.AddSprite(
                new SpriteDraw(sprite, Quad.Of(new Rect(i * 40, 0, 40, 40)), Quad.Of(Rect.Unit), new Vector2(1000), Color.White));
        }

        var picture = Capture(renderer);
        Assert.All(Enumerable.Range(0, 20), i => Looks(new Color(i * 12 / 255f, 0, 0), picture[i * 20, 10]));

        // One more frame to settle; the one after it must paint nothing and give the very same
        // pixels.
        Capture(renderer);
        Assert.Equal(picture.Pixels, Capture(renderer).Pixels);
        Assert.Equal(0, renderer.Stats.Rasterised);
    });

    [Fact]
    public void Things_that_spring_in_are_painted_at_few_sizes_and_a_still_only_once() => screen.With(renderer =>
    {
        var (stills, painted) = (0, 0);
        var still = new StillSprite("portrait", Vector2.One, picture =>
        {
            stills++;
            picture.AddStage(stage with { HalfSize = Vector2.One });
            picture.AddMesh(ball, new Surface { Tint = green }, [Matrix4x4.CreateTranslation(0, 0.4f, 0)]);
        });
        // Twenty frames, from 0.6 to 0.98. Painting all three things anew in each would make 60
        // paintings.
        for (var scale = 0.6f; scale < 0.99f; scale += 0.02f)
        {
            list.Clear();
            list.Background = blue;
            AddSprite(still, new Rect(0, 0, 250 * scale, 250 * scale));
            AddSprite(redOverGreen, new Rect(400, 0, 200 * scale, 200 * scale));
            AddLetter('W', 60, Matrix3x2.CreateScale(scale));
            renderer.Draw(list, 540, 960, 0);
            painted += renderer.Stats.Rasterised;
        }

        var picture = Capture(renderer);
        // The last still is about 122 pixels high. The ball's middle, at 0.4 in a range of -1 to
        // 1, is 0.7 of the way up, near row 85; row 35 lies below the ball, where the still is
        // clear.
        Looks(green, picture[61, 85]);
        Looks(blue, picture[61, 35]);
        Assert.Equal(1, stills);
        // Three things need at least one painting each, which leaves at most four for the change
        // of size.
        Assert.InRange(painted, 3, 7);
    });

    [Fact]
    public void A_broken_sprite_is_reported_once_and_the_rest_is_drawn()
    {
        var broken = new VectorSprite("torn", Vector2.One, () => "<svg");
        AddSprite(broken, new Rect(0, 0, 100, 100));
        // Another size would call for another painting, but the failure must not be logged a
        // second time.
        AddSprite(broken, new Rect(0, 0, 900, 900));
        AddSprite(redOverGreen, new Rect(0, 0, 100, 100));

        var log = screen.With(renderer => Looks(green, Capture(renderer)[10, 10]));
        Assert.Contains("torn", Assert.Single(log).Message);
    }

    private static VectorSprite Svg(string name, int size, string shapes) =>
        new(name, new Vector2(size), () => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {size} {size}'>{shapes}</svg>");

    /// <summary>
    /// The distance covers red, green and blue together, and alpha is not compared. It allows about
    /// 7 of 255 steps in a single channel.
    /// </summary>
    private static void Looks(Color expected, Color seen) => Assert.True(
        Vector3.Distance(new Vector3(expected.R, expected.G, expected.B), new Vector3(seen.R, seen.G, seen.B)) < 0.03f,
        $"Expected {expected.ToHtml()} but saw {seen.ToHtml()}.");

    private Raster Capture(Renderer renderer) => renderer.Capture(list, 540, 960);

    /// <summary>A ball of half size at a point of the stage, mirrored left to right when asked.</summary>
    private void AddHalfBall(Surface look, float x, float y, bool mirrored = false) =>
        list.AddMesh(ball, look, [Matrix4x4.CreateScale(mirrored ? -0.5f : 0.5f, 0.5f, 0.5f) * Matrix4x4.CreateTranslation(x, y, 0)]);

    /// <summary>
    /// Asks for the whole picture, painted at the size it covers.
    /// </summary>
    private void AddSprite(Sprite sprite, Rect area) =>
        list.AddSprite(new SpriteDraw(sprite, Quad.Of(area), Quad.Of(Rect.Unit), area.Size, Color.White));

    private void AddLetter(char letter, float size, Matrix3x2 place) =>
        list.AddText(new TextDraw(place, size, default, 0, default, 0, 0), [new Glyph(letter, default, Color.White)]);
}
