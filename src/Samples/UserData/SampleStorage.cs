using System.Text.Json;

namespace Zentrik.UserData;

/// <summary>
/// A save file of the samples. The samples keep their files in a folder of their own beside the game's data, so that
/// trying them never writes over the player's progress, whatever the file is called.
/// </summary>
public class SampleSave : LocalSave
{
    public const string FolderName = "Samples";

    /// <summary>Where the samples keep their files.</summary>
    public static string Folder => Path.Combine(Runtime.Current.Host.DataFolder, FolderName);

    public override string MakeFullPath(string filename)
    {
        Directory.CreateDirectory(Folder);
        return Path.Combine(Folder, filename);
    }
}

/// <summary>The samples' own small settings, kept in their folder apart from the game's preferences.</summary>
public static class SamplePreferences
{
    public const string FileName = "preferences.json";

    private static readonly RunLocal<Dictionary<string, string>?> values = new();

    private static string FilePath => Path.Combine(SampleSave.Folder, FileName);

    private static Dictionary<string, string> Values => values.Value ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>Writes the settings to their file.</summary>
    public static void Save()
    {
        Directory.CreateDirectory(SampleSave.Folder);
        AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }
}
