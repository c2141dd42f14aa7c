using static Sugarloft.Game.Strokes;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Something modelled onto a cat, such as a hat.</summary>
internal delegate void Wear(Fitting cat);

/// <summary>Pens at the places where things are worn.</summary>
/// <param name="Hat">On the crown, where a ring of radius 0.16 sits snugly.</param>
/// <param name="Head">In the middle of the head.</param>
/// <param name="Body">On the ground under the body, which is 0.16 in radius at its widest.</param>
/// <param name="Back">Between the shoulders; it swings a little.</param>
internal sealed record Fitting(MeshBuilder Hat, MeshBuilder Head, MeshBuilder Body, MeshBuilder Back)
{
    public MeshBuilder Neck => Body.At(y: 0.29f);

    /// <summary>On the chest, just under the chin.</summary>
    public MeshBuilder Throat => Body.At(0, 0.262f, -0.165f);
}

/// <summary>Garments painted on the body, one over another. The chin hides all above y = −90, and the hem is at 130.</summary>
internal sealed record Clothes(string Front = "", string Back = "", uint? Sleeves = null)
{
    private const string Torso = "M-210-210H210V104H-210z";

    public static Clothes Bare { get; } = new();

    public static Clothes Shirt(uint cloth) => new(Edged(cloth, Torso), Edged(cloth, Torso), cloth);

    public static Clothes ChefsWhites(uint trim) =>
        Shirt(Snow).Over(Line(trim, 8, "M-10-100L62-62V100") + Both(Dot(trim, 34, -30, 11) + Dot(trim, 34, 14, 11))).Belt(trim);

    public Clothes Striped(uint stripe) => AllRound(Line(stripe, 20, "M-200-62H200M-200-18H200M-200 26H200M-200 70H200"));

    public Clothes Checked(uint check) => AllRound(string.Concat(
        from i in Enumerable.Range(-3, 7)
        select Fill(check, $"M{(i * 60) - 14}-200h28V100h-28z", 0.5f) + (i < 2 ? Fill(check, $"M-200 {i * 60}h400v28h-400z", 0.5f) : "")));

    public Clothes Dotted(uint dot) => Scattered((x, y) => Dot(dot, x, y, 11));

    public Clothes Starred(uint star) => Scattered((x, y) => Fill(star, Star(x, y, 17)));

    public Clothes Apron(uint cloth, uint trim = Snow) => AllRound(Line(cloth, 20, "M-200 14H200")).Over(
        Both(Line(cloth, 18, "M50-50L70-130")) + Edged(cloth, "M-62-58H62Q66 0 112 10Q124 130 0 132Q-124 130-112 10Q-66 0-62-58z")
        + Edged(trim, "M-42 36H42Q44 90 0 90Q-44 90-42 36z", 5));

    public Clothes Dungarees(uint cloth) =>
        AllRound(Both(Line(cloth, 26, "M52 30L62-140")) + Edged(cloth, "M-210 26H-86L-72-44H72L86 26H210V210H-210z"))
            .Over(Both(Edged(Gold, Oval(50, -26, 12, 12), 4)) + Line(Snow, 5, "M-32 10H32V36Q0 62-32 36z"));

    public Clothes Waistcoat(uint cloth, uint buttons = Gold) =>
        Over(Both(Edged(cloth, "M70-130L0-6V92L44 118L210 84V-130z")) + Dot(buttons, 16, 20, 10) + Dot(buttons, 16, 58, 10)) with
        {
            Back = Back + Edged(cloth, Torso),
        };

    public Clothes Jacket(uint cloth, uint trim) => Waistcoat(cloth, trim).Over(Both(Edged(trim, "M70-130L2-8L70-34L62-54L104-80z", 5))) with
    {
        Sleeves = cloth,
    };

    /// <summary>The cords across a parade uniform.</summary>
    public Clothes Braided(uint cord = Gold) =>
        Over(Line(cord, 11, "M-54-40H54M-48-2H48M-42 36H42") + Both(Dot(cord, 58, -40, 13) + Dot(cord, 52, -2, 13) + Dot(cord, 46, 36, 13)));

    /// <summary>A robe crossed in front.</summary>
    public Clothes Wrapped(uint trim) => Over(Line(trim, 22, "M70-120L-30 30M-70-120L10-30")).AllRound(Edged(trim, "M-210 22H210V66H-210z"));

    public Clothes SailorCollar(uint cloth) => Over(Both(Edged(cloth, "M0-14L150-62V-130H50z") + Line(Snow, 6, "M26-36L140-74"))) with
    {
        Back = Back + Edged(cloth, "M-110-150H110V-10H-110z"),
    };

    public Clothes Belt(uint leather) => AllRound(Edged(leather, "M-210 62H210V94H-210z", 5)).Over(Edged(Gold, "M-22 56H22V100H-22z", 5));

    public Clothes Sash(uint cloth) => AllRound(Edged(cloth, "M-150-110L-110-140L190 70L160 110z", 5));

    public Clothes Tie(uint silk) => Over(Edged(silk, "M-16-84H16L10-56L28 14L0 44L-28 14L-10-56z", 5));

    public Clothes StarBadge(uint metal = Gold) => Over(Edged(metal, Star(-74, -8, 32), 5));

    public Clothes HeartPrint(uint print) => Over(Edged(print, Heart(0, 14, 46), 5));

    private Clothes Scattered(Func<float, float, string> motif) => AllRound(string.Concat(
        from row in Enumerable.Range(0, 4)
        from column in Enumerable.Range(-3, 6)
        select motif((column * 62) + (row % 2 * 31), (row * 44) - 58)));

    private Clothes Over(string strokes) => this with { Front = Front + strokes };

    private Clothes AllRound(string strokes) => this with { Front = Front + strokes, Back = Back + strokes };
}
