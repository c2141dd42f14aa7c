/*
 * Describes each idle movement as a function from normalised time, 0 to 1, to a pose, with a list
 * of timed faces. CatClips turns them into looping clips, and the functions of Beat shape them.
 * The waves make whole numbers of swings and the eased parts are back at rest by the end, so the
 * last pose meets the first; a new movement needs the same, or it will jump at each repeat.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.CatFace;

namespace Sugarloft.Game;

/// <summary>What cats do when there is nothing to do.</summary>
internal static class IdleMoves
{
    public static CatMove Stand { get; } = new(3.2f, t => new() { Sway = 2 * Wave(t), Tilt = 4 * Wave(t - 0.12f) });

    /// <summary>
    /// The two glances use windows that don't overlap, so neither cancels the other: Turn holds 26
    /// from 0.17 to 0.29 and -26 from 0.45 to 0.57. Twist starts 0.02 later and trails behind.
    /// </summary>
    public static CatMove LookAround { get; } = new(6, t => new()
    {
        Turn = 26 * (During(t, 0.1f, 0.36f, 0.07f) - During(t, 0.38f, 0.64f, 0.07f)),
        Twist = 7 * (During(t, 0.12f, 0.38f) - During(t, 0.4f, 0.66f)),
        Tilt = 13 * During(t, 0.7f, 0.96f, 0.06f),
        RightEarDroop = 18 * During(t, 0.72f, 0.96f, 0.06f),
    }, (0.76f, Smile), (0.92f, Default));

    public static CatMove Wash { get; } = new(6.5f, t =>
    {
        // Scales the whole washing part: it rises from 0.3 to 0.36, holds until 0.74 and is gone
        // by 0.8.
        var washing = During(t, 0.3f, 0.8f, 0.06f);
        // The paw's target circles ten times a clip throughout, but Raise leaves the paw hanging
        // while the share is 0. Turn then shakes twice between 0.82 and 0.92; it is still before
        // and after because Wave is 0 at both 0 and 2.
        return new()
        {
            Right = Raise(new(0.15f + (0.03f * Wave(t * 10)), 0.39f + (0.035f * Wave((t * 10) + 0.25f)), -0.22f), washing),
            Tilt = washing * (-11 + (3 * Wave(t * 10))),
            Nod = 7 * washing,
            RightEarDroop = 20 * washing,
            Turn = 14 * Wave(Ramp(t, 0.82f, 0.92f) * 2),
        };
    }, (0.34f, Yum), (0.8f, Blink), (0.92f, Default));

    public static CatMove Stretch { get; } = new(7, t =>
    {
        var stretching = During(t, 0.45f, 0.76f, 0.09f);
        // Squash goes from long to flat as the stretch lets go: -0.1 while it holds, then 0.09 at
        // 0.78, when stretching is already 0.
        return new()
        {
            Paws = Raise(new(0.29f, 0.42f, -0.1f), stretching),
            Squash = (-0.1f * stretching) + (0.09f * Bump(t, 0.73f, 0.83f)),
            Nod = -11 * stretching,
            Sway = (5 * stretching * Wave(t * 4)) + (2 * Wave(t * 2)),
            EarDroop = 26 * stretching,
        };
    }, (0.48f, Yawn), (0.73f, Blink), (0.84f, Default));

    public static CatMove Sit { get; } = new(4, t => new()
    {
        Sit = 1,
        Paws = new(0.15f, 0.18f, -0.13f),
        Step = 0.6f * Wave(t * 3),
        Tilt = 6 * Wave(t),
        Sway = 2 * Wave(t + 0.1f),
    }, (0.55f, Sing), (0.85f, Default));

    /// <summary>
    /// Sleep at time 0 takes the place of the Default event that ToClip would put first, and no
    /// later face follows. As blinking needs the cat's own face, the eyes stay as they are painted.
    /// </summary>
    public static CatMove Nap { get; } = new(3.6f, t => new()
    {
        Sit = 1,
        Paws = new(0.08f, 0.17f, -0.16f),
        Squash = 0.07f + (0.03f * Wave(t)),
        Sway = -5,
        Tilt = -13 + (2 * Wave(t)),
        Nod = 9 + (4 * Wave(t - 0.1f)),
        EarDroop = 20,
    }, (0, Sleep));

    public static CatMove Nibble { get; } = new(4, t =>
    {
        // Lifts the fish from 0.24 to 0.315 and back. The fish itself is in the pose at all times,
        // since a pose without a prop hides it.
        var biting = During(t, 0.25f, 0.8f);
        return new()
        {
            Sit = 1,
            Paws = new(0.085f, 0.24f + (0.075f * biting), -0.2f),
            InRight = new(PawProps.Fish, -8 * biting),
            Nod = biting * (7 + (4 * Wave(t * 12))),
            Step = 0.5f * biting * Wave(t * 6),
            Wag = 14 * Wave(t * 4),
        };
    }, (0, Love), (0.3f, Yum), (0.82f, Default));

    public static CatMove Greet { get; } = new(3.6f, t =>
    {
        // Full from 0.14, just when the smile comes, until 0.52. After 0.62 only the small tilt
        // goes on.
        var waving = During(t, 0.04f, 0.62f);
        return new()
        {
            Right = Raise(new(0.28f + (0.04f * Wave(t * 8)), 0.41f, -0.15f), waving),
            Sway = 5 * waving,
            Tilt = (7 * waving) + (2 * Wave(t * 2)),
            Squash = 0.015f * waving * Wave(t * 8),
            Wag = 12 * waving * Wave(t * 4),
        };
    }, (0.14f, Smile), (0.44f, Default));

    /// <summary>
    /// Eight hops to four sways give one hop to each side. Hop and Bounce must share their turns,
    /// so that the body is flat on landing, at 0.035, and long at the top, at -0.021.
    /// </summary>
    public static CatMove Dance { get; } = new(3.6f, t => new()
    {
        Offset = Up(0.025f * Hop(t * 8)),
        Squash = Bounce(t * 8, 0.035f),
        Sway = 7 * Wave(t * 4),
        Tilt = 7 * Wave((t * 4) - 0.12f),
        Step = Wave(t * 4),
        Left = new(-0.21f, 0.3f - (0.08f * Wave(t * 4)), -0.16f),
        Right = new(0.21f, 0.3f + (0.08f * Wave(t * 4)), -0.16f),
        Wag = 16 * Wave(t * 4),
    }, (0.25f, Sing), (0.5f, Default), (0.75f, Smile));

    /// <summary>Paws together, rocking from side to side.</summary>
    public static CatMove Coy { get; } = new(4, t => new()
    {
        Paws = new(0.05f, 0.25f + (0.008f * Wave(t * 4)), -0.19f),
        Twist = 11 * Wave(t * 2),
        Turn = -7 * Wave(t * 2),
        Tilt = 10 * Wave(t),
        Step = 0.5f * During(t, 0.5f, 0.95f),
    }, (0.62f, Wink), (0.82f, Default));

    /// <summary>
    /// One swing of Step is two paces, so the hop runs at twice its rate and peaks at 0.25 and
    /// 0.75, where Step is at its extremes. The paws swing in opposition.
    /// </summary>
    public static CatMove Walk { get; } = new(0.6f, t => new()
    {
        Offset = Up(0.025f * Hop(t * 2)),
        Squash = Bounce(t * 2, 0.03f),
        Step = Wave(t),
        Sway = 5 * Wave(t),
        Tilt = -3 * Wave(t),
        Left = new(-0.19f, 0.19f, -0.04f - (0.07f * Wave(t))),
        Right = new(0.19f, 0.19f, -0.04f + (0.07f * Wave(t))),
    });
}
