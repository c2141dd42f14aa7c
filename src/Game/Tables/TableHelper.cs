using System.Collections.Immutable;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>Patch bundles: JSON objects from the name of a patchable table to that table's JSON.</summary>
public static class TableHelper
{
    private static readonly ImmutableArray<Patchable> tables =
    [
        new(TableSchemaKeys.DefineValue, Table.DefineValue.ToJson, Table.DefineValue.FromJson),
        new(TableSchemaKeys.DefineValueList, Table.DefineValueList.ToJson, Table.DefineValueList.FromJson),
        new(TableSchemaKeys.DefineName, Table.DefineName.ToJson, Table.DefineName.FromJson),
        new(TableSchemaKeys.DefineNameList, Table.DefineNameList.ToJson, Table.DefineNameList.FromJson),
        new(TableSchemaKeys.BusinessLevel, Table.BusinessLevel.ToJson, Table.BusinessLevel.FromJson),
        new(TableSchemaKeys.QuestLevel, Table.QuestLevel.ToJson, Table.QuestLevel.FromJson),
        new(TableSchemaKeys.RewardBundle, Table.RewardBundle.ToJson, Table.RewardBundle.FromJson),
        new(TableSchemaKeys.Shop, Table.Shop.ToJson, Table.Shop.FromJson),
        new(TableSchemaKeys.Gacha, Table.Gacha.ToJson, Table.Gacha.FromJson),
        new(TableSchemaKeys.Localize, Table.Localize.ToJson, Table.Localize.FromJson),
        new(TableSchemaKeys.LockContents, Table.LockContents.ToJson, Table.LockContents.FromJson),
        new(TableSchemaKeys.EventDate, Table.EventDate.ToJson, Table.EventDate.FromJson),
    ];

    public static readonly string[] TableJsonNames = [.. tables.Select(table => table.Name)];

    /// <summary>The bundle that holds one table, or an empty bundle when that table cannot be patched.</summary>
    public static string ToJson(string tableName) => JsonConvertHelper.SerializeObject(
        tables.Where(table => table.Name == tableName).ToDictionary(table => table.Name, table => table.ToJson()));

    public static void FromJson(string json) => FromJson(TableJson.Parse(json));

    /// <summary>Applies a bundle. When a table fails to read, those before it stay applied.</summary>
    public static void FromJson(JObject json)
    {
        foreach (var table in tables)
        {
            if (json.TryGetValue(table.Name, out var rows))
            {
                table.FromJson(rows.ToString());
            }
        }
    }

    /// <summary>Writes a bundle for each patchable table into the data folder, and an archive of them for upload.</summary>
    public static void ExportJsonServerFile()
    {
        ExportJson();
        ExportZip();
    }

    private static string ExportFolder => Path.Combine(Runtime.Current.Host.DataFolder, "TableData");

    private static void ExportJson()
    {
        Directory.CreateDirectory(ExportFolder);
        foreach (var name in TableJsonNames)
        {
            File.WriteAllText(Path.Combine(ExportFolder, name + ".json"), ToJson(name));
        }
    }

    private static void ExportZip()
    {
        var archive = Path.Combine(Runtime.Current.Host.DataFolder, "table.zip");
        File.Delete(archive);
        ZipHelper.Zip(archive, ExportFolder);
        File.WriteAllText(archive + ".b64", Convert.ToBase64String(File.ReadAllBytes(archive)));
    }

    private sealed record Patchable(string Name, Func<string> ToJson, Action<string> FromJson);
}
