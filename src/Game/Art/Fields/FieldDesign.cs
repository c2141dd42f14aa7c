namespace Sugarloft.Game;

/// <summary>What kind of trees stand round a field.</summary>
public enum TreeKind
{
    Blossom,
    Round,
    SnowyPine,
    Lollipop,
}

/// <summary>
/// One season's field round the tower: the sky's two colours, hills far and near, the grass, the street, its trees and its
/// weather. A design only draws; <see cref="FieldArt"/> makes it a living field.
/// </summary>
public sealed record FieldDesign(
    string Name,
    uint SkyTop,
    uint SkyLow,
    uint FarHill,
    uint NearHill,
    uint Grass,
    uint Verge,
    TreeKind Trees,
    uint Leaves,
    ParticleEffect Weather)
{
    /// <summary>The street's middle, where the truck drives.</summary>
    public const float RoadZ = -1.3f;

    public const float RoadWidth = 0.9f;

    /// <summary>Capped snow on the hills' tops, for winter.</summary>
    public bool IsSnowy { get; init; }

    /// <summary>Paving in place of grass round the tower, for the park.</summary>
    public uint? Paving { get; init; }

    public static FieldDesign Spring { get; } = new(
        "Spring", 0x8FD3FA, 0xDDF3FF, 0xB7E3A8, 0x94D68A, 0xA6DE8C, 0xFFF6E6, TreeKind.Blossom, 0xFFB8CF, Weathers.Petals);

    public static FieldDesign Summer { get; } = new(
        "Summer", 0x5EC4F5, 0xC9EEFF, 0x8FCF86, 0x6FC278, 0x8ED47A, 0xFFF1C4, TreeKind.Round, 0x6FD08C, Weathers.SunMotes);

    public static FieldDesign Winter { get; } = new(
        "Winter", 0xA9C7E8, 0xEEF4FB, 0xDCE8F2, 0xF4F8FC, 0xF7FAFD, 0xE4ECF4, TreeKind.SnowyPine, 0x5FA98A, Weathers.Snow)
    {
        IsSnowy = true,
    };

    public static FieldDesign Park { get; } = new(
        "Park", 0x9ADCF8, 0xFFE9F0, 0xC8E8B0, 0xA9DD98, 0xB4E39A, 0xFFF6E6, TreeKind.Lollipop, 0xFF9FB8, Weathers.Confetti)
    {
        Paving = 0xF3E1C8,
    };

    public static IReadOnlyList<FieldDesign> All { get; } = [Spring, Summer, Winter, Park];
}
