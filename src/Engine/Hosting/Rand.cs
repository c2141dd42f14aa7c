namespace Sugarloft.Engine;

/// <summary>The run's random numbers, seeded by the host so that a test can replay them.</summary>
public static class Rand
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both possible.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1);

            return point;
        }
    }

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which is never drawn unless the two are equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Runtime.Current.Random.Next(min, max) : Runtime.Current.Random.Next(max, min) + 1;

    public static int NextSeed() => Runtime.Current.Random.Next();

    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Runtime.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
