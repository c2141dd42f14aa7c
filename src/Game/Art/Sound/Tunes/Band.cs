namespace Sugarloft.Game;

/// <summary>Plays written lines of a score into a looping mix.</summary>
internal sealed class Band(Mix mix, Score score)
{
    /// <summary>Plays a line from a bar, and tells the bar after it.</summary>
    public int Line(int bar, string written, Func<double, double, float[]> instrument, int octave, float gain, float pan = 0, double hold = 1)
    {
        var beats = 0.0;
        foreach (var (beat, degree, length) in Score.Line(written))
        {
            if (degree is { } playing)
            {
                mix.Add(score.At(bar, beat), instrument(Key.Pitch(playing, octave), length * score.Beat * hold), gain, pan);
            }

            beats = beat + length;
        }

        return bar + (int)Math.Ceiling((beats / score.BeatsPerBar) - 1e-9);
    }

    /// <summary>A note of a bar's chord: 0 the root, 1 the third, 2 the fifth, 3 the root an octave up.</summary>
    public double ChordTone(int bar, int tone, int octave) =>
        Key.Pitch(score.Chord(bar)[tone % 3] + (7 * (tone / 3)), octave);

    /// <summary>Something played on a beat of a bar.</summary>
    public void Hit(int bar, double beat, float[] sound, float gain, float pan = 0) => mix.Add(score.At(bar, beat), sound, gain, pan);
}
