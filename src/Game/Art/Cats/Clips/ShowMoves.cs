/*
 * Builds four one-off clips, each from a length in seconds, a function that turns the clip's time
 * t into a CatPose, and a list of timed face cues. In the first three clips the windows are
 * fractions of the length, so 0.5 in a 2.4 second clip falls at 1.2 seconds. Farewell converts t
 * to seconds first and borrows Arrive's poses for its opening. Windows hand over to one another,
 * so move neighbouring windows and the matching face cues together.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.CatFace;

namespace Sugarloft.Game;

/// <summary>Entrances and celebrations, each played once.</summary>
internal static class ShowMoves
{
    /// <summary>
    /// Static initializers run in textual order, so this is set before the clips below are built.
    /// Farewell negates X to get the left paw's place.
    /// </summary>
    private static readonly Vector3 Hooray = new(0.29f, 0.41f, -0.13f);

    /// <summary>Pops into being, lands and says hello.</summary>
    public static CatMove Arrive { get; } = new(2.1f, t =>
    {
        var waving = During(t, 0.46f, 0.98f, 0.12f);
        var flying = Bump(t, 0, 0.3f);
        return new CatPose
        {
            Size = 0.05f + (0.95f * Ramp(t, 0, 0.14f)),
            Offset = Up((0.3f * flying) + (0.04f * Bump(t, 0.4f, 0.5f))),
            Spin = 360 * Ramp(t, 0, 0.28f),
            Squash = (0.24f * Bump(t, 0.28f, 0.41f)) - (0.14f * flying),
            Paws = Raise(Hooray, flying),
            HatLift = 0.07f * Bump(t, 0.16f, 0.36f),
            EarDroop = 30 * Bump(t, 0.28f, 0.46f),
            Tilt = 9 * waving,
        } with
        {
            // The with runs after the initializer, so this stands over the Right that Paws gave.
            // The windows 0 to 0.3 and 0.46 to 0.98 don't overlap, so the sum never counts both.
            Right = Raise(Hooray + new Vector3(0.035f * Wave(t * 6), 0, 0), flying + waving),
        };
    }, (0, Surprise), (0.28f, Laugh), (0.48f, Smile), (0.9f, Default));

    /// <summary>A new cat hides its face, then springs out.</summary>
    public static CatMove Introduce { get; } = new(2.4f, t =>
    {
        var shy = 1 - Ramp(t, 0.24f, 0.32f);
        // Starts at 0.28, halfway through the uncovering of the face from 0.24 to 0.32 and
        // together with the Sparkle cue.
        var leap = Bump(t, 0.28f, 0.54f);
        return new()
        {
            Paws = Vector3.Lerp(Raise(Hooray, 1 - Ramp(t, 0.86f, 1)), new(0.11f, 0.46f, -0.25f), shy),
            Offset = Up(0.2f * leap),
            Squash = (0.12f * shy) - (0.12f * leap) + (0.18f * Bump(t, 0.52f, 0.64f)),
            Twist = 8 * shy * Wave(t * 8),
            Nod = 10 * shy,
            EarDroop = 30 * shy,
            HatLift = 0.06f * Bump(t, 0.4f, 0.6f),
            Tilt = 10 * During(t, 0.62f, 1),
            Step = During(t, 0.62f, 1),
        };
    }, (0, Blink), (0.28f, Sparkle), (0.68f, Wink));

    /// <summary>A twirling leap after a level-up.</summary>
    public static CatMove Triumph { get; } = new(2.2f, t =>
    {
        // The spin shares this window, so the full turn ends as the cat lands. The crouch before
        // and the squash after each overlap it by 0.02.
        var leap = Bump(t, 0.14f, 0.48f);
        return new()
        {
            Offset = Up((0.24f * leap) + (0.05f * Bump(t, 0.62f, 0.76f)) + (0.05f * Bump(t, 0.76f, 0.9f))),
            Spin = 360 * Ramp(t, 0.14f, 0.48f),
            Squash = (0.2f * (Bump(t, 0, 0.16f) + Bump(t, 0.46f, 0.6f))) - (0.12f * leap),
            Paws = Raise(Hooray, During(t, 0.12f, 1)),
            HatLift = 0.08f * Bump(t, 0.3f, 0.55f),
            Wag = 20 * Wave(t * 5),
        };
    }, (0, Effort), (0.16f, Laugh), (0.56f, Sparkle));

    /// <summary>On the roof of a finished tower: a dance, a bow, and away under a bunch of balloons.</summary>
    public static CatMove Farewell { get; } = new(12, t =>
    {
        // The face cues below stay fractions: 0.42 is 5.04 seconds, at the bow, and 0.6 is 7.2, at
        // lift-off.
        var seconds = t * 12;
        // The dance window opens at 2.1, Arrive's length, so a change to that length must be
        // carried over there.
        if (seconds < Arrive.Seconds)
        {
            return Arrive.PoseAt(seconds / Arrive.Seconds);
        }

        var dancing = During(seconds, 2.1f, 5.1f, 0.3f);
        var holding = Ramp(seconds, 5.9f, 6.5f);
        var afloat = Ramp(seconds, 7.2f, 9);
        var waving = Raise(Hooray + new Vector3(0.04f * Wave(seconds * 2), 0, 0), Ramp(seconds, 7.6f, 8) + (dancing * Hop(seconds + 0.5f)));
        return new()
        {
            Offset = Up((0.09f * dancing * Hop(seconds * 2)) + (afloat * (0.3f + (0.03f * Wave(seconds / 2))))),
            Squash = (dancing * Bounce(seconds * 2, 0.08f)) - (0.06f * afloat),
            Spin = 360 * Ramp(seconds, 4.1f, 4.9f),
            Sway = (8 * dancing * Wave(seconds)) + (5 * afloat * Wave(seconds / 2.4f)),
            Lean = 24 * During(seconds, 5.05f, 5.95f, 0.3f),
            Step = (dancing + afloat) * Wave(seconds),
            Left = waving with { X = -waving.X },
            Right = Raise(Hooray, holding + (dancing * Hop(seconds))),
            InRight = holding > 0 ? new(PawProps.Balloons, 4 * Wave(seconds / 3), Size: holding) : default,
        };
    }, (0, Surprise), (0.05f, Smile), (0.2f, Sing), (0.33f, Laugh), (0.42f, Proud), (0.5f, Sparkle), (0.6f, Surprise), (0.68f, Smile));
}
