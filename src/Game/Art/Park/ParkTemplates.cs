namespace Sugarloft.Game;

/// <summary>The park's rides and its store as floor templates, each at "Floors/" and its business's key.</summary>
public static class ParkTemplates
{
    /// <summary>The store first, then the five rides in the order the park opens them.</summary>
    public static IReadOnlyList<FloorDesign> Designs { get; } = [ParkStore.Design, ParkCarousel.Design, ParkDuckboat.Design, ParkVikingride.Design, ParkBullrodeo.Design, ParkFlumeride.Design];

    [Template(FloorTemplates.Folder + TableKeys.Business_Event_1_EventStore)]
    public static SceneObject Store() => Floor.Build(ParkStore.Design).SceneObject;

    [Template(FloorTemplates.Folder + TableKeys.Business_Event_1_Carousel)]
    public static SceneObject Carousel() => Floor.Build(ParkCarousel.Design).SceneObject;

    [Template(FloorTemplates.Folder + TableKeys.Business_Event_1_Duckboat)]
    public static SceneObject Duckboat() => Floor.Build(ParkDuckboat.Design).SceneObject;

    [Template(FloorTemplates.Folder + TableKeys.Business_Event_1_Vikingride)]
    public static SceneObject Vikingride() => Floor.Build(ParkVikingride.Design).SceneObject;

    [Template(FloorTemplates.Folder + TableKeys.Business_Event_1_Bullrodeo)]
    public static SceneObject Bullrodeo() => Floor.Build(ParkBullrodeo.Design).SceneObject;

    [Template(FloorTemplates.Folder + TableKeys.Business_Event_1_Flumeride)]
    public static SceneObject Flumeride() => Floor.Build(ParkFlumeride.Design).SceneObject;

    /// <summary>The park's heart visitor, in its party clothes, with the bubble of the tower's.</summary>
    [Template(SkinTemplates.ArtFolder + "ParkVisitor")]
    public static SceneObject Visitor() => HeartVisitor.Build(Guests.ParkVisitor);
}
