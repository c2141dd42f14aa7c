/*
 * Poses cats at work on desserts, with props in their paws, as functions of normalised time. Stir
 * and Whisk are built by Mixing, and the others have functions of their own. Within a movement,
 * paws, props and body are driven by the same waves, which is what keeps them together, so a
 * change of rate must be made to each of them. The cycles fit a whole number of times into a clip,
 * so that it can loop without a jump.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.CatFace;

namespace Sugarloft.Game;

/// <summary>How each dessert is made.</summary>
internal static class KitchenMoves
{
    /// <summary>
    /// Where the left paw holds a bowl in Stir, Whisk and Scoop. The right paw's points are
    /// separate numbers, so moving this shifts the bowl away from the tool.
    /// </summary>
    private static readonly Vector3 Cradle = new(-0.13f, 0.19f, -0.2f);

    public static CatMove Stir { get; } = Mixing(PawProps.ChocolateBowl, PawProps.Spoon, turns: 3, Yum);

    /// <summary>
    /// Nine turns in 2.7 seconds make a circle every 0.3 seconds, against 0.9 for Stir.
    /// </summary>
    public static CatMove Whisk { get; } = Mixing(PawProps.CreamBowl, PawProps.Whisk, turns: 9, Effort);

    public static CatMove Press { get; } = new(2.4f, t =>
    {
        // Three pushes a clip. At the peak of each the paws are at 0.11 and 0.19 instead of 0.125
        // and 0.27, and the melon is at 0.9 of its size, so the paws close in as it shrinks.
        var push = Hop(t * 3);
        return new()
        {
            Paws = new(0.125f - (0.015f * push), 0.27f - (0.08f * push), -0.22f),
            InLeft = new(PawProps.Melon, Size: 1 - (0.1f * push)),
            Squash = 0.1f * push,
            Lean = 7 * push,
            EarDroop = 18 * push,
        };
    }, (0.36f, Effort), (0.68f, Smile));

    public static CatMove Pour { get; } = new(2.6f, t =>
    {
        // The long ease makes the jug tip slowly: it is fully over from 0.3 to 0.6 and upright
        // again at 0.78.
        var pouring = During(t, 0.12f, 0.78f, 0.18f);
        // The serving swells from 0.85 to 0.9 at 0.85, as the jug comes back, and the cat's hop
        // peaks just after, at 0.88.
        return new()
        {
            Left = new(-0.09f, 0.13f, -0.23f),
            InLeft = new(PawProps.Serving(6), Size: 0.85f + (0.05f * Bump(t, 0.75f, 0.95f))),
            Right = new(0.22f - (0.09f * pouring), 0.24f + (0.1f * pouring), -0.24f),
            InRight = new(PawProps.Jug, pouring * (48 + (5 * Wave(t * 6)))),
            Sway = 5 * pouring,
            Tilt = 9 * pouring,
            Offset = Up(0.04f * Bump(t, 0.8f, 0.96f)),
        };
    }, (0.2f, Focus), (0.76f, Smile));

    public static CatMove Scoop { get; } = new(2.6f, t =>
    {
        // At 0 the scoop is in the bowl at an angle of 125, and at 1 it is up and out to the side
        // at -25. Bounce has the same turns, so the body is flattest while the scoop digs.
        var lifted = Hop(t * 2);
        return new()
        {
            Left = Cradle,
            InLeft = new(PawProps.BerryBowl),
            Right = new(0.11f + (0.15f * lifted), 0.3f + (0.03f * lifted), -0.22f),
            InRight = new(PawProps.Scoop, 125 - (150 * lifted)),
            Twist = -10 * lifted,
            Tilt = 6 - (14 * lifted),
            Squash = Bounce(t * 2, 0.04f),
        };
    }, (0.62f, Love), (0.9f, Default));

    /// <summary>
    /// The grinder rocks on the same wave as the sideways part of the paw's circle, so it leans in
    /// time with the cranking.
    /// </summary>
    public static CatMove Grind { get; } = new(3, t => new()
    {
        Left = new(-0.08f, 0.17f, -0.22f),
        InLeft = new(PawProps.Grinder, 3 * Wave(t * 5)),
        Right = Circle(new(0.02f, 0.3f, -0.22f), 0.05f, t * 5),
        Sway = 3 * Wave(t * 5),
        Nod = -9 * During(t, 0.55f, 0.95f),
    }, (0.58f, Proud), (0.92f, Default));

    /// <summary>
    /// The paws' distance and the bellows' size share a wave: 0.08 goes with 0.8, and 0.15 with
    /// 1.5. With different rates the paws would leave the bellows.
    /// </summary>
    public static CatMove Pump { get; } = new(2.4f, t => new()
    {
        Paws = new(0.115f + (0.035f * Wave(t * 4)), 0.23f, -0.2f),
        InLeft = new(PawProps.Bellows, Size: 1.15f + (0.35f * Wave(t * 4))),
        Squash = -0.06f * Wave(t * 4),
        EarDroop = 10 - (10 * Wave(t * 4)),
        HatLift = 0.02f * Hop(t * 4),
    }, (0.5f, Sing));

    /// <summary>
    /// Two motions are laid over each other: a slow drift across the serving, twice a clip, and ten
    /// quick shakes.
    /// </summary>
    public static CatMove Sprinkle { get; } = new(2.4f, t => new()
    {
        Left = new(-0.13f, 0.13f, -0.22f),
        InLeft = new(PawProps.Serving(10), Size: 0.9f),
        Right = new(0.11f + (0.03f * Wave(t * 2)), 0.35f + (0.03f * Wave(t * 10)), -0.26f),
        InRight = new(PawProps.Shaker, 112 + (14 * Wave(t * 10))),
        Sway = 5 * Wave(t * 2),
        Step = 0.6f * Wave(t * 2),
    }, (0.5f, Smile));

    public static CatMove Flip { get; } = new(1.8f, t =>
    {
        // The waffle's time in the air. Its lift goes from 0.055 to 0.475 at half time and back.
        var flight = Bump(t, 0.25f, 0.75f);
        // Rises to 1 at 0.25, just as the waffle leaves, and falls to -1 at 0.81, as the pan gives
        // way after the landing.
        var jerk = Bump(t, 0.15f, 0.35f) - Bump(t, 0.72f, 0.9f);
        // The waffle belongs to the left paw, which gets the same jerk as the pan, so it stays on
        // the pan when not flying. The spin is a full 360 degrees, so the clip's end matches its
        // start.
        return new()
        {
            Right = new(0.09f, 0.2f + (0.04f * jerk), -0.22f),
            InRight = new(PawProps.Pan, -12 * jerk),
            Left = new(-0.08f, 0.19f + (0.04f * jerk), -0.25f),
            InLeft = new(PawProps.Waffle, 0, 360 * Ramp(t, 0.25f, 0.75f), Lift: 0.055f + (0.42f * flight)),
            Nod = -16 * flight,
            Squash = -0.07f * jerk,
        };
    }, (0.28f, Surprise), (0.74f, Smile));

    /// <summary>
    /// The dough hangs on the left paw, and its Lift cancels that paw's movement: 0.23 + 0.035 -
    /// 0.02 - 0.035 gives 0.21, as at any other moment. The paws tread while the dough keeps its
    /// height.
    /// </summary>
    public static CatMove Knead { get; } = new(3, t => new()
    {
        Left = new(-0.07f, 0.23f + (0.035f * Wave(t * 4)), -0.22f),
        Right = new(0.07f, 0.23f - (0.035f * Wave(t * 4)), -0.22f),
        InLeft = new(PawProps.Dough, -5 * Wave(t * 4), Lift: -0.02f - (0.035f * Wave(t * 4))),
        Sway = -5 * Wave(t * 4),
        Tilt = -5 * Wave((t * 4) - 0.1f),
        Lean = 4,
    }, (0.3f, Yum), (0.85f, Default));

    /// <summary>
    /// When the wave is 1 the paws are low and far forward, at 0.2 and -0.255, with a Lean of 14;
    /// at -1 they are back at 0.24 and -0.165, with a Lean of -2.
    /// </summary>
    public static CatMove Roll { get; } = new(2.6f, t => new()
    {
        Paws = new(0.14f, 0.22f - (0.02f * Wave(t * 3)), -0.21f - (0.045f * Wave(t * 3))),
        InLeft = new(PawProps.RollingPin),
        Lean = 6 + (8 * Wave(t * 3)),
        Nod = -6 * Wave(t * 3),
        Squash = 0.03f * Wave(t * 3),
    }, (0.35f, Focus), (0.7f, Default));

    public static CatMove Pipe { get; } = new(2.8f, t =>
    {
        // Both paws are set from this one point, so they keep their grip on the bag while it
        // sweeps across once and bobs six times.
        var bag = new Vector3(0.07f * Wave(t), 0.25f + (0.04f * Hop(t * 6)), -0.25f);
        return new()
        {
            Right = bag + new Vector3(0.03f, 0.02f, 0),
            Left = bag + new Vector3(-0.06f, -0.03f, 0),
            InRight = new(PawProps.PipingBag, -18),
            Turn = -10 * Wave(t),
            Nod = 5,
            Squash = Bounce(t * 6, 0.025f),
        };
    }, (0, Focus), (0.7f, Proud));

    /// <summary>
    /// The tool circles and the bowl rocks at the same rate. As turns is an int, the circle closes
    /// at the end of the clip.
    /// </summary>
    private static CatMove Mixing(PawProp bowl, PawProp tool, int turns, CatFace relish) => new(2.7f, t => new()
    {
        Left = Cradle,
        InLeft = new(bowl, 4 * Wave(t * turns)),
        Right = Circle(new(0.07f, 0.32f, -0.23f), 0.035f, t * turns),
        InRight = new(tool, 140 + (10 * Wave(t * turns))),
        Sway = 3 * Wave(t * turns),
        Tilt = 6 * Wave(t),
        Squash = 0.02f * Wave((t * turns) + 0.25f),
    }, (0.55f, relish), (0.9f, Default));
}
