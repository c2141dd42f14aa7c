/*
 * Draws one SVG atlas per cat, with a face for each CatFace value. Paint asks FaceCell for each
 * face's cell, moves the origin to the cell's middle and stacks whiskers, eyes and mouth, nose and
 * eyewear in that order, so glasses lie over the eyes. Expression picks the eyes and mouth from
 * FaceParts, and Pair sets the eyes in place.
 */
using static Sugarloft.Game.Strokes;
using static Sugarloft.Game.Dye;
using static Sugarloft.Game.FaceParts;

namespace Sugarloft.Game;

/// <summary>Paints a cat's face atlas: every expression along the top row, and its resting face in its own cell.</summary>
internal static class FacePainter
{
    /// <summary>
    /// Nothing clips a cell, so strokes must stay within 250 of its middle; the whiskers reach 243
    /// with their width.
    /// </summary>
    private const float CellSize = 500;

    public static Vector2 Size => new(CellSize * FaceCell.Across);

    /// <summary>Where a point of the head, measured from its middle, lies in a cell.</summary>
    public static Vector2 UvAt(Vector3 point) => (point.AsVector2() * 1000 / CellSize) + new Vector2(0.5f);

    public static string Paint(CatFeatures cat, FaceCell own) => Document(Size, string.Concat(
        from face in Enum.GetValues<CatFace>()
        let cell = FaceCell.Of(face, own)
        select Moved((cell.X + 0.5f) * CellSize, (cell.Y + 0.5f) * CellSize, Whiskers + Expression(cat, face) + Nose + Of(cat.Eyewear))));

    private static string Expression(CatFeatures cat, CatFace face)
    {
        // Smiling eyes have no open form, so a wink borrows the round one.
        var open = cat.Eyes == Eyes.Smiling ? Eyes.Round : cat.Eyes;
        var flush = Both(Line(0xF2708A, 7, "M150 88l8-20M172 88l8-20"));
        // Faces not listed, the resting one among them, get the cat's own eyes and mouth. A cat
        // with smiling eyes keeps them through a blink.
        return face switch
        {
            CatFace.Blink => Pair(cat.Eyes == Eyes.Smiling ? HappyEye : ShutEye) + Of(cat.Mouth),
            CatFace.Smile => Pair(HappyEye) + Of(Mouth.Open),
            CatFace.Laugh => Pair(SqueezedEye) + Laughing + flush,
            CatFace.Wink => Pair(Eye(open, cat.Iris, -1), SqueezedEye) + Of(Mouth.Open),
            CatFace.Focus => Own(cat.Eyes) + Pair(Line(Ink, 10, "M-34-56L14-72")) + Of(Mouth.Blep),
            CatFace.Effort => Pair(SqueezedEye) + Wobbly + Edged(Sky, "M184-96Q214-54 196-42Q160-36 184-96z", 5),
            CatFace.Surprise => Pair(Edged(Snow, Oval(0, 0, 42, 46), 9) + Dot(Ink, -4, 2, 20)) + Gasp,
            CatFace.Love => Pair(HeartEye) + Of(Mouth.Open) + flush,
            CatFace.Sparkle => Own(Eyes.Starry) + Laughing + flush,
            CatFace.Sleep => Pair(ShutEye) + Of(Mouth.Small) + Fill(Sky, Oval(44, 70, 28, 26), 0.7f) + Dot(Snow, 36, 60, 7),
            CatFace.Yawn => Pair(Line(Ink, 13, "M-36-4Q4 2 38 20") + Dot(Sky, 46, 30, 10)) + Gaping,
            CatFace.Yum => Pair(HappyEye) + Licking + flush,
            CatFace.Sing => Pair(HappyEye) + Gasp,
            CatFace.Proud => Pair(ShutEye + Line(Ink, 9, "M-26-40Q-4-56 22-50")) + Of(Mouth.Smirk),
            CatFace.Dizzy => Pair(SpiralEye) + Wobbly,
            CatFace.Sad => Own(Eyes.Round) + Pair(Line(Ink, 9, "M-30-74L22-58") + Fill(Sky, Oval(22, 44, 24, 12))) + Of(Mouth.Small),
            _ => Own(cat.Eyes) + Of(cat.Mouth),
        };

        // An odd second iris goes to the right eye; without one both match.
        string Own(Eyes eyes) => Pair(Eye(eyes, cat.Iris, -1), Eye(eyes, cat.OtherIris ?? cat.Iris, 1));
    }

    /// <summary>
    /// Moves first and mirrors after, so the left eye lands at -112 with its own +x still towards
    /// the cheek.
    /// </summary>
    private static string Pair(string left, string? right = null) => Flipped(Moved(112, 10, left)) + Moved(112, 10, right ?? left);
}
