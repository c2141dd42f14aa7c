/*
 * Lists short recipes, most of them a gliding pop with a brief marimba note, bell or sweep. Glides
 * that rise go with opening and pressing, and falling ones with closing and the inactive button.
 * The talking loop is composed by Babble, which is handed over as a delegate and runs only when
 * the clip is rendered.
 */
using static Sugarloft.Game.Flourish;

namespace Sugarloft.Game;

/// <summary>The sounds of buttons, popups and the cats' speech bubbles.</summary>
internal static class ScreenSounds
{
    public static IEnumerable<SoundRecipe> All() =>
    [
        SoundRecipe.Once("Sfx_Button_Common", 0.16, mix =>
        {
            mix.Add(0, Tone.Pop(520, 880, 0.09), 0.8f);
            mix.Add(0.004, Tone.Marimba(P(5, 5), 0.14, ring: 0.05), 0.45f);
        }),
        SoundRecipe.Once("Sfx_Button_Inactive", 0.22, mix =>
        {
            // Everything here goes down: the pop from 320 to 230, and the notes from about 294 Hz
            // to 247 Hz.
            mix.Add(0, Tone.Pop(320, 230, 0.12), 0.7f);
            mix.Add(0, Tone.Marimba(P(2, 4), 0.2, ring: 0.04), 0.5f);
            mix.Add(0.07, Tone.Marimba(P(7, 3), 0.15, ring: 0.04), 0.4f);
        }),
        SoundRecipe.Once("Sfx_Button_BottomTab", 0.14, mix =>
        {
            mix.Add(0, Tone.Marimba(P(1, 6), 0.13, ring: 0.05), 0.7f);
            mix.Add(0, Tone.Pop(700, 1000, 0.06), 0.35f);
        }),
        SoundRecipe.Once("Sfx_Popup_Open", 0.4, mix =>
        {
            mix.Add(0, Tone.Whoosh(500, 2600, 0.24), 0.45f);
            mix.Add(0.05, Tone.Pop(440, 880, 0.12), 0.7f);
            mix.Add(0.1, Tone.Bell(P(3, 6), 0.3), 0.35f, 0.2f);
        }),
        SoundRecipe.Once("Sfx_Popup_Close", 0.32, mix =>
        {
            // The opening sound turned round, with sweep and pop both falling.
            mix.Add(0, Tone.Whoosh(2400, 450, 0.22, seed: 9), 0.45f);
            mix.Add(0.06, Tone.Pop(700, 380, 0.12), 0.7f);
        }),
        SoundRecipe.Once("Sfx_Dialog_Pop", 0.18, mix =>
        {
            mix.Add(0, Tone.Pop(420, 1100, 0.12), 0.8f);
            mix.Add(0.03, Tone.Marimba(P(1, 6), 0.12, ring: 0.05), 0.3f);
        }),
        SoundRecipe.Loop("Sfx_Dialog_Talk", 1.2, Babble),
    ];

    // Syllables of chatter at uneven times, with a pause before it comes round.
    private static void Babble(Mix mix)
    {
        (double At, int Degree, double Seconds)[] syllables =
            [(0.04, 5, 0.07), (0.15, 3, 0.06), (0.25, 6, 0.08), (0.4, 5, 0.06), (0.52, 2, 0.07), (0.66, 3, 0.06), (0.77, 5, 0.09), (0.94, 1, 0.08)];
        // The last syllable ends at 1.02, which leaves 0.18 of the 1.2 second loop, and the first
        // waits another 0.04.
        foreach (var (at, degree, seconds) in syllables)
        {
            // Each syllable glides up by 18 percent, as from 784 Hz to 925 Hz for degree 5, and
            // its degree also sets a slight pan, from -0.24 for degree 1 to 0.16 for degree 6.
            var pitch = P(degree, 5);
            mix.Add(at, Tone.Pop(pitch, pitch * 1.18, seconds), 0.7f, (float)((degree - 4) * 0.08));
        }
    }
}
