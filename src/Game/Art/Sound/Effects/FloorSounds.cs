/*
 * Lists the recipes for a group of short effects, each a name, a length in seconds and a lambda
 * that lays tones into a Mix at set times. Calling All only builds the recipes; a lambda runs when
 * SoundRecipe.Render is called for its clip's samples. SoundLibrary joins this list with the other
 * sounds and keys them by name, so a name used twice throws while the library is being made.
 */
using static Sugarloft.Game.Flourish;

namespace Sugarloft.Game;

/// <summary>The sounds of the tower's floors at work: the truck, the elevator, the machines and what they make.</summary>
internal static class FloorSounds
{
    /// <summary>
    /// The name is what callers look up after "Sound/"; SoundLibrary.Find gives null for a path it
    /// doesn't hold, so renaming a recipe silences its callers without an error here.
    /// </summary>
    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Once("Sfx_Business_Truck", 0.72, mix =>
        {
            // The second blast is the longer: 0 to 0.16, a gap of 0.08, then 0.24 to 0.6, inside
            // the clip's 0.72 seconds.
            Honk(mix, 0, 0.16);
            Honk(mix, 0.24, 0.36);
        }),
        SoundRecipe.Once("Sfx_Get_Gold", 0.62, mix =>
        {
            // Each tick shares its bell's start and pan, so the two are heard as one clink. The
            // second clink comes 0.07 later, a fourth higher: about 1568 Hz, then 2093 Hz.
            mix.Add(0, Tone.Tick(5200, 0.02), 0.3f, -0.2f);
            mix.Add(0, Tone.Bell(P(5, 6), 0.45, brightness: 1.4), 0.6f, -0.2f);
            mix.Add(0.07, Tone.Tick(6100, 0.02), 0.3f, 0.2f);
            mix.Add(0.07, Tone.Bell(P(1, 7), 0.54, brightness: 1.4), 0.6f, 0.2f);
        }),
        SoundRecipe.Once("Sfx_Business_Elevator", 1.3, mix =>
        {
            mix.Add(0, Tone.Bell(P(3, 6), 1.3), 0.7f);
            mix.Add(0, Tone.Bell(P(3, 5), 1.3, brightness: 0.4), 0.3f);
        }),
        SoundRecipe.Once("Sfx_Button_Working", 0.34, mix =>
        {
            mix.Add(0, Tone.Pop(500, 800, 0.07), 0.6f);
            mix.Add(0.04, Tone.Marimba(P(1, 5), 0.15), 0.55f, -0.2f);
            mix.Add(0.11, Tone.Marimba(P(5, 5), 0.22), 0.55f, 0.2f);
        }),
        SoundRecipe.Loop("Sfx_Business_BoxStack", 2.0, mix =>
        {
            // The thuds are 0.5 apart, and from the last at 1.6 round to the first at 2.1 is 0.5
            // again, so the beat stays even across the loop.
            foreach (var (at, from) in new[] { (0.1, 220.0), (0.6, 190.0), (1.1, 240.0), (1.6, 200.0) })
            {
                // One number varies three things: the thud's pitch, its noise seed and its pan.
                // 190 pans to -0.33 and 240 to 0.5.
                mix.Add(at, Tone.Thud(0.3, from, 80, seed: (uint)from), 0.8f, (float)((from - 210) / 60));
                mix.Add(at, Tone.Tick(820, 0.04), 0.2f);
            }
        }),
        SoundRecipe.Once("Sfx_Business_Build", 1.35, mix =>
        {
            foreach (var at in new[] { 0.0, 0.18 })
            {
                mix.Add(at, Tone.Tick(1100, 0.06), 0.4f);
                mix.Add(at, Tone.Thud(0.15, 320, 120), 0.6f);
            }

            // Run hands its instrument a pitch and a length only, so the lambda is needed to leave
            // Marimba's optional arguments at their defaults. The notes fall at 0.4, 0.49, 0.58
            // and 0.67, and the bells below start with the last one; a new start or step means
            // moving them too.
            mix.Run(static (p, s) => Tone.Marimba(p, s), 0.4, 0.09, 0.3, 0.5f, P(1, 5), P(3, 5), P(5, 5), P(1, 6));
            mix.Add(0.67, Tone.Bell(P(1, 6), 0.68), 0.4f);
            mix.Add(0.67, Tone.Bell(P(3, 6), 0.62), 0.25f, 0.3f);
        }),
        SoundRecipe.Once("Sfx_Business_Levelup", 0.95, mix =>
        {
            // Four notes at steps of 0.07 end with the one at 0.21, so the bells at 0.28 come in
            // as the fifth beat.
            mix.Run(static (p, s) => Tone.Marimba(p, s), 0, 0.07, 0.3, 0.5f, P(1, 5), P(3, 5), P(5, 5), P(1, 6));
            mix.Add(0.28, Tone.Bell(P(3, 6), 0.6), 0.35f, -0.3f);
            mix.Add(0.28, Tone.Bell(P(5, 6), 0.6), 0.35f, 0.3f);
            mix.Sparkle(0.3, 0.3, 5, seed: 21);
        }),
        SoundRecipe.Once("Sfx_Button_Upgrade", 0.45, mix =>
        {
            mix.Add(0, Tone.Pop(500, 900, 0.08), 0.6f);
            mix.Add(0.03, Tone.Marimba(P(5, 5), 0.2), 0.5f);
            mix.Add(0.1, Tone.Bell(P(1, 6), 0.35), 0.45f);
        }),
        SoundRecipe.Once("Sfx_Automatic_On", 0.85, mix =>
        {
            // Two clicks, then a sweep from 0.05 to 0.45; the marimba enters at 0.42, just before
            // the sweep ends, and leaves no hole.
            mix.Add(0, Tone.Tick(2600, 0.02), 0.4f);
            mix.Add(0.05, Tone.Tick(2300, 0.02), 0.4f);
            mix.Add(0.05, Tone.Whoosh(250, 1300, 0.4, seed: 13), 0.7f);
            mix.Add(0.42, Tone.Marimba(P(5, 5), 0.3), 0.5f, -0.2f);
            mix.Add(0.52, Tone.Bell(P(1, 6), 0.33), 0.45f, 0.2f);
        }),
        SoundRecipe.Once("Sfx_Vendingmachine_Active", 1.05, mix =>
        {
            // A low hum of about 98 Hz ends at 0.36, just ahead of the thud at 0.38.
            mix.Add(0, Tone.Toot(P(5, 2), 0.36, harmonics: 12), 0.22f);
            mix.Add(0.38, Tone.Thud(0.3, 190, 60), 0.75f);
            mix.Add(0.55, Tone.Bell(P(5, 6), 0.5), 0.4f);
        }),
        SoundRecipe.Once("Sfx_Get_Goods", 0.45, mix =>
        {
            mix.Add(0, Tone.Pop(600, 1000, 0.08), 0.55f);
            mix.Run(static (p, s) => Tone.Marimba(p, s, ring: 0.1), 0.03, 0.06, 0.25, 0.5f, P(3, 5), P(5, 5), P(1, 6));
        }),
    ];

    // The truck's horn: two reeds a third apart.
    private static void Honk(Mix mix, double at, double seconds)
    {
        mix.Add(at, Tone.Toot(P(3, 4), seconds), 0.35f, 0.15f);
        mix.Add(at, Tone.Toot(P(1, 4), seconds), 0.35f, -0.15f);
    }
}
