/*
 * Checks what the canvas draws and in what order, with its clips, fades, image shapes and memory
 * use. Tests put widgets on the root canvas, take the draw list from Run.Draw and read its boxes,
 * sprites, stages and commands. Where order matters, CanvasPointer.HitTest is asked too, since the
 * pointer has to find the widget that is seen on top.
 */
namespace Sugarloft.Engine.Tests;

public sealed class PaintingTests : CanvasTest
{
    private static readonly Sprite Tile = new VectorSprite("Tile", new Vector2(64), () => "") { Border = new Vector4(16) };

    [Fact]
    public void A_sort_override_lifts_a_widget_out_of_its_clip_and_over_later_ones_but_keeps_its_fade()
    {
        var window = Put(new CanvasClip(), width: 100, height: 100);
        window.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        // Radius serves as a name tag in the drawn list. At X 200 this box lies wholly outside the
        // window's clip of 100, so at first only the cover is drawn.
        var lifted = Put(new Box { Radius = 1 }, window, 50, 50, x: 200);
        var cover = Put(new Box { Radius = 2 }, width: 800, height: 800);
        Assert.Equal([(2f, 1f)], Boxes());

        // With its own sorting the box escapes the clip and is drawn after the cover, but it still
        // takes the alpha of 0.5 from the group above it.
        var canvas = lifted.SceneObject.Add(new Canvas { OverrideSorting = true, SortOrder = 1001 });
        Assert.Equal([(2f, 1f), (1f, 0.5f)], Boxes());
        Assert.Same(lifted.SceneObject, CanvasPointer.HitTest(Middle + new Vector2(200, 0)));

        // The nested canvas sorts itself yet still depends on the root: switching the root off
        // hides it from drawing and from the pointer.
        Root.Enabled = false;
        Assert.Empty(Boxes());
        Assert.Null(CanvasPointer.HitTest(Middle + new Vector2(200, 0)));

        Root.Enabled = true;
        // Without its own canvas the box falls back under the clip, so the pointer finds the cover
        // again.
        canvas.RemoveNow();
        Assert.Same(cover.SceneObject, CanvasPointer.HitTest(Middle + new Vector2(200, 0)));

        (float, float)[] Boxes() => [.. Run.Draw().Boxes.ToArray().Select(box => (box.Radius, box.Top.A))];
    }

    [Fact]
    public void A_figure_is_drawn_once_between_its_neighbours_with_their_clip_fade_and_grey()
    {
        new SceneObject("Camera").Add<Camera>();
        var panel = Put(new Box(), width: 300, height: 300);
        panel.SceneObject.Add<CanvasClip>();
        panel.SceneObject.Add(new CanvasGroup { Alpha = 0.5f, Grey = true });
        new SceneObject("Cat", Put(new Figure(), panel).SceneObject).Add(new MeshRenderer { Mesh = TestShapes.Ball(2) });
        Put(new Label { Text = "Hi" });

        var list = Run.Draw();
        // The first stage holds no mesh, so the cat is drawn only in the figure's own stage, after
        // the panel's box and before the label.
        Assert.Equal(
            [DrawKind.Stage, DrawKind.Box, DrawKind.Stage, DrawKind.Mesh, DrawKind.Text],
            list.Commands.ToArray().Select(command => command.Kind));
        Assert.Equal((0.5f, true), (list.Stages[1].Alpha, list.Stages[1].Grey));
        // The mesh takes the clip of the panel, while the label outside it may use the whole
        // display.
        Assert.Equal((panel.CanvasRect.ScreenArea, Display.Area), (list.Commands[3].Clip, list.Commands[4].Clip));
    }

    /// <summary>
    /// The rect is 200 × 100. Simple keeps the sprite square, so it covers 100 × 100; Filled and
    /// Radial show a quarter of that, 2500, as a strip on the left or as the upper right corner;
    /// Sliced and Tiled fill the whole rect.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Simple, 1, -50, -50, 50, 50, 10000)]
    [InlineData(ImageMode.Sliced, 9, -100, -50, 100, 50, 20000)]
    [InlineData(ImageMode.Filled, 1, -50, -50, -25, 50, 2500)]
    [InlineData(ImageMode.Radial, 2, 0, 0, 50, 50, 2500)]
    [InlineData(ImageMode.Tiled, 6, -100, -50, 100, 50, 20000)]
    public void Each_image_mode_covers_its_part_of_the_rect_exactly_once(
        ImageMode mode, int count, float left, float bottom, float right, float top, float area)
    {
        // For Tiled, the window runs from -0.25 to 1.75 across and from 0.5 to 1.5 upwards. Cut at
        // whole numbers, that makes 3 × 2 = 6 pieces.
        var window = new Rect(-0.25f, 0.5f, 2, 1);
        Put(new Image { Sprite = Tile, Mode = mode, FillAmount = 0.25f, UvWindow = window }, width: 200, height: 100);
        var sprites = Run.Draw().Sprites.ToArray();
        var points = sprites.SelectMany(sprite => Points(sprite.Corners)).Select(point => point - Middle).ToArray();

        Assert.Equal(count, sprites.Length);
        Assert.Equal(0, Vector2.Distance(new Vector2(left, bottom), points.Aggregate(Vector2.Min)), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(right, top), points.Aggregate(Vector2.Max)), 0.01f);
        // Together with the outer bounds, the summed area shows gaps or overlaps: a piece drawn
        // twice would make it too large.
        Assert.Equal(area, sprites.Sum(sprite => Area(sprite.Corners)), 1f);
        Assert.All(sprites.SelectMany(sprite => Points(sprite.Uvs)), uv => Assert.True(Rect.Unit.Contains(uv)));

        static Vector2[] Points(Quad quad) => [quad.A, quad.B, quad.C, quad.D];

        // Half the cross product of the diagonals: for a 50 × 50 square, (50, 50) and (-50, 50)
        // give 5000 / 2 = 2500. It relies on A and C, and B and D, being opposite corners.
        static float Area(Quad quad) => Math.Abs(Vector2.Cross(quad.C - quad.A, quad.D - quad.B)) / 2;
    }

    [Fact]
    public void A_full_screen_with_a_running_counter_and_a_moving_pointer_allocates_nothing()
    {
        var grid = Put(new GridLayout { Columns = 10 }, width: 1000, height: 1800);
        Label counter = null!;
        for (var i = 0; i < 150; i++)
        {
            var cell = Put(new ColumnLayout(), grid);
            cell.SceneObject.Add<Button>();
            Put(new Box(), cell, 40, 10);
            Put(new Image { Sprite = Tile, Mode = ImageMode.Sliced }, cell, 40, 40);
            counter = Put(new Label { Text = "Cat" }, cell);
        }

        // A first pass lets buffers grow to size; only the second, identical one is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 40; frame++)
            {
                // Slices of one literal change the text's length from frame to frame without
                // creating a string that would spoil the count.
                counter.SetText("1234".AsSpan(frame % 4));
                Send(InputKind.PointerMove, frame * 10);
                Run.Draw();
            }
        }
    }
}
