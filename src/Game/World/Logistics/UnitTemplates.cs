namespace Sugarloft.Game;

/// <summary>The elevator and the truck as pooled units; their figures come with their skins.</summary>
public static class UnitTemplates
{
    private const int LoadGroups = 3;

    /// <summary>
    /// Round the truck, front to +z, from its wheels to its cab's roof. It stands in front of its floor, and its wheels
    /// are seen below the floor's own box, so without a box of its own a tap there would reach nothing.
    /// </summary>
    private static readonly Bounds TruckReach = Bounds.Between(new Vector3(-0.48f, 0, -1.28f), new Vector3(0.48f, 1.05f, 0.98f));

    [Template(PoolTemplates.ContentsPath + PoolName.Actor + "/UnitElevator")]
    private static SceneObject Elevator()
    {
        var root = new SceneObject("UnitElevator");
        var model = root.Add<UnitElevatorModel>();
        var view = root.Add<UnitElevatorView>();
        var unit = root.Add<UnitElevator>();
        (unit.Model, unit.View, view.storageLogistics) = (model, view, Load(root));
        return root;
    }

    [Template(PoolTemplates.ContentsPath + PoolName.Actor + "/UnitTransport")]
    private static SceneObject Truck()
    {
        var root = new SceneObject("UnitTransport");
        var model = root.Add<UnitTransportModel>();
        var view = root.Add<UnitTransportView>();
        var unit = root.Add<UnitTransport>();
        (unit.Model, unit.View, view.storageLogistics) = (model, view, Load(root));
        view.offsetHead = new SceneObject("Head", root) { LocalPosition = new Vector3(0, 0.7f, 0.35f) };
        root.Add(new SolidBox { Bounds = TruckReach }).Tapped += unit.OnUnitClick;
        return root;
    }

    private static StorageLogistics Load(SceneObject root)
    {
        var storage = new SceneObject("Load", root).Add<StorageLogistics>();
        for (var i = 0; i < LoadGroups; i++)
            storage.boxGroupList.Add(new ProductStorage.BoxGroup());
        return storage;
    }
}
