/*
 * Composes the park's looping waltz from short written phrases. Compose first lays the melody in
 * part by part, carrying the bar number from one phrase to the next, then echoes it, and only then
 * walks the bars again to add the accompaniment. Both passes read the one Score, whose chord list
 * sets the tune's length and the harmony under each bar, so phrases and chords must add up to the
 * same number of bars.
 */
namespace Sugarloft.Game;

/// <summary>
/// The park's tune: a carousel waltz. A reedy calliope sings over oom-pah-pah, with a glockenspiel joining on the
/// repeats. Its last beat rests, so the loop comes round on the downbeat.
/// </summary>
internal static class ParkTune
{
    public const string Name = "BGM_Event_World";

    private const string Waltz = """
        5/2 3/1   6/1 5/1 3/1   4/2 6/1   5/3   5/1 1'/1 3'/1   2'/1 1'/1 6/1   4/1 6/1 2'/1   7/2 -/1
        """;

    /// <summary>
    /// Seven bars only; SwingTurn or SwingHome supplies the eighth.
    /// </summary>
    private const string Swing = """
        6/1 1'/1 6/1   7/1 2'/1 7/1   5/1.5 3/.5 5/1   1'/2 6/1   4/1 6/1 2'/1   1'/1 7/1 5/1   3/1 5/1 1'/1
        """;

    private const string SwingTurn = "2'/2 -/1";

    private const string SwingHome = "5/1 7/1 -/1";

    private const string Climb = "6/.5 7/.5 1'/.5 7/.5 6/1   1'/1 6/1 4/1   2/.5 3/.5 4/.5 5/.5 6/.5 7/.5   2'/2 -/1";

    /// <summary>
    /// One chord a bar, 36 in all, to match the parts: 8 + 7 + 1 + 8 + 4 + 7 + 1.
    /// </summary>
    private static readonly Score Score = new(132, 3, """
        1 6 4 5 1 6 2 5   4 5 3 6 2 5 1 5   1 6 4 5 1 6 2 5   6 4 5 5   4 5 3 6 2 5 1 5
        """);

    public static SoundRecipe Recipe => new(Name, Score.Seconds, Loops: true, Peak: 0.42f, Compose);

    private static void Compose(Mix mix)
    {
        var band = new Band(mix, Score);
        var bar = 0;
        foreach (var (part, glockenspiel) in new[]
        {
            (Waltz, false), (Swing, false), (SwingTurn, false), (Waltz, true), (Climb, false), (Swing, true), (SwingHome, true),
        })
        {
            if (glockenspiel)
            {
                // The returned bar is dropped, so the other two instruments start on the same bar.
                band.Line(bar, part, static (p, s) => Tone.Bell(p, Math.Max(s, 0.4), brightness: 0.7), 6, 0.13f, pan: -0.3f);
            }

            band.Line(bar, part, static (p, s) => Tone.Marimba(p, Math.Max(s, 0.3)), 5, 0.2f, pan: 0.1f);
            bar = band.Line(bar, part, static (p, s) => Tone.Toot(p, s * 0.92, harmonics: 4), 5, 0.3f, pan: 0.1f);
        }

        // Comes before the accompaniment, which therefore stays dry. Repeats fall half a beat
        // apart at 0.15, 0.0375 and 0.009; the next would be under Echo's cutoff.
        mix.Echo(Score.Beat * 0.5, 0.25f, 0.15f);
        for (bar = 0; bar < Score.Bars; bar++)
        {
            OomPahPah(band, bar, last: bar == Score.Bars - 1);
        }
    }

    private static void OomPahPah(Band band, int bar, bool last)
    {
        // The bass alternates between the chord's root on even bars and its fifth on odd ones.
        var root = bar % 2 == 0 ? 0 : 2;
        band.Hit(bar, 0, Tone.Bass(band.ChordTone(bar, root, 2), Score.Beat * 0.95), 0.35f);
        foreach (var beat in last ? [1] : new[] { 1, 2 })
        {
            for (var tone = 0; tone < 3; tone++)
            {
                band.Hit(bar, beat, Tone.Marimba(band.ChordTone(bar, tone, 4), Score.Beat * 0.8, ring: 0.12), 0.14f, (tone - 1) * 0.5f);
            }

            band.Hit(bar, beat, Tone.Shaker(seed: (uint)((bar * 3) + beat)), 0.07f, 0.4f);
        }
    }
}
