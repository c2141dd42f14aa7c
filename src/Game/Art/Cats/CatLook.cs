namespace Sugarloft.Game;

/// <summary>Who a cat is, whatever it wears.</summary>
public sealed record CatBreed(CatBuild Build, Coat Coat, CatFeatures Face, Ears Ears = Ears.Pointed, Tail Tail = Tail.Curl)
{
    /// <summary>Tufts on the cheeks.</summary>
    public bool IsFluffy { get; init; }
}

/// <summary>A cat's proportions, as factors of the average cat's.</summary>
public sealed record CatBuild(float Girth, float Height, float Cheeks, float Size)
{
    public static CatBuild Kitten { get; } = new(0.9f, 0.86f, 0.98f, 0.92f);

    public static CatBuild Average { get; } = new(1, 1, 1, 1);

    public static CatBuild Slim { get; } = new(0.88f, 1.14f, 0.93f, 0.99f);

    public static CatBuild Chubby { get; } = new(1.24f, 0.98f, 1.09f, 0.99f);

    public static CatBuild Burly { get; } = new(1.2f, 1.14f, 1.04f, 1.03f);
}

public enum Ears
{
    Pointed,
    Tall,
    Round,
    Folded,
    Tufted,
}

public enum Tail
{
    Curl,
    Hook,
    Plume,
    Bob,
}

/// <summary>
/// How finely a cat is modelled: for the world seen whole, for the world, for a small figure on the canvas, or for a close-up.
/// </summary>
public enum CatDetail
{
    Far = 0,
    Plain = 1,
    Middle = 2,
    Fine = 3,
}

/// <summary>One cat in one outfit. Its meshes and pictures are made when first asked for, and shared by every run.</summary>
public sealed class CatLook
{
    private readonly Lazy<CatModel> far;
    private readonly Lazy<CatModel> plain;
    private readonly Lazy<CatModel> middle;
    private readonly Lazy<CatModel> fine;

    internal CatLook(string name, int crew, int grade, CatBreed breed, Clothes clothes, params Wear[] wears)
    {
        (Name, Crew, Grade, Breed, Clothes, Wears) = (name, crew, grade, breed, clothes, wears);
        // Made ahead on another thread at the start, where a failure must not be kept for the run that asks next.
        far = new Lazy<CatModel>(() => CatModel.Of(this, CatDetail.Far), LazyThreadSafetyMode.PublicationOnly);
        plain = new Lazy<CatModel>(() => CatModel.Of(this, CatDetail.Plain), LazyThreadSafetyMode.PublicationOnly);
        middle = new Lazy<CatModel>(() => CatModel.Of(this, CatDetail.Middle), LazyThreadSafetyMode.PublicationOnly);
        fine = new Lazy<CatModel>(() => CatModel.Of(this, CatDetail.Fine), LazyThreadSafetyMode.PublicationOnly);
        CoatSheet = new VectorSprite($"Coat_{name}", CoatPainter.Size, () => CoatPainter.Paint(breed.Coat, clothes));
        FaceAtlas = new VectorSprite($"Faces_{name}", FacePainter.Size, () => FacePainter.Paint(breed.Face, OwnFaceCell));
    }

    /// <summary>What follows the prefix in its unit, skin and portrait names: "6_0" or "NPC_Heart".</summary>
    public string Name { get; }

    public string UnitKey => $"Unit_{Name}";

    /// <summary>The number of its business, which decides how it works; 0 for a cat without a card.</summary>
    public int Crew { get; }

    public int Grade { get; }

    public CatBreed Breed { get; }

    public Sprite CoatSheet { get; }

    /// <summary>Every cat's atlas has the same layout, painted with its own eyes.</summary>
    public Sprite FaceAtlas { get; }

    public FaceCell OwnFaceCell => FaceCell.OfCat(Crew, Grade);

    internal Clothes Clothes { get; }

    internal Wear[] Wears { get; }

    internal Surface BodySurface => new() { Texture = CoatSheet };

    internal Surface FaceSurface(FaceCell cell) => new() { Texture = FaceAtlas, Blended = true, TextureWindow = cell.Window };

    internal CatModel Model(bool closeUp) => Model(closeUp ? CatDetail.Fine : CatDetail.Plain);

    internal CatModel Model(CatDetail detail) => detail switch
    {
        CatDetail.Far => far.Value,
        CatDetail.Plain => plain.Value,
        CatDetail.Middle => middle.Value,
        _ => fine.Value,
    };
}
