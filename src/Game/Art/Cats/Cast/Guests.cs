/*
 * Defines the looks that are built directly instead of through CatCast.Card, because their unit
 * keys are names rather than a crew and a grade. CatCast appends the two visitors and Signature to
 * its list, so Find knows them by key. Stranger is left out of that list and can only be reached
 * from here. Static initialisers run from top to bottom, so the shared breeds have to stay above
 * the looks that use them, or those looks would receive null.
 */
using static Sugarloft.Game.CatBuild;
using static Sugarloft.Game.Clothes;
using static Sugarloft.Game.Dye;
using static Sugarloft.Game.Accessories;
using static Sugarloft.Game.FancyHats;
using static Sugarloft.Game.Hats;

namespace Sugarloft.Game;

/// <summary>The cats who have no card.</summary>
internal static class Guests
{
    /// <summary>
    /// Both visitors share this one breed, so a change here shows on both; only their clothes and
    /// wears differ.
    /// </summary>
    private static readonly CatBreed Valentine =
        new(Chubby, new Coat(Blossom).Blaze().HeartMark(Berry), new(Eyes.Lashes, Berry, Mouth.Open), Ears.Round, Tail.Plume);

    /// <summary>
    /// The with expression copies Average before setting its size, so the other cats built on
    /// Average keep theirs.
    /// </summary>
    private static readonly CatBreed MadameSugar =
        new(Average with { Size = 3 }, new Coat(Snow).Drizzle(Pink), new(Eyes.Round, Teal, Mouth.Open), Tail: Tail.Plume);

    /// <summary>Trades hearts at the foot of the tower.</summary>
    public static CatLook Visitor { get; } = new(
        "NPC_Heart", 0, 0, Valentine, Shirt(Snow).HeartPrint(Berry), Boppers(tip => Trinkets.Heart(tip, 0.055f)), Wings(Snow));

    /// <summary>
    /// Needs a key of its own although the cat is the same as Visitor: CatCast's dictionary can't
    /// hold two looks under one key.
    /// </summary>
    public static CatLook ParkVisitor { get; } = new(
        "NPC_Event_Heart", 0, 0, Valentine, Shirt(Lemon).HeartPrint(Berry), PartyHat(Berry, Snow), Ruff(Sky), Balloon(Pink));

    /// <summary>
    /// CatCast.Signature hands out this same look, which is also the last entry of CatCast.All. Its
    /// size comes from the breed, not from anything set here.
    /// </summary>
    public static CatLook Signature { get; } =
        new("Cat_Signature", 0, 0, MadameSugar, ChefsWhites(Gold), Toque(Gold, 0.09f), Cape(Berry), Medal(Berry));

    /// <summary>The shape on a card that nobody has filled.</summary>
    public static CatLook Stranger { get; } = new("Stranger", 0, 0, new(Average, new Coat(Smoke), new(Eyes.Round, Smoke)), Bare);
}
