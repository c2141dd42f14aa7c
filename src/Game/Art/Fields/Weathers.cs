/*
 * Describes the air of each season as particle settings: petals, motes of light, snow and
 * confetti. The effects are static and shared, are picked by FieldDesign and are played by the
 * particles that FieldArt builds. They are born in the same Area and fade by the same curve.
 * Static initialisers run in the order written, so Area and Fade must stay above the effects that
 * read them.
 */
namespace Sugarloft.Game;

/// <summary>The weather of each field: what falls or floats through the air in front of the tower.</summary>
public static class Weathers
{
    /// <summary>The box above the street, in front of the tower, where the weather is born.</summary>
    public static readonly Vector3 Area = new(26, 16, 4);

    /// <summary>
    /// Points are share of life and opacity. A particle that lives 10 seconds fades in for 1.5,
    /// stays full until 8 and is gone at 10, so none pops in or out.
    /// </summary>
    private static readonly Curve Fade = Curve.Linear((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    private const string Ink = "#54302E";

    /// <summary>
    /// Rate times the longest Life is 60, under the MaxCount of 90. Keep that margin when changing
    /// either, here and in the other effects. The sideways part of Gravity makes the petals drift
    /// as they fall.
    /// </summary>
    public static ParticleEffect Petals { get; } = new()
    {
        Sprite = Shape("Petal", """<path d="M32 6C48 18 52 40 32 58C12 40 16 18 32 6Z" fill="#FFC2D4" stroke="#E98AA6" stroke-width="3"/>"""),
        Rate = 6,
        MaxCount = 90,
        Area = Area,
        Life = (7, 10),
        Speed = (0.1f, 0.4f),
        Direction = (200, 340),
        Gravity = new Vector3(0.25f, -0.6f, 0),
        Drag = 0.9f,
        Sway = (0.3f, 0.8f),
        SwaysPerSecond = 0.4f,
        Rotation = (0, 360),
        Spin = (-90, 90),
        Size = (0.12f, 0.2f),
        AlphaOverLife = Fade,
    };

    /// <summary>
    /// Gravity points up here, so the motes rise slowly rather than fall.
    /// </summary>
    public static ParticleEffect SunMotes { get; } = new()
    {
        Sprite = Shape("Mote", """<circle cx="32" cy="32" r="22" fill="#FFF3B8"/><circle cx="32" cy="32" r="11" fill="#FFFFFF"/>"""),
        Rate = 4,
        MaxCount = 60,
        Area = Area,
        Life = (4, 7),
        Speed = (0.05f, 0.2f),
        Direction = (60, 120),
        Gravity = new Vector3(0, 0.05f, 0),
        Sway = (0.2f, 0.5f),
        SwaysPerSecond = 0.3f,
        Size = (0.06f, 0.14f),
        AlphaOverLife = Fade,
        Colors = [Color.Hex(0xFFFFFF), Color.Hex(0xFFF1C4)],
    };

    public static ParticleEffect Snow { get; } = new()
    {
        Sprite = Shape("Flake", """<circle cx="32" cy="32" r="24" fill="#FFFFFF" stroke="#C9DAEA" stroke-width="4"/>"""),
        Rate = 14,
        MaxCount = 200,
        Area = Area,
        Life = (8, 11),
        Speed = (0.05f, 0.2f),
        Direction = (250, 290),
        Gravity = new Vector3(0, -0.5f, 0),
        Drag = 1.2f,
        Sway = (0.15f, 0.4f),
        SwaysPerSecond = 0.5f,
        Size = (0.07f, 0.15f),
        AlphaOverLife = Fade,
    };

    /// <summary>
    /// Sets no Sprite, unlike the other effects, and gets its variety from the five Colors.
    /// </summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Rate = 8,
        MaxCount = 120,
        Area = Area,
        Life = (6, 9),
        Speed = (0.1f, 0.3f),
        Direction = (200, 340),
        Gravity = new Vector3(0, -0.7f, 0),
        Drag = 1,
        Sway = (0.2f, 0.5f),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Size = (0.07f, 0.12f),
        AlphaOverLife = Fade,
        Colors = [Color.Hex(0xFF9FB8), Color.Hex(0xFFC94D), Color.Hex(0x63B8C4), Color.Hex(0xB79CF2), Color.Hex(0x6FD08C)],
    };

    /// <summary>
    /// The body must be drawn in a 64 by 64 box. The root's stroke width of 0 is inherited, so a
    /// shape has no outline unless it sets its own width, as the petal and the flake do.
    /// </summary>
    private static VectorSprite Shape(string name, string body) => new(
        $"Weather{name}", new Vector2(64),
        () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" stroke="{Ink}" stroke-width="0">{body}</svg>""");
}
