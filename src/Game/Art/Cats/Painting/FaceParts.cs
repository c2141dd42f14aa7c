/*
 * Holds the eyes, mouths, nose, whiskers and eyewear that FacePainter stacks into a face, as SVG
 * strings. Eyes are drawn round their own middle and placed later by FacePainter; all else is in
 * head coordinates. Within a string the later strokes cover the earlier, so pupils follow irises
 * and glints come last.
 */
using static Sugarloft.Game.Strokes;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Eyes and mouths. An eye is painted round its own middle, with +x towards the cheek.</summary>
internal static class FaceParts
{
    private const uint Tongue = 0xFF8C9E;
    private const uint Throat = 0x9C3A4A;

    /// <summary>
    /// With y running down, the control point at 34 makes this lid sag, while HappyEye's at -38
    /// makes an arch.
    /// </summary>
    public static string ShutEye => Line(Ink, 13, "M-36 8Q0 34 38 6");

    public static string HappyEye => Line(Ink, 14, "M-36 16Q0-38 38 16");

    public static string SqueezedEye => Line(Ink, 14, "M32-26L-28 4L34 24");

    public static string HeartEye => Edged(Berry, Heart(0, 2, 42), 7) + Dot(Snow, -16, -12, 9);

    /// <summary>
    /// Steps of 16, 36 and 56 are twice the radii 8, 18 and 28, so those arcs are exact half
    /// circles, each wider than the last.
    /// </summary>
    public static string SpiralEye => Line(Ink, 9, "M0 2a8 8 0 0 1 16 0a18 18 0 0 1-36 0a28 28 0 0 1 56 0a36 36 0 0 1-60 26");

    public static string Nose => Edged(0xFF8FA0, "M-14 42Q0 35 14 42Q10 56 0 58Q-10 56-14 42z", 5);

    public static string Whiskers => Both(Line(0x6B4540, 6, "M190 44L240 34M194 68L240 72"));

    public static string Laughing => OpenMouth(40, 92);

    public static string Gasp => Edged(Throat, Oval(0, 92, 16, 20), 7);

    public static string Gaping => Edged(Throat, Oval(0, 104, 32, 38), 7) + Fill(Tongue, Oval(0, 122, 21, 16));

    public static string Licking => Edged(Tongue, "M10 80Q22 118 46 104Q60 92 40 72z", 5) + Lips;

    public static string Wobbly => Line(Ink, 8, "M-36 88q9-14 18 0t18 0t18 0t18 0");

    /// <summary>
    /// The short upright starts at 58, where the nose ends, and ties the mouth to it.
    /// </summary>
    private static string Lips => Line(Ink, 8, "M-44 68Q-22 98 0 66Q22 98 44 68M0 58V66");

    /// <param name="side">1 or −1: the eye is mirrored on the left, but the light is not.</param>
    public static string Eye(Eyes eyes, uint iris, int side)
    {
        // The left eye is mirrored afterwards, so side cancels that: -13 becomes 13 and is flipped
        // back to -13, and both eyes catch the light on the same side.
        var glints = Dot(Snow, -13 * side, -18, 15) + Dot(Snow, 16 * side, 14, 7);
        var ball = Fill(Ink, Oval(0, 0, 41, 47)) + Fill(iris, "M-32 4Q0 22 32 4Q30 38 0 39Q-30 38-32 4z") + Fill(Ink, Oval(0, 2, 20, 22));
        // Bead and Smiling show no iris, so the cat's eye colour has no effect there.
        return eyes switch
        {
            Eyes.Bead => Fill(Ink, Oval(0, 6, 28, 32)) + Dot(Snow, -8 * side, -6, 10),
            Eyes.Lashes => ball + Line(Ink, 9, "M28-28Q46-32 54-44M36-12Q52-12 62-22") + glints,
            Eyes.Sleepy => Lidded(iris, side, "M-40-6H40Q42 44 0 44Q-42 44-40-6z", "M-44-6H48"),
            Eyes.Keen => Lidded(iris, side, "M-40-8Q-10-34 40-32Q50 42 0 44Q-42 44-40-8z", "M-42-8Q-6-36 52-34"),
            Eyes.Smiling => HappyEye,
            Eyes.Wide => Edged(iris, Oval(0, 0, 42, 45), 9) + Fill(Ink, Oval(-3, 0, 26, 32)) + glints,
            Eyes.Starry => ball + Fill(Snow, Star(-7 * side, -10, 30, 4, 0.4f)) + Dot(Snow, 19 * side, 18, 7),
            _ => ball + glints,
        };
    }

    public static string Of(Mouth mouth) => mouth switch
    {
        Mouth.Open => OpenMouth(26, 64),
        Mouth.Fang => Edged(Snow, "M14 82L26 106L37 78z", 5) + Lips,
        Mouth.Blep => Edged(Tongue, "M-17 80Q-20 112 0 112Q20 112 17 80L0 68z", 5) + Lips,
        Mouth.Small => Line(Ink, 8, "M-22 86Q-6 82 0 68Q6 82 22 86M0 58V68"),
        Mouth.Smirk => Line(Ink, 8, "M-32 78Q-14 88 0 68Q32 96 54 60M0 58V68"),
        _ => Lips,
    };

    /// <summary>
    /// The lenses centre on 112, 10, the spot where FacePainter.Pair puts the eyes; change them
    /// together. The monocle isn't mirrored, so it sits on the right eye.
    /// </summary>
    public static string Of(Eyewear eyewear) => eyewear switch
    {
        Eyewear.Spectacles => Both(Line(Mocha, 10, Oval(112, 10, 68, 64) + "M0-2Q24-4 45 4M180 2L224-10")),
        Eyewear.HalfMoons => Both(Line(Wine, 10, "M48 16Q50 72 112 72Q176 72 178 6L222-8M0 10Q26 8 48 16")),
        Eyewear.Monocle => Line(Amber, 11, Oval(112, 10, 63, 63)) + Line(Amber, 6, "M160 54Q196 110 168 160"),
        _ => "",
    };

    /// <summary>
    /// The lid goes over the pupil to hide its top: for Sleepy the pupil reaches up to -11 and the
    /// lid's stroke covers -12.5 to 0.5.
    /// </summary>
    private static string Lidded(uint iris, int side, string shape, string lid) =>
        Edged(iris, shape, 8) + Fill(Ink, Oval(0, 12, 24, 23)) + Line(Ink, 13, lid) + Dot(Snow, -12 * side, 8, 9);

    /// <summary>
    /// The tongue ends at 0.85 of the depth and the mouth at 0.9, so it stays inside: for 26 by 64
    /// that is 116.4 against 119.6.
    /// </summary>
    private static string OpenMouth(int width, int depth) =>
        Edged(Throat, $"M{-width} 80Q-12 84 0 66Q12 84 {width} 80Q{width} {62 + depth} 0 {62 + (depth * 0.9f)}"
            + $"Q{-width} {62 + depth} {-width} 80z", 7)
        + Fill(Tongue, Oval(0, 62 + (depth * 0.66f), width * 0.68f, depth * 0.19f)) + Lips;
}
