/*
 * Photographs the purchase sheet over a plain backdrop, and the advert at two moments, each in an
 * empty run without the game's scenes.
 */
namespace Sugarloft.Dev;

/// <summary>The desktop's stand-ins for the store's sheet and for an advert.</summary>
internal static class PlatformScreens
{
    [Screen("store-sheet")]
    private static void Store(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        var product = new StoreProduct("InApp_Consumable_Gem_1", "sugarloft.gem_1", 4.99m, "$4.99", "USD");
        Templates.Build(() => Kit.Screen("Behind", 0, Kit.Cover(Palette.Second)));
        Templates.Build(() => StoreSheetView.Build(product));
        run.Wait(0.5);
        photographer.Take(run);
    }

    [Screen("advert")]
    private static void Advert(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        // Both callbacks do nothing, as only the looks matter here. The pictures fall 1.2 and 5.2
        // seconds after opening, so a change to RewardedSeconds can change what the second one
        // shows.
        AdvertsScreen.Open(AdvertsStandIn.RewardedSeconds, isRewarded: true, () => { }, () => { });
        run.Wait(1.2);
        photographer.Take(run);
        run.Wait(4);
        photographer.Take(run, "earned");
    }
}
