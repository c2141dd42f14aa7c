namespace Sugarloft.Game;

/// <summary>
/// White noise from a fixed seed. Sounds are made away from the game's thread and must come out the same each time,
/// so they keep clear of the game's random numbers.
/// </summary>
internal struct Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value from −1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2) - 1;
    }

    public float Between(float low, float high) => low + ((Next() + 1) / 2 * (high - low));
}
