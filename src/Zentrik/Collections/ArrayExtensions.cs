/*
 * Wraps Array searches and the shared Shuffling routines as extension methods. Plain random picks
 * draw from Rand, whereas Shuffle uses a generator seeded from it. Filtered picks go through
 * Shuffling.PickMatch, which tests items in shuffled order.
 */
namespace Zentrik;

/// <summary>Searches, visits, random picks and shuffles of arrays.</summary>
public static class ArrayExtensions
{
    private static readonly RunLocal<Random> rand = new(() => new Random(Rand.NextSeed()));
    /// <summary>
    /// Scratch space that PickMatch clears and refills on each call. It holds positions, not items,
    /// so it suits arrays of any element type.
    /// </summary>
    private static readonly RunLocal<List<int>> indexList = new(() => []);

    public static bool Exist<T>(this T[]? variable, Predicate<T> match) => variable is not null && Array.Exists(variable, match);

    /// <summary>
    /// Gives -1 when nothing matches, unlike the map version, which gives the count.
    /// </summary>
    public static int IndexOf<T>(this T[] variable, Predicate<T> match) => Array.FindIndex(variable, match);

    public static T? GetFirst<T>(this T[]? variable) => Util.IsNullOrEmpty(variable) ? default : variable[0];

    public static T? GetLast<T>(this T[]? variable) => Util.IsNullOrEmpty(variable) ? default : variable[^1];

    public static T? GetLast<T>(this T[] variable, Predicate<T> match) => Array.FindLast(variable, match);

    public static T? Random<T>(this T[]? variable) =>
        Util.IsNullOrEmpty(variable) ? default : variable[Rand.Range(0, variable.Length)];

    public static T? Random<T>(this T[] variable, Predicate<T> match) => Shuffling.PickMatch(variable, match, indexList.Value);

    /// <summary>
    /// A null array becomes an empty span, so nothing is shuffled.
    /// </summary>
    public static void Shuffle<T>(this T[] variable) => Shuffling.Shuffle(variable.AsSpan(), rand.Value);

    public static void For<T>(this T[] variable, Action<int, T>? action)
    {
        for (var i = 0; i < variable.Length; i++)
            action?.Invoke(i, variable[i]);
    }
}
