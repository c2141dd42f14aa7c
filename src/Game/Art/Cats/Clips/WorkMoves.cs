/*
 * Supplies the clips of a crew's four roles, picked by crew number. Of is the way in: it asks
 * Trade, Oversee and Serve for a clip each and adds the shared Conjure. Drive, PullLever and
 * Conjure are built once, while Beckon, Oversee and Serve build a new CatMove on each call, with
 * the prop or crew captured in its pose function. Waves and hops take whole multiples of t, some
 * with a constant shift; keep to that, so that the end of a clip still meets its start.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.CatFace;

namespace Sugarloft.Game;

/// <summary>The four ways to work on a floor, and the jobs that aren't cooking.</summary>
internal static class WorkMoves
{
    /// <summary>
    /// The paws rise and fall in opposition on the same wave that turns the wheel, which keeps them
    /// on its rim. The hat trails the bumps by 0.2 of a hop, or 0.06 seconds.
    /// </summary>
    private static readonly CatMove Drive = new(2.4f, t => new()
    {
        Sit = 1,
        Offset = Up(0.012f * Hop(t * 8)),
        Left = new(-0.11f, 0.23f - (0.03f * Wave(t)), -0.21f),
        Right = new(0.11f, 0.23f + (0.03f * Wave(t)), -0.21f),
        InLeft = new(PawProps.Wheel, 15 * Wave(t)),
        Sway = 4 * Wave(t),
        Tilt = 5 * Wave(t - 0.1f),
        HatLift = 0.012f * Hop((t * 8) - 0.2f),
    }, (0.5f, Sing), (0.9f, Default));

    private static readonly CatMove PullLever = new(2, t =>
    {
        // One value drives paw, lever and body, so they can't drift apart: from 0 to 1 the lever
        // goes from -14 to 20 and the sway from -4 to 7.
        var pulled = During(t, 0.15f, 0.8f, 0.2f);
        return new()
        {
            Right = new(0.28f - (0.08f * pulled), 0.29f - (0.04f * pulled), -0.12f),
            InRight = new(PawProps.Lever, -14 + (34 * pulled)),
            Sway = -4 + (11 * pulled),
            Squash = 0.06f * pulled,
            Nod = -10 * During(t, 0.45f, 0.95f, 0.15f),
            Step = -0.7f * pulled,
        };
    }, (0.18f, Effort), (0.45f, Default));

    /// <summary>
    /// The shift of 0.25 between the paw's two waves makes it circle instead of sliding along a
    /// slant. The leap and the spin share 0.66 to 0.9, with a squash at either end.
    /// </summary>
    private static readonly CatMove Conjure = new(3, t => new()
    {
        Right = new(0.27f + (0.04f * Wave(t * 3)), 0.32f + (0.05f * Wave((t * 3) + 0.25f)), -0.15f),
        InRight = new(PawProps.Wand, -22 - (20 * Wave(t * 3))),
        Left = new(-0.25f, 0.26f + (0.12f * During(t, 0.6f, 1)), -0.12f),
        Offset = Up(0.1f * Bump(t, 0.66f, 0.9f)),
        Spin = 360 * Ramp(t, 0.66f, 0.9f),
        Squash = 0.1f * (Bump(t, 0.58f, 0.68f) + Bump(t, 0.88f, 1)),
        Tilt = 6 * Wave(t * 3),
    }, (0.3f, Proud), (0.64f, Sparkle));

    /// <summary>The worker's, the manager's, the helper's and the star's.</summary>
    public static CatMove[] Of(int crew) => [Trade(crew), Oversee(crew), Serve(PawProps.Serving(crew)), Conjure];

    /// <summary>
    /// Must agree with Oversee, which tests the same bound and puts the same prop in the left paw.
    /// </summary>
    public static PawProp ManagersProp(int crew) => crew >= CatCast.FirstParkCrew ? PawProps.Megaphone : PawProps.Clipboard;

    /// <summary>
    /// Any number not listed, such as 0, 15 or 108, gets the heart sign, so an unknown crew still
    /// has a clip.
    /// </summary>
    private static CatMove Trade(int crew) => crew switch
    {
        1 or 101 => Drive,
        2 or 102 => PullLever,
        3 => KitchenMoves.Stir,
        4 => KitchenMoves.Press,
        5 => KitchenMoves.Whisk,
        6 => KitchenMoves.Pour,
        7 => KitchenMoves.Scoop,
        8 => KitchenMoves.Grind,
        9 => KitchenMoves.Pump,
        10 => KitchenMoves.Sprinkle,
        11 => KitchenMoves.Flip,
        12 => KitchenMoves.Knead,
        13 => KitchenMoves.Roll,
        14 => KitchenMoves.Pipe,
        100 => Beckon(PawProps.Wand, Wink),
        103 => Beckon(PawProps.Signal, Sing),
        104 or 107 => Beckon(PawProps.Paddle, Smile),
        105 => Beckon(PawProps.Flag, Laugh),
        106 => Beckon(PawProps.Lasso, Laugh),
        _ => Beckon(PawProps.HeartSign, Love),
    };

    /// <summary>
    /// The cheer face comes in at half time, 1.2 seconds.
    /// </summary>
    private static CatMove Beckon(PawProp prop, CatFace cheer) => new(2.4f, t => new()
    {
        Offset = Up(0.05f * Hop(t * 4)),
        Squash = Bounce(t * 4, 0.06f),
        Right = new(0.28f + (0.03f * Wave(t * 2)), 0.35f, -0.15f),
        InRight = new(prop, -22 - (18 * Wave(t * 2))),
        Left = new(-0.25f, 0.3f + (0.08f * Wave(t * 4)), -0.14f),
        Sway = -5 * Wave(t * 2),
        Step = 0.6f * Wave(t * 2),
    }, (0.5f, cheer));

    private static CatMove Oversee(int crew) => crew >= CatCast.FirstParkCrew
        ? new(3, t => new()
        {
            Left = new(-0.15f, 0.3f, -0.23f),
            InLeft = new(PawProps.Megaphone, Size: 1 + (0.12f * Hop(t * 6))),
            Right = new(0.27f, 0.33f + (0.06f * Wave(t * 3)), -0.13f),
            Twist = 16 * Wave(t),
            Squash = -0.04f * Hop(t * 6),
        }, (0, Sing), (0.7f, Smile))
        : new(4, t =>
        {
            // Blends two states: at 1 the pencil scribbles on the pad and the head stays bent by
            // 10, at 0 the paw is raised and the head nods. Writing ends at 0.6, before the Smile
            // cue at 0.66.
            var writing = During(t, 0, 0.6f);
            return new()
            {
                Left = new(-0.12f, 0.2f, -0.17f),
                InLeft = new(PawProps.Clipboard, 10),
                Right = Vector3.Lerp(new(0.26f, 0.34f, -0.14f), new(0.03f + (0.02f * Wave(t * 14)), 0.23f, -0.23f), writing),
                InRight = new(PawProps.Pencil, -25),
                Nod = (10 * writing) + (7 * (1 - writing) * Wave(t * 8)),
                Turn = 12 * writing,
            };
        }, (0.66f, Smile), (0.94f, Default));

    /// <summary>
    /// Takes the walk's pose and replaces the spin, the left paw and what it holds; the rest stays
    /// the walk's. The walk's time runs to 4 here, one unit in 0.7 seconds.
    /// </summary>
    private static CatMove Serve(PawProp serving) => new(2.8f, t => IdleMoves.Walk.PoseAt(t * 4) with
    {
        Spin = 20 * Wave(t),
        Left = new(-0.27f, 0.25f + (0.015f * Hop((t * 8) - 0.2f)), -0.17f),
        InLeft = new(serving, -5 * Wave(t * 4)),
    }, (0.55f, Smile), (0.85f, Default));
}
