/*
 * Draws cats without scene objects: a sprite's callback sets up a stage with Frame, then adds
 * meshes with matrices that Bones works out from a pose. Register only ties names to callbacks.
 * Frame has to run before Draw, which adds to whatever stage is last in the list. Unlike a living
 * CatFigure, the pose is used as given, with no ageing, so a picture comes out the same each time.
 */
namespace Sugarloft.Game;

/// <summary>Still pictures of the cats, drawn from the same meshes as the living ones.</summary>
public static class CatPortraits
{
    private const float Side = 256;

    /// <summary>Names a half-length portrait and a close-up of the head for every card. Nothing is built until one is shown.</summary>
    public static void Register()
    {
        // Crew 0 marks cats without a card, which get no portrait.
        foreach (var look in CatCast.All.Where(look => look.Crew > 0))
        {
            Sprites.Register(Sprite($"Portrait_{look.Name}", list => DrawPortrait(list, look)));
            Sprites.Register(Sprite($"PortraitSmall_{look.Name}", list => DrawHead(list, look)));
        }

        Sprites.Register(Sprite("Portrait_Empty", list => DrawSilhouette(list, 0.5f, 0.54f)));
        Sprites.Register(Sprite("PortraitSmall_Empty", list => DrawSilhouette(list, 0.58f, 0.4f)));
    }

    /// <summary>Adds a posed cat to the list's last stage.</summary>
    public static void Draw(DrawList list, CatLook look, in CatPose pose, CatFace face, in Matrix4x4 place, bool closeUp = true)
    {
        var bones = Bones(look, pose, place);
        // Picks between the fine and the plain model; the far and middle cuts are not reachable
        // from here.
        var model = look.Model(closeUp);
        list.AddMesh(model.Body, look.BodySurface, bones);
        DrawProp(pose.InLeft, CatBone.LeftProp);
        DrawProp(pose.InRight, CatBone.RightProp);
        // The face has the blended surface, so it is added after the body and props that it lies
        // over.
        list.AddMesh(model.Face, look.FaceSurface(FaceCell.Of(face, look.OwnFaceCell)), bones);

        void DrawProp(Held held, CatBone bone)
        {
            if (held.Prop is not null)
            {
                // A prop is rigid and follows a single bone, so it gets a span of one matrix
                // instead of the whole skeleton.
                list.AddMesh(held.Prop.Mesh(closeUp), new Surface(), bones.AsSpan((int)bone, 1));
            }
        }
    }

    private static StillSprite Sprite(string name, Action<DrawList> draw) => new(name, new Vector2(Side), draw);

    private static void DrawPortrait(DrawList list, CatLook look)
    {
        // Neighbouring grades lean opposite ways: crew 6 grade 0 sums to 6 and gets 1, grade 1
        // sums to 7 and gets -1, hence a Spin of -9 and a Tilt of -6.
        var side = (look.Crew + look.Grade) % 2 == 0 ? 1 : -1;
        var pose = look.Grade switch
        {
            0 => new CatPose { Right = new(0.27f, 0.38f, -0.15f) },
            1 => new CatPose { Left = new(-0.16f, 0.2f, -0.15f), InLeft = new(WorkMoves.ManagersProp(look.Crew), 12) },
            2 => new CatPose { Left = new(-0.25f, 0.22f, -0.16f), InLeft = new(PawProps.Serving(look.Crew)) },
            _ => new CatPose { Left = new(-0.26f, 0.37f, -0.15f), Right = new(0.27f, 0.26f, -0.14f), InRight = new(PawProps.Wand, -22) },
        };
        // The frame is the same for each build, so a kitten looks smaller than a burly cat here,
        // whereas DrawHead scales its frame with the cat.
        Frame(list, 0.52f, 0.57f);
        Draw(list, look, pose with { Spin = 9 * side, Tilt = 6 * side }, CatFace.Default, Matrix4x4.Identity);
    }

    private static void DrawHead(DrawList list, CatLook look)
    {
        var build = look.Breed.Build;
        // Both the height and the reach grow with Size, so heads fill a like share of the picture:
        // a kitten's reach is 0.39 × 0.92, about 0.36.
        Frame(list, ((CatSkeleton.NeckHeight * build.Height) + 0.27f) * build.Size, 0.39f * build.Size);
        Draw(list, look, new CatPose { Tilt = -4 }, CatFace.Default, Matrix4x4.Identity);
    }

    private static void DrawSilhouette(DrawList list, float middle, float reach)
    {
        var look = Guests.Stranger;
        var shadow = new Surface { Flash = 1, FlashColor = Color.Hex(0xC4BDC4) };
        Frame(list, middle, reach);
        // Only the body mesh is added, on a surface without a coat sheet, so the silhouette shows
        // no face.
        list.AddMesh(look.Model(closeUp: true).Body, shadow, Bones(look, new CatPose(), Matrix4x4.Identity));
    }

    /// <summary>
    /// The translation comes first, so the chosen height sits at the origin and the 7 degree tip
    /// turns about it. Swapped, the tip would turn about the cat's feet and shift the picture.
    /// </summary>
    private static void Frame(DrawList list, float middle, float reach) => list.AddStage(new StageDraw(
        Matrix4x4.CreateTranslation(0, -middle, 0) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-7)), new Vector2(reach), -2, 2));

    private static Matrix4x4[] Bones(CatLook look, in CatPose pose, in Matrix4x4 place)
    {
        var bones = new Matrix4x4[CatSkeleton.BoneCount];
        for (var bone = CatBone.Root; (int)bone < bones.Length; bone++)
        {
            // A parent must come before its children in CatBone, or its matrix would still be all
            // zeros when read here.
            var above = CatSkeleton.ParentOf(bone) is { } parent ? bones[(int)parent] : place;
            bones[(int)bone] = CatSkeleton.Place(bone, pose, look.Breed.Build).Matrix * above;
        }

        return bones;
    }
}
