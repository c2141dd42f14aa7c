namespace Sugarloft.Game;

/// <summary>
/// The tower's tune: a bouncy marimba melody over soft chords, a round bass and a light shaker, with bells joining in
/// the middle part. Its last beat rests, so the loop comes round as the tune's own upbeat.
/// </summary>
internal static class TowerTune
{
    public const string Name = "BGM_Main_World";

    private const string Verse = """
        3/1 5/.5 6/.5 5/1 3/1   1'/1 7/.5 6/.5 5/2   4/1 6/.5 1'/.5 6/1 4/1   5/1.5 4/.5 3/1 2/1
        3/1 5/.5 6/.5 5/1 1'/1  2'/1 1'/.5 7/.5 6/2
        """;

    private const string FirstEnding = "4/1 6/.5 5/.5 4/1 2/1   5/1 2/1 7,/1 -/1";

    private const string LastEnding = "4/1 6/.5 1'/.5 2'/1 1'/1   7/1 5/1 2/1 -/1";

    private const string Bridge = """
        6/1.5 1'/.5 6/1 5/1   4/1 5/.5 4/.5 2/2   3/1.5 5/.5 7/1 5/1   6/1 5/.5 3/.5 1/2
        4/1 6/1 1'/1 3'/1   2'/1.5 1'/.5 7/1 5/1   1'/1 5/.5 3/.5 5/1 1'/1   2'/2 7/1 5/1
        """;

    // One chord a bar: verse, bridge, verse again.
    private static readonly Score Score = new(108, 4, "1 6 4 5 1 6 2 5   4 5 3 6 4 5 1 5   1 6 4 5 1 6 4 5");

    public static SoundRecipe Recipe => new(Name, Score.Seconds, Loops: true, Peak: 0.5f, Compose);

    private static void Compose(Mix mix)
    {
        var band = new Band(mix, Score);
        var bar = 0;
        foreach (var part in new[] { Verse, FirstEnding, Bridge, Verse, LastEnding })
        {
            bar = band.Line(bar, part, Marimba, 5, 0.55f);
        }

        band.Line(8, Bridge, static (p, s) => Tone.Bell(p, s, brightness: 0.5), 6, 0.12f, pan: 0.35f, hold: 1.2);

        // Only the tunes echo, not the beat under them.
        mix.Echo(Score.Beat * 0.75, 0.3f, 0.18f);
        for (bar = 0; bar < Score.Bars; bar++)
        {
            var last = bar == Score.Bars - 1;
            var held = last ? 3 : Score.BeatsPerBar;
            for (var tone = 0; tone < 3; tone++)
            {
                band.Hit(bar, 0, Tone.Pad(band.ChordTone(bar, tone, 4), held * Score.Beat), 0.12f, (tone - 1) * 0.4f);
            }

            Bass(band, bar, last);
            Rhythm(band, bar, last);
        }
    }

    private static void Bass(Band band, int bar, bool last)
    {
        (double Beat, int Tone, double Beats)[] pattern = last
            ? [(0, 0, 1.5), (1.5, 2, 0.5), (2, 0, 1)]
            : [(0, 0, 1.5), (1.5, 2, 0.5), (2, 3, 1), (3, 2, 1)];
        foreach (var (beat, tone, beats) in pattern)
        {
            band.Hit(bar, beat, Tone.Bass(band.ChordTone(bar, tone, 2 + (tone / 3)), beats * Score.Beat * 0.95), 0.3f);
        }
    }

    private static void Rhythm(Band band, int bar, bool last)
    {
        band.Hit(bar, 0, Tone.Kick(), 0.14f);
        band.Hit(bar, 2, Tone.Kick(), 0.1f);
        for (var beat = 0.5; beat < (last ? 3 : Score.BeatsPerBar); beat += 1)
        {
            band.Hit(bar, beat, Tone.Shaker(seed: (uint)(bar * 8) + (uint)(beat * 2)), 0.1f, 0.3f);
        }
    }

    private static float[] Marimba(double pitch, double seconds) => Tone.Marimba(pitch, Math.Max(seconds, 0.35), ring: 0.3);
}
