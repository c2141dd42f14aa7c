namespace Sugarloft.Game;

/// <summary>The elevator and the truck as pooled units; their figures come with their skins.</summary>
public static class UnitTemplates
{
    private const int LoadGroups = 3;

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
