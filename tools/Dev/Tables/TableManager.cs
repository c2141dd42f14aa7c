namespace Sugarloft.Dev;

/// <summary>The settings of the import, the tables it has made, and the remembered sign-in of the spreadsheet service.</summary>
public sealed class TableManager
{
    public string spreadSheetName = "";
    public FolderField assetFolder = new() { path = "content/" + TableAssets.Folder };
    public FolderField scriptFolder = new() { path = TableFamily.Game.Folder };
    public string code = "";
    public string corePrefixName = "Zentrik";
    public string prefixName = "";

    [Newtonsoft.Json.JsonIgnore]
    public SerializeDictionaryString<ITable> tables = new();

    /// <summary>Enciphered by <see cref="TokenCipher"/>, like <see cref="refreshToken"/>.</summary>
    public string accessToken = "";

    public string refreshToken = "";
    public string accessTokenTimeout = "";

    public T? GetSchema<T>()
        where T : ITable =>
        tables.GetValueOrDefault(typeof(T).Name.Replace("Table", "")) as T;

    public SerializeDictionaryString<ITable> GetSchemaAll() => tables;

    /// <summary>The loaded type with this full name, or null.</summary>
    public Type? GetType(string name) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null);
}
