/*
 * Lists recipes made mainly of bells over a click, pop or sweep, with two loops among the
 * one-shots. Each lambda fills the Mix that SoundRecipe.Render gives it, with times in seconds
 * from the clip's start. Chords are spread by working out the pan from the scale degree. Shimmer
 * is the one step that alters a tone's samples before they are mixed.
 */
using static Sugarloft.Game.Flourish;

namespace Sugarloft.Game;

/// <summary>The sounds of getting things: rewards, cards, boxes, hearts and the roulette.</summary>
internal static class RewardSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Once("Sfx_Get_New", 1.45, mix =>
        {
            mix.Add(0, Tone.Whoosh(500, 3000, 0.6, seed: 17), 0.5f);
            // The notes start at 0.15, 0.25, 0.35 and 0.45; the chord follows at 0.6 and rings for
            // 0.85, right to the clip's end at 1.45.
            mix.Run(static (p, s) => Tone.Bell(p, s), 0.15, 0.1, 0.5, 0.35f, P(5, 5), P(1, 6), P(3, 6), P(5, 6));
            foreach (var degree in new[] { 1, 3, 5 })
            {
                // The middle degree stays in the centre and the outer two go to either side: -0.4,
                // 0 and 0.4.
                mix.Add(0.6, Tone.Bell(P(degree, 6), 0.85), 0.28f, (degree - 3) * 0.2f);
            }

            mix.Sparkle(0.6, 0.5, 6, seed: 5);
        }),
        SoundRecipe.Once("Sfx_Contents_Unlock", 1.15, mix =>
        {
            mix.Add(0, Tone.Tick(3000, 0.02), 0.45f);
            mix.Add(0.07, Tone.Tick(2200, 0.03), 0.45f);
            mix.Add(0.07, Tone.Thud(0.12, 400, 200), 0.3f);
            foreach (var degree in new[] { 1, 3, 5 })
            {
                mix.Add(0.18, Tone.Bell(P(degree, 6), 0.95), 0.3f, (degree - 3) * 0.25f);
            }
        }),
        SoundRecipe.Once("Sfx_Char_Levelup", 1.15, mix =>
        {
            // Six notes at steps of 0.06 end at 0.3, so the bell at 0.36 falls on the next step
            // and repeats the top pitch.
            mix.Run(static (p, s) => Tone.Bell(p, s, brightness: 0.8), 0, 0.06, 0.6, 0.32f, P(1, 6), P(2, 6), P(3, 6), P(5, 6), P(6, 6), P(1, 7));
            mix.Add(0.36, Tone.Bell(P(1, 7), 0.78), 0.35f);
            mix.Sparkle(0.35, 0.6, 8, seed: 33, octave: 7);
        }),
        SoundRecipe.Once("Sfx_Char_Touch", 0.3, mix =>
        {
            // A rising pop and a falling one; the second starts 0.02 before the first ends, which
            // joins them into one chirp.
            mix.Add(0, Tone.Pop(620, 980, 0.12), 0.7f);
            mix.Add(0.1, Tone.Pop(920, 700, 0.16), 0.6f);
        }),
        SoundRecipe.Once("Sfx_Get_Heart", 0.75, mix =>
        {
            mix.Add(0, Tone.Marimba(P(3, 5), 0.3), 0.35f);
            mix.Add(0, Tone.Bell(P(3, 5), 0.6, brightness: 0.6), 0.45f, -0.2f);
            mix.Add(0.12, Tone.Bell(P(1, 6), 0.62, brightness: 0.6), 0.45f, 0.2f);
        }),
        SoundRecipe.Once("Sfx_Get_Reward", 0.62, mix =>
        {
            mix.Add(0, Tone.Pop(500, 1000, 0.08), 0.55f);
            mix.Add(0.04, Tone.Bell(P(1, 6), 0.55), 0.45f, -0.15f);
            mix.Add(0.08, Tone.Bell(P(5, 6), 0.5), 0.3f, 0.15f);
        }),
        SoundRecipe.Loop("Sfx_Box_Wait", 1.6, mix =>
        {
            // Degrees above 7 run on into the next octave: degree 9 of octave 4 is the second
            // degree of octave 5, about 587 Hz. Each pad lasts the loop's whole 1.6 seconds.
            foreach (var degree in new[] { 5, 7, 9 })
            {
                mix.Add(0, Shimmer(Tone.Pad(P(degree, 4), 1.6)), 0.3f, (degree - 7) * 0.2f);
            }

            // The taps run from 0.06 to 1.46 and the next round starts at 1.66, so the 0.2 step
            // holds across the loop. An even count also keeps pitch and side alternating there.
            for (var i = 0; i < 8; i++)
            {
                mix.Add(0.06 + (i * 0.2), Tone.Tick(i % 2 == 0 ? 900 : 760, 0.05), 0.35f, i % 2 == 0 ? -0.3f : 0.3f);
            }
        }),
        SoundRecipe.Once("Sfx_Box_Direction", 1.0, mix =>
        {
            // The same two taps as in the waiting loop, at the same pitches and sides but closer
            // together, before the sweep takes over.
            mix.Add(0, Tone.Tick(900, 0.05), 0.4f, -0.3f);
            mix.Add(0.09, Tone.Tick(760, 0.05), 0.4f, 0.3f);
            mix.Add(0.15, Tone.Whoosh(300, 3200, 0.8, seed: 19), 0.7f);
            mix.Add(0.5, Tone.Pop(300, 900, 0.4), 0.35f);
        }),
        SoundRecipe.Once("Sfx_Box_Drop", 0.45, mix =>
        {
            mix.Add(0, Tone.Thud(0.42, 170, 50), 0.9f);
            mix.Add(0.06, Tone.Tick(600, 0.05), 0.25f, 0.2f);
            mix.Add(0.11, Tone.Tick(520, 0.05), 0.15f, -0.2f);
        }),
        SoundRecipe.Once("Sfx_Box_Result", 1.3, mix =>
        {
            mix.Add(0, Tone.Pop(400, 900, 0.1), 0.5f);
            // The step of 0.03 is tiny beside the ring of 1.1, so the four notes sound as one
            // strummed chord.
            mix.Run(static (p, s) => Tone.Bell(p, s), 0.06, 0.03, 1.1, 0.3f, P(1, 5), P(3, 5), P(5, 5), P(1, 6));
            mix.Sparkle(0.2, 0.7, 8, seed: 41);
        }),
        SoundRecipe.Once("Sfx_Roulette_Select", 0.9, mix =>
        {
            mix.Add(0, Tone.Tick(2400, 0.03), 0.4f);
            mix.Add(0.02, Tone.Bell(P(1, 6), 0.85), 0.5f, -0.15f);
            mix.Add(0.07, Tone.Bell(P(5, 6), 0.78), 0.35f, 0.15f);
        }),
        // A soft rattle under the turning wheel; the pegs' own ticks ride on it.
        SoundRecipe.Loop("Sfx_Roulette_Rotate", 0.8, mix =>
        {
            for (var i = 0; i < 8; i++)
            {
                // A seed for each shake, 31 to 38, keeps the eight from being copies of one
                // another.
                mix.Add(0.05 + (i * 0.1), Tone.Shaker(0.06, seed: (uint)(31 + i)), 0.22f, i % 2 == 0 ? -0.2f : 0.2f);
            }
        }),
        SoundRecipe.Once("Sfx_Roulette_Tick", 0.09, mix =>
        {
            mix.Add(0.005, Tone.Tick(2500, 0.03), 0.75f);
            mix.Add(0.008, Tone.Tick(1250, 0.025), 0.25f);
        }),
    ];

    // A slow tremble, for waiting.
    private static float[] Shimmer(float[] sound)
    {
        // Overwrites the array it is given and returns that same array, so pass it a tone that
        // nothing else uses.
        for (var i = 0; i < sound.Length; i++)
        {
            // The factor swings between 0.5 and 1, so it never makes a sample louder. At 7.5
            // swings a second the 1.6 second pad holds exactly 12, and the tremble meets itself
            // where the loop joins; another loop length needs a rate that again gives a whole
            // number.
            sound[i] *= (float)(0.75 + (0.25 * Math.Sin(2 * Math.PI * 7.5 * i / Mix.Rate)));
        }

        return sound;
    }
}
