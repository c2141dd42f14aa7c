namespace Zentrik.Table;

/// <summary>A table asset: the rows of one sheet by key, in sheet order.</summary>
public abstract class ITable
{
    public string sheetName = "";

    public abstract int Count { get; }

    /// <summary>Counts the changes of the rows, by an import or a patch, so that a row looked up before can be known stale.</summary>
    public int Version { get; private set; }

    internal void NoteChange() => Version++;

    public abstract IEnumerator<string> GetKeysEnumerator();

    public abstract ITableData? GetITableData(string key);

    /// <summary>Replaces the rows by the sheet's. False, leaving no rows, when its columns are not the row class's.</summary>
    public abstract bool Import(SerializeTableSchema schema);
}

/// <summary>A table asset whose rows are of type <typeparamref name="T"/>.</summary>
public abstract class ITable<T> : ITable
    where T : ITableData, new()
{
    public abstract SerializableDictionary<string, T> tableDatas { get; }

    public override int Count => tableDatas.Count;

    public override IEnumerator<string> GetKeysEnumerator() => tableDatas.Keys.GetEnumerator();

    public override ITableData? GetITableData(string key) => GetData(key);

    public T? GetData(string? key) => key != null && tableDatas.TryGetValue(key, out var row) ? row : null;

    /// <summary>The row of the key, looked up again only when the key or the table's rows have changed since the last time.</summary>
    public T? GetData(string? key, ref RowMemo<T> memo)
    {
        if (!ReferenceEquals(memo.Table, this) || memo.Version != Version || !ReferenceEquals(memo.Key, key))
            memo = new RowMemo<T>(this, Version, key, GetData(key));

        return memo.Row;
    }

    public string RemoveUnderBarToken(string fieldName) => fieldName.StartsWith('_') ? fieldName[1..] : fieldName;

    public override bool Import(SerializeTableSchema schema)
    {
        NoteChange();
        tableDatas.Clear();

        var names = TableColumns.FieldsOf(typeof(T)).Select(field => RemoveUnderBarToken(field.Name)).ToList();
        var positions = names.ConvertAll(name => schema.fieldInfos.FindIndex(column => !column.skip && column.name == name));
        var hasUnknownColumn = schema.fieldInfos.Skip(1).Any(column => !column.skip && !names.Contains(column.name));
        if (positions.Contains(-1) || hasUnknownColumn)
        {
            return false;
        }

        positions.Insert(0, 0);
        foreach (var sheetRow in schema.rows)
        {
            var row = new T();
            row.SetData(positions.ConvertAll<object>(position => sheetRow.datas.ElementAtOrDefault(position) ?? ""));
            tableDatas.TryAdd(row.Key, row);
        }

        return true;
    }
}

/// <summary>A row as it was last looked up, kept by its reader for <see cref="ITable{T}.GetData(string?, ref RowMemo{T})"/>.</summary>
public readonly record struct RowMemo<T>(ITable<T>? Table, int Version, string? Key, T? Row)
    where T : ITableData, new();
