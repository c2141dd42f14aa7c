using Newtonsoft.Json.Linq;

namespace Zentrik.Table;

/// <summary>
/// The game's tables, one nested class each, loaded on first use. A list lookup refills and returns one list that its
/// table owns, so copy a result before calling another lookup of the same table.
/// </summary>
public static partial class Table
{
    /// <summary>Has no effect: patches are applied by <see cref="TableHelper"/>.</summary>
    public static void ImportTableJson(JObject jObject)
    {
    }

    /// <summary>A table's rows as they are stored: not kept, not finished and not patched.</summary>
    public static SerializableDictionary<string, TData>? GetTableDictionary<TSchema, TData>()
        where TSchema : ITable<TData>, new()
        where TData : ITableData, new() =>
        TableAssets.Load<TSchema, TData>()?.tableDatas;
}

/// <summary>Names reserved for further accessors; the tables themselves are reached through <see cref="Table"/>.</summary>
public class TableAccess
{
    public class EventRoulette;

    public class LevelPass;

    public class Sound;
}
