using System.Collections.Frozen;

namespace Sugarloft.Game;

/// <summary>Every cat of the game.</summary>
public static class CatCast
{
    public const int FirstParkCrew = 100;

    private static readonly CatLook[] Everyone = Gather();
    private static readonly FrozenDictionary<string, CatLook> ByUnitKey = Everyone.ToFrozenDictionary(look => look.UnitKey);

    /// <summary>The tower's crews, then the park's, each by grade; then the cats without a card.</summary>
    public static IReadOnlyList<CatLook> All => Everyone;

    /// <summary>The cat who leaves from the roof of a finished tower. It is about three times the usual size.</summary>
    public static CatLook Signature => Guests.Signature;

    /// <summary>Null for a unit that is no cat, such as the truck.</summary>
    public static CatLook? Find(string? unitKey) => unitKey is null ? null : ByUnitKey.GetValueOrDefault(unitKey);

    internal static CatLook Card(int crew, int grade, CatBreed breed, Clothes clothes, params Wear[] wears) =>
        new($"{crew}_{grade}", crew, grade, breed, clothes, wears);

    private static CatLook[] Gather()
    {
        CatLook[] tower = [.. FirstCrews.Looks(), .. LaterCrews.Looks()];
        return [.. tower, .. ParkCrews.Looks(tower), Guests.Visitor, Guests.ParkVisitor, Guests.Signature];
    }
}
