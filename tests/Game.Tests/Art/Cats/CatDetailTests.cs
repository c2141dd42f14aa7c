/*
 * Checks which model a cat is given for the size it is shown at, what each model costs in
 * triangles, and when the cat blinks. Cats are built straight into the world, placed on a canvas
 * through Placed, or found in the loaded title scene. Run.Step lets a cat settle on its detail
 * before it is read.
 */
namespace Sugarloft.Game.Tests;

public sealed class CatDetailTests : HeadlessRunTest
{
    public CatDetailTests() => SugarloftGame.Register();

    [Theory]
    [InlineData(0, CatDetail.Plain)]
    [InlineData(132, CatDetail.Middle)]
    [InlineData(200, CatDetail.Middle)]
    [InlineData(CatFigure.SmallFigureScale, CatDetail.Fine)]
    [InlineData(520, CatDetail.Fine)]
    public void A_cat_is_modelled_finer_the_larger_the_canvas_shows_it(float scale, CatDetail expected)
    {
        var look = CatCast.All.First();
        // Scale 0 stands for a cat in the world, off any canvas, which gets the plain model.
        var cat = scale == 0 ? CatFigure.Build(look, new SceneObject("World")) : CatFigure.Build(look, Placed(scale));
        Run.Step();

        Assert.Equal(expected, cat.Detail);
        Assert.Same(look.Model(expected).Body, cat.Body.Mesh);
    }

    [Fact]
    public void A_cat_wearing_its_own_face_blinks_now_and_then_and_one_whose_clips_stand_still_keeps_its_eyes_open()
    {
        var cat = CatFigure.Build(CatCast.All.First(), new SceneObject("World"));
        var (own, shut) = (cat.Look.OwnFaceCell.Window, FaceCell.Of(CatFace.Blink, cat.Look.OwnFaceCell).Window);
        var seen = new List<Rect>();
        for (var frame = 0; frame < 600; frame++)
        {
            Run.Step();
            seen.Add(cat.Face.Surface.TextureWindow);
        }

        // Shut eyes may take up a tenth of the 600 frames at most, and the next check allows no
        // third face beside the two.
        Assert.InRange(seen.Count(window => window == shut), 1, 60);
        Assert.Equal(600, seen.Count(window => window == shut || window == own));

        // With the animator stopped, one blink in the next 600 frames would fail the test.
        cat.Animator.Speed = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            Run.Step();
            Assert.Equal(own, cat.Face.Surface.TextureWindow);
        }
    }

    [Fact]
    public void Each_finer_model_costs_more_triangles_than_the_one_below()
    {
        foreach (var look in CatCast.All)
        {
            var (far, plain) = (Triangles(look, CatDetail.Far), Triangles(look, CatDetail.Plain));
            var (middle, fine) = (Triangles(look, CatDetail.Middle), Triangles(look, CatDetail.Fine));
            // The far model has to save at least 30 percent on the plain one; the others need only
            // rise in order.
            Assert.True(far < plain * 0.7 && plain < middle && middle < fine, $"{look.Name}: {far}, {plain}, {middle}, {fine}");
        }
    }

    [Fact]
    public void The_title_crew_stands_in_middle_meshes()
    {
        Scenes.Load(SceneNames.Title);
        // The scene isn't taken as active right after Load, so the test runs on for up to a second
        // until it is.
        Run.WaitUntil(() => Scenes.ActiveName == SceneNames.Title, 1);

        var crew = Scenes.Roots.SelectMany(root => root.GetAllInChildren<CatFigure>()).ToList();
        Assert.Equal(5, crew.Count);
        Assert.All(crew, cat => Assert.Equal(CatDetail.Middle, cat.Detail));
    }

    private static int Triangles(CatLook look, CatDetail detail) =>
        look.Model(detail).Body.TriangleCount + look.Model(detail).Face.TriangleCount;

    // A figure on a canvas, as the screens place them: the cat stands on an anchor scaled to canvas units.
    private static SceneObject Placed(float scale)
    {
        Kit.Screen("Screen", 0, Kit.Figure(out var anchor, scale));
        return anchor;
    }
}
