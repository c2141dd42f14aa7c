/*
 * Builds a floor's scene object in code and registers the builder under the pool path of its table
 * row's prefab name. Build puts model, view and business on the root, chosen by business type,
 * then hangs the art, box stack, fittings and tap box under a "Building" child. The points for
 * crew, storage, roof and overlay hang from the root instead. The view receives references to
 * these pieces, through which Business and its overlay later find them.
 */
namespace Sugarloft.Game;

/// <summary>
/// The live floors as pooled templates, one for each business of the tables. A floor wears its art from "Floors/" and its
/// key when there is such art; without it the floor works all the same, unseen.
/// </summary>
public static class BusinessTemplates
{
    /// <summary>Where on every floor the elevator stops: beside the room, in the shaft.</summary>
    public static readonly Vector3 ShaftStop = new(-(FloorRoom.Width / 2) - 0.45f, 0, 0);

    /// <summary>The truck's loading point in front of the transport, and the ends of its road.</summary>
    public static readonly Vector3 LoadingPoint = new(0.6f, 0, -1.3f);

    /// <summary>
    /// Used with both signs as X on the loading point's line: the truck's road runs from -9 to 9,
    /// with the loading stop at 0.6.
    /// </summary>
    public const float RoadEnd = 9;

    /// <summary>
    /// Indexed like the crew slots: 0 is the manager, 1 the worker. A slot past the last spot gets
    /// no point from OffsetEmployee, so its unit is made but not placed.
    /// </summary>
    private static readonly Vector3[] CrewSpots = [new(1.2f, 0, 0.1f), new(-0.15f, 0, 0.2f), new(0.7f, 0, -0.2f), new(-0.9f, 0, -0.2f)];

    private const int PlainGroups = 3;

    public static void Register()
    {
        foreach (var (key, row) in Table.Business.Dictionary ?? [])
        {
            // A row without a prefab name gets no template. The pool path uses that name, while
            // the art is looked up by the business key.
            if (row.businessPrefebName is { Length: > 0 } name)
                Templates.Register(PoolTemplates.PathOf(PoolName.Business, name), () => Build(key, row.businessType));
        }
    }

    public static SceneObject Build(string key, BusinessType type)
    {
        var root = new SceneObject(key);
        // The three switches must keep the same cases: a type added to only one of them would pair
        // its special part with plain ones. Types not listed get the plain trio.
        var model = type switch
        {
            BusinessType.Depository => root.Add<BusinessLogisticsDepositoryModel>(),
            BusinessType.Transport => root.Add<BusinessLogisticsTransportModel>(),
            BusinessType.EventStore => root.Add<BusinessEventStoreModel>(),
            _ => root.Add<BusinessModel>(),
        };
        var view = type switch
        {
            BusinessType.Depository => root.Add<BusinessLogisticsDepositoryView>(),
            BusinessType.Transport => root.Add<BusinessLogisticsTransportView>(),
            BusinessType.EventStore => root.Add<BusinessEventStoreView>(),
            _ => root.Add<BusinessView>(),
        };
        Business business = type switch
        {
            BusinessType.Depository => root.Add<BusinessLogisticsDepository>(),
            BusinessType.Transport => root.Add<BusinessLogisticsTransport>(),
            BusinessType.EventStore => root.Add<BusinessEventStore>(),
            _ => root.Add<Business>(),
        };
        (business.Model, business.View) = (model, view);

        var building = new SceneObject("Building", root);
        // The view switches this object on and off with IsExists, so whatever hangs under it
        // vanishes while the floor is unbuilt; the points on the root do not.
        view.goBusiness = building;
        // Null when there is no art under this key; the worker's spot and the stack below then
        // fall back to plain values.
        view.floor = Templates.Instantiate(FloorTemplates.Folder + key, building)?.Get<Floor>();
        view.offsetGroup = Points(root, type);
        view.offsetStorage = Point(root, "Storage", new Vector3(-1.4f, 0, 0.05f));
        view.offsetRoof = Point(root, "Roof", new Vector3(0, FloorRoom.Spacing - FloorRoom.SlabThickness, 0));
        // The order of adding is the slot number, so it must follow CrewSpots. Only slot 1 moves
        // with the art, to the design's WorkerSpot; without art it stands at -0.15.
        for (var i = 0; i < CrewSpots.Length; i++)
            view.offsetEmployees.Add(Point(root, $"Crew{i}", i == 1 && view.floor is { } art ? art.Design.WorkerSpot : CrewSpots[i]));

        // The transport gets no stack here, and the view's storage calls skip a missing one.
        if (type != BusinessType.Transport)
            view.storageBusiness = Stack(building, type, view.floor);
        TowerFittings.Fit(view, building, type);

        // Spans the room's full width and depth, from the ground up to the height of the roof
        // point. Business.OnEnter attaches the tap handler, so none is added here.
        view.eventTrigger = building.Add(new SolidBox
        {
            Bounds = Bounds.Between(
                new Vector3(-FloorRoom.Width / 2, 0, -FloorRoom.Depth / 2),
                new Vector3(FloorRoom.Width / 2, FloorRoom.Spacing - FloorRoom.SlabThickness, FloorRoom.Depth / 2)),
        });
        return root;
    }

