namespace Sugarloft.Dev;

/// <summary>The crew list: a popup with a scrolling list of living cats and their habits, in the language asked for.</summary>
internal static class CrewScreens
{
    [Screen("crew")]
    private static void CrewList(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        var popup = Templates.Build(() => Kit.Screen("Crew", 0, Kit.Cover(Palette.Second),
            Kit.Modal(Game.CrewList.Build(Game.CrewList.Workers, () => { }))));
        run.Wait(0.5);
        photographer.Take(run);

        // Halfway down, as a player's drag leaves it.
        var list = popup.GetInChildren<Game.CrewList>()!.List;
        list.ScrollTo(list.MaxPosition / 2, 0);
        run.Wait(0.3);
        photographer.Take(run, "scrolled");
    }
}
