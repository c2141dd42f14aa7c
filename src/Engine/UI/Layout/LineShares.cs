namespace Sugarloft.Engine;

/// <summary>
/// Shares the length of a row or column. Spare room raises the flexible items to a common level, in proportion to their flex;
/// a shortage lowers the longest items first, so that a short label doesn't suffer for a long one.
/// </summary>
internal sealed class LineShares
{
    private readonly List<Claim> claims = [];
    private double level;
    private bool crowded;

    public float Total { get; private set; }

    public float this[int index] => (float)Length(claims[index]);

    public void Clear() => claims.Clear();

    public void Add(float min, float preferred, float max, float flex) => claims.Add(new Claim(min, preferred, max, flex));

    public void Share(float room)
    {
        (level, crowded) = (0, false);
        crowded = Sum() > room;
        var (low, high) = (0.0, 1e7);
        for (var i = 0; i < 48; i++)
        {
            level = (low + high) / 2;
            (low, high) = Sum() > room ? (low, level) : (level, high);
        }

        Total = (float)Sum();
    }

    private double Sum()
    {
        var sum = 0.0;
        foreach (var claim in claims)
        {
            sum += Length(claim);
        }

        return sum;
    }

    private double Length(Claim claim) => crowded
        ? Math.Max(claim.Min, Math.Min(level, claim.Preferred))
        : Math.Max(claim.Preferred, Math.Min(level * claim.Flex, claim.Max));

    private readonly record struct Claim(float Min, float Preferred, float Max, float Flex);
}
