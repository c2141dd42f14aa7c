namespace Sugarloft.Dev;

/// <summary>Every floor's icon at the size the crew tab and the floor popup show it, to see that each dessert and ride reads.</summary>
internal static class BusinessIconScreens
{
    [Screen("business-icons")]
    private static void Icons(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        // Each icon under the name of the first floor that wears it, as the player reads it.
        var icons = Table.Business.Dictionary!.Values.DistinctBy(row => row.iconName)
            .Select(row => Kit.Column(Kit.Icon(row.iconName, 120), Kit.Note(row.localKey).ShrinkingFurther().Aligned(Align.Center).Sized(228)).Spaced(4))
            .ToArray();
        Templates.Build(() => Kit.Screen("Icons", 0, Kit.Cover(Palette.Panel), Kit.Grid(4, new Vector2(240, 190), icons).CenteredOn(Align.Center)));
        run.Wait(0.5);
        photographer.Take(run);
    }
}