    private static StorageBusiness Stack(SceneObject building, BusinessType type, Floor? art)
    {
        var holder = new SceneObject("Stack", building);
        StorageBusiness storage = type == BusinessType.Depository ? holder.Add<StorageBusinessDepository>() : holder.Add<StorageBusiness>();

        // The art draws its cartons as one stack, one carton a group; without art the groups are counted, not drawn.
        var groups = art is null ? PlainGroups : FloorRoom.StackPlaces.Length;
        // The number of groups sets how many cartons can be told apart: with art one for each
        // place in StackPlaces, without it three.
        for (var i = 0; i < groups; i++)
            storage.boxGroupList.Add(new ProductStorage.BoxGroup());
        // The callback holds this floor's own art, so the stack's shown count becomes the number
        // of cartons drawn there.
        if (art is not null)
            storage.onShownCount = count => art.Stock = count;
        return storage;
    }

    private static BusinessOffsetGroup Points(SceneObject root, BusinessType type)
    {
        var holder = new SceneObject("Points", root);
        BusinessOffsetGroup group;
        if (type == BusinessType.Transport)
        {
            // The road's ends copy the loading point and change only X, so the truck drives in a
            // straight line: in from -9, stop at 0.6, out to 9.
            var road = holder.Add<BusinessOffsetGroupTransport>();
            road.next = Point(holder, "RoadOut", LoadingPoint with { X = RoadEnd });
            road.prev = Point(holder, "RoadIn", LoadingPoint with { X = -RoadEnd });
            road.logisticsDestination = Point(holder, "Loading", LoadingPoint);
            group = road;
        }
        else
        {
            group = holder.Add<BusinessOffsetGroup>();
            // On other floors the logistics unit is the elevator, which stops 0.45 outside the
            // room's left edge.
            group.logisticsDestination = Point(holder, "ShaftStop", ShaftStop);
        }

        // Half the distance between floors, so the overlay points set from it keep their place at
        // mid-height if the spacing changes. A negative Z brings a point out in front of the room.
        var middle = FloorRoom.Spacing / 2;
        group.uiIndicator = Point(holder, "UIIndicator", new Vector3(0, middle + 0.4f, -1));
        group.uiBuilding = Point(holder, "UIBuilding", new Vector3(0, middle, -1));
        group.uiButton = Point(holder, "UIButton", new Vector3(1.4f, middle - 0.3f, -1));
        // Left of the level tag, which hangs at the screen's right edge over the floor's right end.
        group.uiDirector = Point(holder, "UIDirector", new Vector3(0.9f, 0.3f, -0.6f));
        group.uiStorage = Point(holder, "UIStorage", new Vector3(-0.8f, 0.12f, -1.2f));
        group.uiInfo = Point(holder, "UIInfo", new Vector3(-1.4f, middle + 0.4f, -1));
        group.uiCenter = Point(holder, "UICenter", new Vector3(0, middle, 0));
        return group;
    }

    /// <summary>
    /// The position is local to the parent, so the points travel with the floor wherever it is
    /// placed.
    /// </summary>
    private static SceneObject Point(SceneObject parent, string name, Vector3 at) => new(name, parent) { LocalPosition = at };
}
