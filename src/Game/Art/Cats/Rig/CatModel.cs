namespace Sugarloft.Game;

/// <summary>A cat's meshes: its dressed body on the bones of <see cref="CatSkeleton"/>, and the film that carries its face.</summary>
internal sealed record CatModel(Mesh Body, Mesh Face)
{
    private const float BodyCenter = 0.2f;

    /// <summary>
    /// How finely the far cut takes every part, against the plain one: the whole tower in view shows a cat some tens of pixels
    /// tall, where the plain cut spends more triangles than the cat covers pixels.
    /// </summary>
    private const float FarFineness = 0.6f;

    public static CatModel Of(CatLook look, CatDetail detail)
    {
        var (breed, build) = (look.Breed, look.Breed.Build);
        var fineness = detail == CatDetail.Far ? FarFineness : (int)detail;
        var mesh = new MeshBuilder().Detail(fineness).Paint(breed.Coat.Fur);
        var skull = Skull((int)MathF.Round(10 * fineness));

        // The far cut keeps the body and what the cat wears as the plain cut has them: the coat's clothes are painted across
        // the body by place, and hats are what tells one cat from another at a glance.
        var keep = Math.Max((int)detail, 1) / fineness;
        var head = OnHead(On(CatBone.Head), build);
        Painted(head, 16, CoatPainter.Face, CoatPainter.Nape, pen => pen.Lathe(skull));
        AddCheekTufts(head, breed);

        var body = On(CatBone.Body).Detail(keep).Scale(build.Girth, build.Height, build.Girth * 0.9f);
        Painted(body.At(y: BodyCenter), 12, CoatPainter.Chest, CoatPainter.Back, pen => pen.SmoothLathe(
            (0, -0.16f), (0.1f, -0.148f), (0.155f, -0.095f), (0.162f, -0.015f), (0.138f, 0.075f), (0.085f, 0.165f)));

        AddEar(On(CatBone.LeftEar).Scale(-1, 1, 1).Paint(breed.Coat.LeftEar), breed.Ears);
        AddEar(On(CatBone.RightEar).Paint(breed.Coat.RightEar), breed.Ears);
        AddLimbs(On(CatBone.LeftArm), On(CatBone.LeftPaw), On(CatBone.LeftFoot), look);
        AddLimbs(On(CatBone.RightArm), On(CatBone.RightPaw), On(CatBone.RightFoot), look);
        AddTail(On(CatBone.Tail), breed);

        var back = On(CatBone.Back).Scale(build.Girth, build.Height, build.Girth);
        var fitting = new Fitting(On(CatBone.Hat).Detail(keep), head.Detail(keep), body, back.Detail(keep));
        Array.ForEach(look.Wears, wear => wear(fitting));

        // It shares the skull's rings and columns, so that it lies just above it everywhere. The far cut keeps the plain cut's
        // face: it costs no outline, and on the skull's true curve it stays outside a coarser skull's flat faces.
        var faceDetail = Math.Max((int)detail, 1);
        var film = OnHead(new MeshBuilder().Detail(faceDetail).Bone((int)CatBone.Head), build).At(z: -0.003f);
        var faceSkull = faceDetail == fineness ? skull : Skull(10 * faceDetail);
        film.Segments(6).Arc(-67.5f, 67.5f).Textured(FacePainter.UvAt).Lathe(faceSkull[(2 * faceDetail)..^(3 * faceDetail)]);
        return new CatModel(mesh.Build(), film.Build());

        MeshBuilder On(CatBone bone) => mesh.Bone((int)bone);
    }

    private static MeshBuilder OnHead(MeshBuilder pen, CatBuild build) => pen.At(y: CatSkeleton.HeadCenter).Scale(build.Cheeks, 1, 0.82f);

    /// <summary>A rice cake of a head: squarer than a ball, and widest at the cheeks.</summary>
    private static Vector2[] Skull(int rings) =>
    [
        .. from ring in Enumerable.Range(0, rings + 1)
           let turn = float.SinCosPi(((float)ring / rings) - 0.5f)
           let width = MathF.Pow(Math.Abs(turn.CosPi), 0.84f) * (1 - (0.11f * turn.SinPi))
           select new Vector2(0.268f * width, 0.205f * turn.SinPi),
    ];

