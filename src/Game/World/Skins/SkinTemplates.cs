namespace Sugarloft.Game;

/// <summary>
/// The figures of the actor skin pool, at "Skin_" and the unit's name: every cat of the cast, the elevator's car and the
/// truck, and in the event's park the gondola and the train that do their work. These and the heart visitor wear the art
/// drawn for them when it is there, and a plain figure of their own otherwise.
/// </summary>
public static class SkinTemplates
{
    public const string ArtFolder = "Skins/";
    public const string Prefix = "Skin_";

    private static readonly (string Skin, string Art, bool IsTransport)[] Logistics =
        [("2_Elevator", "Elevator", false), ("102_Elevator", "ParkElevator", false), ("1_Truck", "Truck", true), ("101_Train", "Train", true)];

    public static void Register()
    {
        foreach (var look in CatCast.All)
        {
            var art = look == Guests.Visitor ? ArtFolder + "HeartVisitor" : look == Guests.ParkVisitor ? ArtFolder + "ParkVisitor" : null;
            Templates.Register(PathOf(look.Name), () => Cat(look, art));
        }

        foreach (var (skin, art, isTransport) in Logistics)
        {
            Templates.Register(PathOf(skin), isTransport
                ? () => Carrier<GameUnitSkinTransport>(skin, ArtFolder + art, PlainFigures.Truck)
                : () => Carrier<GameUnitSkinElevator>(skin, ArtFolder + art, PlainFigures.Elevator));
        }
    }

    public static string PathOf(string name) => PoolTemplates.PathOf(PoolName.ActorSkinPool, Prefix + name);

    /// <summary>The art of the lift's car, the truck or the park's gondola or train, by their unit's key; null for any other unit.</summary>
    public static string? CarrierArtOf(string? unitKey) =>
        Array.Find(Logistics, each => "Unit_" + each.Skin == unitKey).Art is { } art ? ArtFolder + art : null;

    /// <summary>A cat, or the art drawn for it when there is such art.</summary>
    public static SceneObject Cat(CatLook look, string? artPath = null)
    {
        var root = new SceneObject(Prefix + look.Name);
        var skin = root.Add<GameUnitSkin>();
        skin.unitKey = look.UnitKey;
        skin.animationRiceiver = root.Add<GameActorAnimationReceiver>();
        if (Templates.Instantiate(artPath, root) is { } art)
        {
            Wear(skin, art);
            return root;
        }

        var cat = CatFigure.Build(look, root);
        skin.figure = cat;
        (skin.renderer, skin.rendererFace) = (cat.Body, cat.Face);
        skin.animator = cat.SceneObject.Add(new AnimatorPlayer { animator = cat.Animator });
        skin.lookAnimator = cat.SceneObject.Add(new LookAnimator { Head = cat.Head });
        skin.offsetGroup = root.Add(new GameUnitOffsetGroup
        {
            offsetUI = cat.UiPoint,
            offsetHead = cat.HeadPoint,
            offsetCenter = cat.CenterPoint,
            offsetGround = cat.GroundPoint,
        });
        return root;
    }

    private static SceneObject Carrier<T>(string name, string artPath, Func<SceneObject, PlainFigure> plain)
        where T : GameUnitSkinLogistics, new()
    {
        var root = new SceneObject(Prefix + name);
        var skin = root.Add<T>();
        skin.animationRiceiver = root.Add<GameActorAnimationReceiver>();
        skin.storageLogistics = root.Add<StorageLogistics>();
        for (var i = 0; i < PlainFigures.Boxes; i++)
            skin.storageLogistics.boxGroupList.Add(new ProductStorage.BoxGroup());

        var art = Templates.Instantiate(artPath, root);
        if (art is not null)
        {
            Wear(skin, art);
            if (art.GetInChildren<LoadPile>(includeInactive: true) is { } pile)
            {
                pile.Bind(skin.storageLogistics);
                skin.loadPile = pile;
            }
        }
        else
        {
            var figure = plain(root);
            skin.renderer = figure.Body;
            skin.offsetGroup = figure.Points;
            skin.storageLogistics.onShownCount = figure.ShowBoxes;
            figure.ShowBoxes(0);
        }

        if (skin is GameUnitSkinTransport truck)
            truck.animatorWork = art?.GetInChildren<Animator>();
        return root;
    }

    /// <summary>Takes what the art offers: its first renderer as the body, its animator, its points and its head.</summary>
    private static void Wear(GameUnitSkin skin, SceneObject art)
    {
        skin.figure = art.GetInChildren<CatFigure>();
        skin.renderer = skin.figure?.Body ?? art.GetInChildren<MeshRenderer>();
        skin.rendererFace = skin.figure?.Face;
        // Art without points of its own gets them over its top, so that its overlay and looks have somewhere to go.
        skin.offsetGroup = art.GetInChildren<GameUnitOffsetGroup>()
            ?? PlainFigures.PointsUpTo(skin.SceneObject, (skin.renderer?.Mesh?.Bounds.Max.Y ?? 1) + 0.2f);
        if (art.GetInChildren<Animator>() is { } clips)
            skin.animator = clips.SceneObject.Get<AnimatorPlayer>() ?? clips.SceneObject.Add(new AnimatorPlayer { animator = clips });
        skin.lookAnimator = art.GetInChildren<LookAnimator>();
        if (skin.lookAnimator is null && skin.figure is { } cat)
            skin.lookAnimator = cat.SceneObject.Add(new LookAnimator { Head = cat.Head });
    }
}
