namespace Sugarloft.Game;

/// <summary>The pitches of the game's one key, C major, counted in steps of its scale.</summary>
internal static class Key
{
    private const double MiddleC = 261.6256;

    private static ReadOnlySpan<int> Steps => [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The pitch of a scale degree (1 is the key note) in an octave, where octave 4 holds middle C.</summary>
    public static double Pitch(int degree, int octave = 4)
    {
        var index = degree - 1;
        var shift = Math.DivRem(index, 7, out var step);
        if (step < 0)
        {
            (shift, step) = (shift - 1, step + 7);
        }

        return Semitone(Steps[step] + (12 * (shift + octave - 4)));
    }

    /// <summary>The pitch a number of semitones from middle C.</summary>
    public static double Semitone(double semitones) => MiddleC * Math.Pow(2, semitones / 12);
}
