namespace Sugarloft.Dev;

/// <summary>The figures of the units as the game spawns them from their pool: a crew at work, and every state of one cat.</summary>
internal static class UnitScreens
{
    private static readonly (string Skin, Vector3 Spot)[] Crew =
        [("Skin_6_1", new(-0.75f, 0, 0.5f)), ("Skin_6_2", new(-1.3f, 0, -0.35f)), ("Skin_6_3", new(0.75f, 0, 0.4f))];

    /// <summary>The pudding floor with its manager, worker and two helpers at work, and the heart visitor in front.</summary>
    [Screen("crew-floor")]
    private static void Floor(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        FloorScreens.Aim(0, 3.9f, new Vector3(0, 0.8f, 0));
        var floor = Game.Floor.Build(CaramelPudding.Design);
        floor.Stock = 3;
        var worker = Skin("Skin_6_0", floor.SceneObject, CaramelPudding.Design.WorkerSpot, blend: 0);
        HideStandIn(floor.Worker);
        foreach (var (i, (skin, spot)) in Crew.Index())
            Skin(skin, floor.SceneObject, spot, blend: i == 0 ? 1 : 2 + i - 1);

        var visitor = Skin("Skin_NPC_Heart", null, new Vector3(1.05f, 0, -1.2f), blend: 0);
        visitor.PlayAnimation(UnitAnimationName.UI_Idle_2);
        worker.OnLook(new SceneObject("Viewer") { LocalPosition = new Vector3(0, 1.5f, -8) });
        run.Wait(1.3);
        photographer.Take(run);
    }

    /// <summary>One cat in every state its animator has, the arrival, the work and the roof-top farewell among them.</summary>
    [Screen("crew-states")]
    private static void States(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        FloorScreens.Aim(0, 5.6f, new Vector3(0, 0.3f, 0));
        string[] names = [.. CatClips.Common.Select(state => state.Name), UnitAnimationName.Work];
        foreach (var (i, name) in names.Index())
        {
            var at = new Vector3((i % 4 * 1.3f) - 1.95f, 3.3f - (i / 4 * 1.45f), 0);
            var skin = Skin("Skin_6_0", null, at, blend: 0);
            skin.PlayAnimation(name);
        }

        run.Wait(0.9);
        photographer.Take(run);
    }

    private static GameUnitSkin Skin(string name, SceneObject? parent, Vector3 at, int blend)
    {
        var skin = PoolManager.ActorSkinPool!.Spawn<GameUnitSkin>(name, parent ?? new SceneObject("Stage"))!;
        skin.SceneObject.LocalPosition = at;
        skin.OnEnter();
        skin.animator!.animator.SetFloat(UnitAnimationName.WorkBlend, blend);
        skin.PlayAnimation(UnitAnimationName.Work);
        return skin;
    }

    private static void HideStandIn(CatFigure cat)
    {
        cat.Body.Enabled = cat.Face.Enabled = false;
        foreach (var prop in cat.Props)
            prop.Get<MeshRenderer>()?.Enabled = false;
    }
}
