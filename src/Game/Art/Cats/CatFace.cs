namespace Sugarloft.Game;

/// <summary>The names of the face events. All but the cat's own resting face lie along the atlas's top row, in this order.</summary>
public enum CatFace
{
    Default = -1,
    Blink,
    Smile,
    Laugh,
    Wink,
    Focus,
    Effort,
    Surprise,
    Love,
    Sparkle,
    Sleep,
    Yawn,
    Yum,
    Sing,
    Proud,
    Dizzy,
    Sad,
}

/// <summary>A cell of the face atlas, counted from its top left.</summary>
public readonly record struct FaceCell(int X, int Y)
{
    public const int Across = 16;

    public Rect Window => new((float)X / Across, (Across - 1f - Y) / Across, 1f / Across, 1f / Across);

    public static FaceCell Of(CatFace face, FaceCell own) => face == CatFace.Default ? own : new FaceCell((int)face, 0);

    /// <summary>Resting faces follow the top row in the order of the cards; cats without a card use the last row.</summary>
    internal static FaceCell OfCat(int crew, int grade)
    {
        const int TowerCats = 56;
        var index = crew >= CatCast.FirstParkCrew
            ? TowerCats + ((crew - CatCast.FirstParkCrew) * 3) + grade
            : ((crew - 1) * 4) + grade;
        return crew == 0 ? new FaceCell(0, Across - 1) : new FaceCell(index % Across, 1 + (index / Across));
    }
}

public enum Eyes
{
    Round,
    Bead,
    Lashes,
    Sleepy,
    Keen,
    Smiling,
    Wide,
    Starry,
}

public enum Mouth
{
    Curly,
    Open,
    Fang,
    Blep,
    Small,
    Smirk,
}

public enum Eyewear
{
    None,
    Spectacles,
    HalfMoons,
    Monocle,
}

/// <summary>A cat's resting face. Its other expressions are painted with the same eyes.</summary>
public sealed record CatFeatures(Eyes Eyes, uint Iris, Mouth Mouth = Mouth.Curly, Eyewear Eyewear = Eyewear.None)
{
    /// <summary>For an odd-eyed cat.</summary>
    public uint? OtherIris { get; init; }
}