    private static void Painted(MeshBuilder pen, int segments, CoatPanel front, CoatPanel? back, Action<MeshBuilder> draw)
    {
        var half = pen.Segments(segments / 2);
        draw(half.Arc(-90, 90).Textured(front.UvAt));
        draw((back is { } panel ? half.Textured(panel.UvAt) : half).Arc(90, 270));
    }

    private static void AddCheekTufts(MeshBuilder head, CatBreed breed)
    {
        foreach (var side in breed.IsFluffy ? head.Segments(5).Mirrored() : [])
        {
            side.At(0.225f, -0.025f).Turn(z: -88).SmoothLathe((0.06f, 0), (0.04f, 0.055f), (0, 0.095f));
            side.At(0.205f, -0.085f).Turn(z: -116).SmoothLathe((0.06f, 0), (0.04f, 0.055f), (0, 0.095f));
        }
    }

    private static void AddEar(MeshBuilder pen, Ears ears)
    {
        var ear = ears switch
        {
            Ears.Tall => pen.Scale(1.05f, 1.28f, 0.55f),
            Ears.Folded => pen.At(y: 0.035f).Turn(x: -62, z: -14).Scale(1, 0.8f, 0.6f),
            Ears.Round => pen.Scale(1, 0.9f, 0.55f),
            _ => pen.Scale(1, 1, 0.55f),
        };
        (float, float)[] profile = ears == Ears.Round
            ? [(0.09f, -0.02f), (0.094f, 0.07f), (0.06f, 0.145f), (0, 0.17f)]
            : [(0.104f, -0.02f), (0.084f, 0.075f), (0.03f, 0.16f), (0, 0.176f)];
        Painted(ear, 8, CoatPainter.Ear, null, half => half.SmoothLathe(profile));
        if (ears == Ears.Tufted)
        {
            pen.At(y: 0.15f).Turn(z: 12).Segments(4).Outline(0.7f).SmoothLathe((0.012f, 0), (0.018f, 0.035f), (0, 0.085f));
        }
    }

    private static void AddLimbs(MeshBuilder arm, MeshBuilder paw, MeshBuilder foot, CatLook look)
    {
        var coat = look.Breed.Coat;
        arm.Paint(look.Clothes.Sleeves ?? coat.Fur).Turn(x: 90).Segments(6)
            .SmoothLathe((0, -0.03f), (0.046f, 0.01f), (0.046f, CatSkeleton.ArmLength - 0.015f));
        Painted(paw.Paint(coat.Paws), 8, CoatPainter.Sole, null, half => half.Segments(4, 4).Sphere(0.05f));
        var sole = foot.Paint(coat.Paws).Turn(x: -90).Scale(1.25f, 1.55f, 0.85f);
        Painted(sole, 8, CoatPainter.Sole, null, half => half.Segments(4, 4).Sphere(0.049f));
    }

    private static void AddTail(MeshBuilder pen, CatBreed breed)
    {
        var coat = breed.Coat;
        var tail = pen.Segments(6, 6).PaintFaces(point => Color.Hex(
            (coat.HasRings ? (int)(point.Length() / 0.055f) % 2 == 1 : point.Y > 0.15f) ? coat.TailTip : coat.TailBase));
        Vector3[] rising = [new(0, 0, 0), new(0.12f, 0, 0.06f), new(0.215f, 0.07f, 0.06f), new(0.235f, 0.17f, 0.04f)];
        _ = breed.Tail switch
        {
            Tail.Bob => pen.Paint(coat.TailTip).At(0.12f, 0.01f, 0.02f).Segments(8).Sphere(0.068f),
            Tail.Plume => tail.Tube(t => 0.03f + (0.048f * float.SinPi(t * t * 0.9f)), [.. rising, new(0.29f, 0.25f, 0.03f)]),
            Tail.Hook => tail.Segments(6, 8).Tube(0.032f, [.. rising, new(0.28f, 0.225f, 0.03f), new(0.33f, 0.18f, 0.03f)]),
            _ => tail.Tube(t => 0.033f + (0.009f * t), [.. rising, new(0.275f, 0.225f, 0.03f)]),
        };
    }
}
