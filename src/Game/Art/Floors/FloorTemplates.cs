namespace Sugarloft.Game;

/// <summary>The shop floors as templates, each at "Floors/" and its business's key.</summary>
public static class FloorTemplates
{
    public const string Folder = "Floors/";

    /// <summary>Every floor that is built so far.</summary>
    public static IReadOnlyList<FloorDesign> Designs { get; } = [CaramelPudding.Design, Chocolate.Design, WatermelonJuice.Design, Cheesecake.Design, Parfait.Design, Souffle.Design, Coffee.Design, Donut.Design, Waffle.Design, EggTart.Design, RollCake.Design, Macaron.Design];

    public static void Register()
    {
        foreach (var design in Designs)
        {
            Templates.Register(Folder + design.Business, () => Floor.Build(design).SceneObject);
        }
    }
}
