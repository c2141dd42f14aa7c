namespace Zentrik;

/// <summary>The shuffle and the filtered pick that lists and arrays share.</summary>
internal static class Shuffling
{
    public static void Shuffle<T>(Span<T> items, Random generator)
    {
        for (var n = items.Length; n > 1;)
        {
            var j = generator.Next(n--);
            (items[n], items[j]) = (items[j], items[n]);
        }
    }

    /// <summary>Tests the items in random order, each once, so every match is equally likely.</summary>
    public static T? PickMatch<T>(IReadOnlyList<T> items, Predicate<T> match, List<int> indexList)
    {
        indexList.Clear();
        for (var i = 0; i < items.Count; i++)
            indexList.Add(i);
        indexList.Shuffle();

        for (var i = 0; i < indexList.Count; i++)
        {
            var item = items[indexList[i]];
            if (match(item))
                return item;
        }

        return default;
    }
}
