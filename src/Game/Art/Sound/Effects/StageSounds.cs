/*
 * Lists the longer, more layered recipes, where runs, sweeps, pads and sparkles are timed against
 * one another by hand. Moving one layer therefore usually means moving those that answer it. The
 * loops place their parts so that the end leads back into the start, and two of them ask for a
 * lower peak than the default so that they sit behind other sounds. Fanfare composes the longest
 * one-shot from a table of notes.
 */
using static Sugarloft.Game.Flourish;

namespace Sugarloft.Game;

/// <summary>The sounds of the bigger moments: an area cleared, balloons, buffs, boosts and quests done.</summary>
internal static class StageSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Once("Sfx_Stage_Clear", 2.4, Fanfare),
        SoundRecipe.Loop("Sfx_Stage_ClearStart", 2.0, mix =>
        {
            // Degree 8 is the key note an octave up. Eight notes of 0.25 fill the loop's 2 seconds
            // exactly, so a longer figure needs a longer clip.
            int[] figure = [1, 3, 5, 3, 8, 5, 3, 5];
            for (var i = 0; i < figure.Length; i++)
            {
                mix.Add(i * 0.25, Tone.Marimba(P(figure[i], 5), 0.22), 0.5f, i % 2 == 0 ? -0.25f : 0.25f);
                // Half a step after each note, so the shaker falls between the beats.
                mix.Add((i * 0.25) + 0.125, Tone.Shaker(), 0.2f, 0.3f);
            }

            // Kicks at 0 and 1 are half the loop apart, which keeps their pulse even when it comes
            // round.
            mix.Add(0, Tone.Kick(), 0.6f);
            mix.Add(1, Tone.Kick(), 0.6f);
        }),
        SoundRecipe.Once("Sfx_Stage_ClearWorldmap", 1.6, mix =>
        {
            mix.Add(0, Tone.Whoosh(300, 2500, 0.7, seed: 23), 0.6f);
            mix.Run(static (p, s) => Tone.Bell(p, s, brightness: 0.7), 0.2, 0.07, 0.45, 0.3f, P(1, 5), P(2, 5), P(3, 5), P(5, 5), P(6, 5), P(1, 6));
            mix.Add(0.65, Tone.Bell(P(3, 6), 0.95), 0.45f);
        }),
        SoundRecipe.Once("Sfx_Balloon_Appear", 0.75, mix =>
        {
            // The swell climbs to 900 by 0.42, and the short pop at 0.44 carries on from 900, like
            // the balloon popping into place.
            mix.Add(0, Tone.Pop(280, 900, 0.42), 0.5f);
            mix.Add(0, Tone.Whoosh(400, 1200, 0.4, seed: 29), 0.4f);
            mix.Add(0.44, Tone.Pop(900, 1400, 0.08), 0.6f);
            mix.Add(0.46, Tone.Bell(P(5, 6), 0.28), 0.3f);
        }),
        SoundRecipe.Loop("Sfx_Balloon_Loop", 4.0, mix =>
        {
            // The two sweeps fill the 4 seconds back to back, up from 500 to 900 and down again,
            // so the loop ends at the value it starts from.
            mix.Add(0, Tone.Whoosh(500, 900, 2.0, seed: 31), 0.5f, -0.4f);
            mix.Add(2, Tone.Whoosh(900, 500, 2.0, seed: 37), 0.5f, 0.4f);
            mix.Add(0.5, Tone.Bell(P(3, 6), 1.3, brightness: 0.5), 0.3f, -0.3f);
            mix.Add(2.5, Tone.Bell(P(5, 6), 1.3, brightness: 0.5), 0.3f, 0.3f);
        }, peak: 0.5f),
        SoundRecipe.Once("Sfx_Buff_Appear", 0.95, mix =>
        {
            mix.Add(0, Tone.Whoosh(600, 3500, 0.5, seed: 43), 0.5f);
            // Degrees 5, 7 and then 2 of the next octave make a chord on the fifth note, not on
            // the key note as in most of the runs here.
            mix.Run(static (p, s) => Tone.Bell(p, s), 0.12, 0.05, 0.75, 0.3f, P(5, 5), P(7, 5), P(2, 6));
        }),
        SoundRecipe.Once("Sfx_Buff_On", 0.85, mix =>
        {
            mix.Add(0, Tone.Pop(450, 900, 0.08), 0.45f);
            mix.Run(static (p, s) => Tone.Bell(p, s), 0.02, 0.06, 0.65, 0.35f, P(3, 5), P(5, 5), P(1, 6));
            mix.Sparkle(0.2, 0.4, 5, seed: 47);
        }),
        SoundRecipe.Loop("Sfx_Buff_Ing", 3.0, mix =>
        {
            foreach (var degree in new[] { 1, 3, 5 })
            {
                // The pads last the whole 3 seconds, so the chord is held under the loop
                // throughout.
                mix.Add(0, Tone.Pad(P(degree, 5), 3.0), 0.3f, (degree - 3) * 0.25f);
            }

            // Uneven times keep the bells from making a beat, and the last has ended by 2.65,
            // before the loop comes round.
            foreach (var (at, degree) in new[] { (0.7, 5), (1.5, 3), (2.2, 6) })
            {
                mix.Add(at, Tone.Bell(P(degree, 6), 0.45, brightness: 0.5), 0.15f, (degree - 4) * 0.3f);
            }
        }, peak: 0.5f),
        SoundRecipe.Once("Sfx_Boost_On", 0.95, mix =>
        {
            // Pop and sweep rise together for 0.5; the first bell enters at 0.45 to catch the top
            // of the rise, and the second follows as it ends.
            mix.Add(0, Tone.Pop(200, 1200, 0.5), 0.5f);
            mix.Add(0, Tone.Whoosh(400, 4000, 0.5, seed: 53), 0.5f);
            mix.Add(0.45, Tone.Bell(P(1, 7), 0.45), 0.4f, 0.2f);
            mix.Add(0.5, Tone.Bell(P(5, 6), 0.45), 0.35f, -0.2f);
        }),
        SoundRecipe.Once("Sfx_Quest_Condition", 0.72, mix =>
        {
            mix.Add(0, Tone.Bell(P(5, 6), 0.4), 0.5f, -0.15f);
            mix.Add(0.11, Tone.Bell(P(1, 7), 0.6), 0.5f, 0.15f);
        }),
    ];

    // Up the chord, a step back, and up to the top on a held chord.
    private static void Fanfare(Mix mix)
    {
        (double At, int Degree, int Octave, double Seconds)[] notes =
            [(0, 5, 4, 0.3), (0.12, 1, 5, 0.3), (0.24, 3, 5, 0.3), (0.36, 5, 5, 0.4), (0.6, 3, 5, 0.25), (0.72, 5, 5, 0.25), (0.84, 1, 6, 1.5)];
        // Each marimba note is doubled by a quieter bell an octave higher. The last note, at 0.84,
        // lasts 1.5 and ends at 2.34, just inside the clip's 2.4.
        foreach (var (at, degree, octave, seconds) in notes)
        {
            mix.Add(at, Tone.Marimba(P(degree, octave), seconds, ring: 0.35), 0.45f);
            mix.Add(at, Tone.Bell(P(degree, octave + 1), seconds, brightness: 0.5), 0.2f, 0.2f);
        }

        foreach (var degree in new[] { 1, 3, 5 })
        {
            // The pads and the kick share the last note's start of 0.84, and the sparkle follows
            // at 0.9; if that note moves in the table, these must move with it.
            mix.Add(0.84, Tone.Pad(P(degree, 4), 1.5), 0.25f, (degree - 3) * 0.3f);
        }

        mix.Add(0.84, Tone.Kick(), 0.5f);
        mix.Sparkle(0.9, 0.9, 8, seed: 59);
    }
}
