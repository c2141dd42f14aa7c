using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// A tune's bars and beats, and the written form of its lines: degrees of the scale with their length in beats, as
/// "5/1 3/.5 1'/2 -/1", where ' and , move a note an octave up or down and - rests.
/// </summary>
internal sealed class Score(double beatsPerMinute, int beatsPerBar, string chords)
{
    private readonly int[] roots = [.. chords.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(Degree)];

    public double Beat => 60 / beatsPerMinute;

    public int BeatsPerBar => beatsPerBar;

    public int Bars => roots.Length;

    public double Seconds => Bars * BeatsPerBar * Beat;

    /// <summary>The degree on which a bar's chord is built, 1 to 7.</summary>
    public int Root(int bar) => roots[bar % roots.Length];

    /// <summary>The degrees of a bar's chord: its root, third and fifth.</summary>
    public int[] Chord(int bar) => [Root(bar), Root(bar) + 2, Root(bar) + 4];

    public double At(int bar, double beat = 0) => ((bar * BeatsPerBar) + beat) * Beat;

    /// <summary>The notes of a written line, with their start and length in beats from the line's start.</summary>
    public static IEnumerable<(double Beat, int? Degree, double Length)> Line(string written)
    {
        var beat = 0.0;
        foreach (var token in written.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var (note, length) = (token[..token.IndexOf('/')], double.Parse(token[(token.IndexOf('/') + 1)..], CultureInfo.InvariantCulture));
            yield return (beat, note == "-" ? null : Degree(note), length);
            beat += length;
        }
    }

    private static int Degree(string note) =>
        int.Parse(note.TrimEnd('\'', ','), CultureInfo.InvariantCulture) + (7 * note.Count(c => c == '\'')) - (7 * note.Count(c => c == ','));
}
