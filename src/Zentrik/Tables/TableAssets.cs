using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zentrik.Table;

/// <summary>The stored form of a table: content/tables/CLASS.json, with the columns of one row on each line.</summary>
public static class TableAssets
{
    public const string Folder = "tables";

    // One resolver for the process, because it caches the reflection over each row class.
    private static readonly Lazy<ColumnsOnly> resolver = new();

    /// <summary>The run's copy of a table, loaded and finished on first use; a missing asset is tried again next time.</summary>
    public static TTable? Get<TTable, TRow>(RunLocal<TTable?> slot)
        where TTable : ITable<TRow>, new()
        where TRow : ITableData, new()
    {
        if (slot.Value is { } loaded)
        {
            return loaded;
        }

        // Stored before its rows are finished, since a row may read its own table.
        var table = slot.Value = Load<TTable, TRow>();
        if (table != null)
        {
            foreach (var row in table.tableDatas.Values)
            {
                row.Initialize();
            }
        }

        return table;
    }

    /// <summary>A fresh copy of an asset with unfinished rows, or null when there is none.</summary>
    public static TTable? Load<TTable, TRow>()
        where TTable : ITable<TRow>, new()
        where TRow : ITableData, new() =>
        ContentFiles.ReadText($"{Folder}/{typeof(TTable).Name}.json") is { } text ? Parse<TTable, TRow>(text) : null;

    /// <summary>
    /// Reads every table asset of <paramref name="tables"/> once on other threads and lets the copies go, so that a run's
    /// first use of each finds the reflection over its rows done and their readers compiled. Nothing of any run is touched,
    /// and a table that can't be read this way is left to its first use.
    /// </summary>
    /// <param name="contentFolder">The folder that holds <see cref="Folder"/>.</param>
    public static Task WarmUp(string contentFolder, Assembly tables) => Task.Run(() =>
    {
        var parse = typeof(TableAssets).GetMethod(nameof(Parse), BindingFlags.NonPublic | BindingFlags.Static)!;
        var kinds = tables.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.GetConstructor(Type.EmptyTypes) is not null)
            .Select(type => (Table: type, Row: RowOf(type)))
            .Where(kind => kind.Row is not null);
        Parallel.ForEach(kinds, kind =>
        {
            var path = Path.Combine(contentFolder, Folder, kind.Table.Name + ".json");
            try
            {
                if (File.Exists(path))
                {
                    parse.MakeGenericMethod(kind.Table, kind.Row!).Invoke(null, [File.ReadAllText(path)]);
                }
            }
            catch (Exception)
            {
                // The run reads it again when it needs it, and reports what is wrong then.
            }
        });
    });

    private static Type? RowOf(Type table)
    {
        for (var type = table.BaseType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ITable<>))
            {
                return type.GetGenericArguments()[0];
            }
        }

        return null;
    }

    private static TTable Parse<TTable, TRow>(string text)
        where TTable : ITable<TRow>, new()
        where TRow : ITableData, new()
    {
        var table = new TTable();
        var stored = new Stored<TRow> { rows = table.tableDatas };
        JsonConvert.PopulateObject(text, stored, Settings());
        table.sheetName = stored.sheetName;
        return table;
    }

    public static string Write(ITable table)
    {
        var settings = Settings();
        var rows = new List<string>();
        for (var keys = table.GetKeysEnumerator(); keys.MoveNext();)
        {
            var row = JsonConvert.SerializeObject(table.GetITableData(keys.Current), settings);
            rows.Add($"\n{JsonConvert.ToString(keys.Current)}:{row}");
        }

        return $"{{\"sheetName\":{JsonConvert.ToString(table.sheetName)},\"rows\":{{{string.Join(',', rows)}\n}}}}\n";
    }

    private static JsonSerializerSettings Settings() => new() { ContractResolver = resolver.Value };

    private sealed class Stored<TRow>
    {
        public string sheetName = "";
        public required IDictionary<string, TRow> rows;
    }

    /// <summary>Stores a row as its key and columns, and nothing of what its row class derives from them.</summary>
    private sealed class ColumnsOnly : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            type.IsSubclassOf(typeof(ITableData))
                ? [.. TableColumns.FieldsOf(type).Prepend(TableColumns.KeyField)
                    .Select(field => CreateProperty(field, MemberSerialization.Fields))]
                : base.CreateProperties(type, memberSerialization);
    }
}
