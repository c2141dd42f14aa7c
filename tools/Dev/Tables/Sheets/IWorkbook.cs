namespace Sugarloft.Dev;

/// <summary>A set of named sheets, each a grid of text.</summary>
public interface IWorkbook
{
    List<string> GetSheetNames();

    /// <summary>The rows of a sheet by index from 0, all of one width.</summary>
    SerializeDictionaryInt<SerializeList<string>> GetFields(string sheetName);
}

/// <summary>A sheet that cannot be imported. The message names the sheet and what is wrong with it.</summary>
public sealed class SheetException(string sheetName, string problem) : Exception($"Sheet {sheetName}: {problem}.");

internal static class Grid
{
    public static SerializeDictionaryInt<SerializeList<string>> Of(List<List<string>> rows)
    {
        var width = rows.Select(row => row.Count).DefaultIfEmpty().Max();
        var grid = new SerializeDictionaryInt<SerializeList<string>>();
        foreach (var row in rows)
        {
            grid.Add(grid.Count, [.. row, .. Enumerable.Repeat("", width - row.Count)]);
        }

        return grid;
    }
}
