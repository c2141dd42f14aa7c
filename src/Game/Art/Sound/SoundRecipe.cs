namespace Sugarloft.Game;

/// <summary>How one clip is made: its length, whether it loops, how loud its peak is, and what is laid into it.</summary>
internal sealed record SoundRecipe(string Name, double Seconds, bool Loops, float Peak, Action<Mix> Compose)
{
    public const float EffectPeak = 0.72f;

    public static SoundRecipe Once(string name, double seconds, Action<Mix> compose, float peak = EffectPeak) =>
        new(name, seconds, Loops: false, peak, compose);

    public static SoundRecipe Loop(string name, double seconds, Action<Mix> compose, float peak = EffectPeak) =>
        new(name, seconds, Loops: true, peak, compose);

    /// <summary>The clip; its samples are made when first asked for, on whichever thread asks.</summary>
    public AudioClip ToClip() => new(Name, (float)Seconds, Render);

    public short[] Render()
    {
        using var mix = new Mix(Seconds, Loops);
        Compose(mix);
        return mix.Finish(Peak);
    }
}
