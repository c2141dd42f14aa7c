namespace Sugarloft.Game;

/// <summary>The park's rides and its store as floor templates, each at "Floors/" and its business's key.</summary>
public static class ParkTemplates
{
    /// <summary>The store first, then the five rides in the order the park opens them.</summary>
    public static IReadOnlyList<FloorDesign> Designs { get; } = [ParkCarousel.Design];

    [Template(FloorTemplates.Folder + "Business_Event_1_Carousel")]
    public static SceneObject Carousel() => Floor.Build(ParkCarousel.Design).SceneObject;
}
