namespace Zentrik.Table;

/// <summary>
/// Walks over a table in table order; a missing table has no rows. The argument is handed to the test so that a lookup
/// needs no closure and allocates nothing.
/// </summary>
public static class TableQueries
{
    public static TRow? FirstRow<TRow, TArgument>(this ITable<TRow>? table, TArgument argument, Func<TRow, TArgument, bool> test)
        where TRow : ITableData, new()
    {
        if (table != null)
        {
            foreach (var (_, row) in table.tableDatas)
            {
                if (test(row, argument))
                {
                    return row;
                }
            }
        }

        return null;
    }

    public static int CountRows<TRow, TArgument>(this ITable<TRow>? table, TArgument argument, Func<TRow, TArgument, bool> test)
        where TRow : ITableData, new() =>
        Collect(table, null, argument, test);

    /// <summary>Empties <paramref name="result"/>, adds the rows that pass the test and returns that same list.</summary>
    public static List<TRow> Refill<TRow, TArgument>(
        this ITable<TRow>? table, List<TRow> result, TArgument argument, Func<TRow, TArgument, bool> test)
        where TRow : ITableData, new()
    {
        result.Clear();
        Collect(table, result, argument, test);
        return result;
    }

    private static int Collect<TRow, TArgument>(
        ITable<TRow>? table, List<TRow>? result, TArgument argument, Func<TRow, TArgument, bool> test)
        where TRow : ITableData, new()
    {
        if (table == null)
        {
            return 0;
        }

        var count = 0;
        foreach (var (_, row) in table.tableDatas)
        {
            if (test(row, argument))
            {
                result?.Add(row);
                count++;
            }
        }

        return count;
    }
}
