using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zentrik.Table;

/// <summary>A table as a JSON object from row key to row, the form in which patches arrive.</summary>
public static class TableJson
{
    public static string Write<TRow>(ITable<TRow>? table)
        where TRow : ITableData, new() =>
        JsonConvertHelper.SerializeObject(table?.tableDatas);

    /// <summary>Reads a JSON object, leaving texts that look like dates exactly as they were written.</summary>
    public static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var parsed = JObject.Load(reader);
        while (reader.Read())
        {
            // The reader passes over comments here, and throws at anything else that follows the object.
        }

        return parsed;
    }

    /// <summary>Adds or replaces whole rows. A replaced row keeps its place, and a new one comes last.</summary>
    public static void Apply<TRow>(ITable<TRow>? table, JObject rows)
        where TRow : ITableData, new()
    {
        foreach (var member in rows.Properties())
        {
            if (JsonConvertHelper.DeserializeObject<TRow>(member.Value.ToString()) is not { } row)
            {
                continue;
            }

            if (table == null)
            {
                throw new InvalidOperationException($"The table of {typeof(TRow).Name} has no asset to patch.");
            }

            row.Initialize();
            table.NoteChange();
            table.tableDatas[member.Name] = row;
        }
    }
}
