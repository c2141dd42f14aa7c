using System.Collections;
using System.Runtime.InteropServices;

namespace Zentrik;

/// <summary>Ends, visits, random picks and shuffles of lists.</summary>
public static class ListExtensions
{
    private static readonly RunLocal<Random> rand = new(() => new Random(Rand.NextSeed()));
    private static readonly RunLocal<List<int>> indexList = new(() => []);

    public static T? GetFirst<T>(this List<T>? variable) => Util.IsNullOrEmpty(variable) ? default : variable[0];

    public static T? GetLast<T>(this List<T>? variable) => Util.IsNullOrEmpty(variable) ? default : variable[^1];

    public static T? GetLast<T>(this List<T> variable, Predicate<T> match) => variable.FindLast(match);

    public static T? Random<T>(this List<T>? variable) =>
        Util.IsNullOrEmpty(variable) ? default : variable[Rand.Range(0, variable.Count)];

    public static T? Random<T>(this List<T> variable, Predicate<T> match) =>
        Shuffling.PickMatch(variable, match, indexList.Value);

    public static void Shuffle<T>(this List<T> variable) => Shuffling.Shuffle(CollectionsMarshal.AsSpan(variable), rand.Value);

    /// <summary>A new list of up to <paramref name="max"/> of the matching items, in random order.</summary>
    public static List<T> RandomRange<T>(this List<T> variable, int max, Predicate<T> match) =>
        variable.FindAll(match).RandomRange(max, isCopy: false);

    /// <summary>Shuffles the list, or a copy of it, and cuts it to its last <paramref name="max"/> items.</summary>
    public static List<T> RandomRange<T>(this List<T> variable, int max, bool isCopy)
    {
        var list = isCopy ? [.. variable] : variable;
        list.Shuffle();
        list.RemoveRange(0, list.Count - Math.Clamp(max, 0, list.Count));
        return list;
    }

    public static void For<T>(this List<T> variable, Action<int, T>? action)
    {
        for (var i = 0; i < variable.Count; i++)
            action?.Invoke(i, variable[i]);
    }

    /// <summary>Refills <paramref name="list"/> with these items.</summary>
    public static List<TTarget> Cast<T, TTarget>(this List<T> variable, List<TTarget> list) where T : TTarget
    {
        list.Clear();
        foreach (var item in variable)
            list.Add(item);
        return list;
    }

    /// <summary>The items' texts, up to the first null item.</summary>
    public static List<string> ToStringList(this IList variable)
    {
        List<string> texts = [];
        for (var i = 0; i < variable.Count && variable[i] is { } item; i++)
            texts.Add(NumberText.Format("{0}", item));
        return texts;
    }
}
