namespace Sugarloft.Dev;

/// <summary>Every floor's icon at the size the crew tab and the floor popup show it, to see that each dessert and ride reads.</summary>
internal static class BusinessIconScreens
{
    [Screen("business-icons")]
    private static void Icons(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        var icons = Table.Business.Dictionary!.Values.Select(row => row.iconName).Distinct()
            .Select(name => Kit.Column(Kit.Icon(name, 120), Kit.SmallCaption().Showing(name.Replace("Icon_Business_", "", StringComparison.Ordinal).Replace("Event_1_", "", StringComparison.Ordinal))).Spaced(4))
            .ToArray();
        Templates.Build(() => Kit.Screen("Icons", 0, Kit.Cover(Palette.Panel), Kit.Grid(4, new Vector2(240, 190), icons).CenteredOn(Align.Center)));
        run.Wait(0.5);
        photographer.Take(run);
    }
}
