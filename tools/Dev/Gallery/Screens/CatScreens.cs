/*
 * Lays out many cats on one picture, in two ways. The world sheet builds living figures in a run
 * and photographs them through a camera. The other sheets make a draw list directly: most describe
 * each cat as a Shot of look, pose and face, which Sheet places in a grid, with Film supplying the
 * shots of a move in order. The portraits place finished sprites instead, and need a run only so
 * that the sprites can be found.
 */
namespace Sugarloft.Dev;

/// <summary>Contact sheets of the cats: the cast, their faces, their moves and their portraits.</summary>
internal static class CatScreens
{
    /// <summary>
    /// In degrees. The world sheet tilts its camera by this, while Sheet leaves its stage level and
    /// tilts each cat the opposite way, so both show the cats from the same angle.
    /// </summary>
    private const float CameraPitch = 16.8f;

    private static readonly Color Paper = Color.Hex(0xBFE3F2);

    private static CatLook Flan => CatCast.Find("Unit_6_0")!;

    private static IEnumerable<CatLook> CardCats => CatCast.All.Where(look => look.Crew > 0);

    /// <summary>Living figures at about their size in the tower.</summary>
    [Screen("cats-world")]
    private static void World(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        var camera = new SceneObject("Camera") { LocalEulerAngles = new Vector3(CameraPitch, 0, 0) };
        camera.Add(new Camera { Size = 7.2f, Background = Paper });
        foreach (var (i, look) in CardCats.Index())
        {
            var cat = CatFigure.Build(look);
            // Eight to a row, centred on zero. The division is between whole numbers and gives the
            // row: cat 10 stands at x -1.5 and y 4.55.
            cat.SceneObject.LocalPosition = new Vector3((i % 8) - 3.5f, 6 - (i / 8 * 1.45f), 0);
            cat.Animator.SetFloat("WorkBlend", look.Grade);
            // Staggers the cats so that neighbours do not work in step: cat 3 gets 0.11, cat 4
            // gets 0.48.
            cat.Animator.Play("Work", i * 0.37f % 1);
        }

        run.Wait(0.5);
        photographer.Take(run);
    }

    [Screen("cats-cast")]
    private static void Cast(Photographer photographer)
    {
        // Four columns of 28 looks make seven rows; 30 looks would give a full page 1 and a page 2
        // with two cats.
        foreach (var (page, looks) in CatCast.All.Chunk(28).Index())
        {
            photographer.Take(Sheet(4, looks.Select(look => new Shot(look, new CatPose()))), $"{page + 1}");
        }
    }

    /// <summary>
    /// The looks are the outer loop, so with two columns each row holds one cat at both spins.
    /// </summary>
    [Screen("cats-close")]
    private static void Close(Photographer photographer) => photographer.Take(Sheet(2,
        from look in (CatLook[])[Flan, CatCast.Find("Unit_14_3")!, CatCast.Find("Unit_2_0")!]
        from spin in (float[])[25, -150]
        select new Shot(look, new CatPose { Spin = spin })));

    [Screen("cats-faces")]
    private static void Faces(Photographer photographer) =>
        photographer.Take(Sheet(3, Enum.GetValues<CatFace>().Select(face => new Shot(Flan, new CatPose(), face))));

    /// <summary>
    /// Two frames a cat and six columns put three cats in a row. The grade is used as an index, so
    /// WorkOf must hold a move for each grade shown.
    /// </summary>
    [Screen("cats-work")]
    private static void Work(Photographer photographer) => photographer.Take(Sheet(6,
        from look in CardCats.Where(look => look.Grade == 0 || look.Crew is 6 or 100)
        from shot in Film(look, CatClips.WorkOf(look.Crew)[look.Grade], 2)
        select shot));

    /// <summary>
    /// Eight frames fill eight columns, so each move has a row to itself; Distinct keeps a move
    /// shared by several states from being repeated.
    /// </summary>
    [Screen("cats-moves")]
    private static void Moves(Photographer photographer) => photographer.Take(Sheet(8,
        CatClips.Common.Select(state => state.Move).Distinct().SelectMany(move => Film(Flan, move, 8))));

    [Screen("cats-portraits")]
    private static void Portraits(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        foreach (var kind in (string[])["Portrait", "PortraitSmall"])
        {
            var list = new DrawList { Background = Paper };
            foreach (var (i, name) in CardCats.Select(look => look.Name).Append("Empty").Index())
            {
                // Seven to a row, with each further row at a smaller y: tile 9 lies at x 312 and y
                // 1608.
                var area = new Rect(4 + (i % 7 * 154), 1766 - (i / 7 * 158), 148, 148);
                list.AddBox(new BoxDraw(Matrix3x2.Identity, area, 12, Color.White, Color.Hex(0xF3E1C8)));
                list.AddSprite(new SpriteDraw(Sprites.Find($"{kind}_{name}"), Quad.Of(area), Quad.Of(Rect.Unit), area.Size, Color.White));
            }

            photographer.Take(list, kind.ToLowerInvariant());
        }
    }

    /// <summary>
    /// Samples inside each frame's share of the move, never at 0 or 1, so a looping move does not
    /// show its joining pose twice. Two frames fall at 0.225 and 0.725.
    /// </summary>
    private static IEnumerable<Shot> Film(CatLook look, CatMove move, int frames) =>
        from frame in Enumerable.Range(0, frames)
        let time = (frame + 0.45f) / frames
        select new Shot(look, move.PoseAt(time), move.FaceAt(time));

    private static DrawList Sheet(int columns, IEnumerable<Shot> shots)
    {
        var rows = shots.Chunk(columns).ToArray();
        // The stage takes the larger of what the columns and the rows need, so neither is cut off.
        // At an aspect of 0.5, 4 columns ask for 6.72 and 7 rows for 7.14, so half the height is
        // 3.57.
        var halfHeight = Math.Max(columns * 0.84f / Display.Aspect, rows.Length * 1.02f) / 2;
        var half = new Vector2(halfHeight * Display.Aspect, halfHeight);
        var list = new DrawList { Background = Paper };
        list.AddStage(new StageDraw(Matrix4x4.Identity, half, -5, 5));
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, shot) in row.Index())
            {
                var foot = new Vector2(((x + 0.5f) * 2 / columns) - 1, 1 - ((y + 0.92f) * 2 / rows.Length)) * half;
                // Scaling and tilting come before the move, so both happen about the cat's own
                // origin and leave its cell alone. The size is rounded first: a build of 2.4 is
                // halved and still looks larger than one of 2.
                var place = Matrix4x4.CreateScale(1 / MathF.Round(shot.Look.Breed.Build.Size))
                    * Matrix4x4.CreateRotationX(float.DegreesToRadians(-CameraPitch))
                    * Matrix4x4.CreateTranslation(foot.X, foot.Y, 0);
                CatPortraits.Draw(list, shot.Look, shot.Pose, shot.Face, place);
            }
        }

        return list;
    }

    private sealed record Shot(CatLook Look, CatPose Pose, CatFace Face = CatFace.Default);
}
