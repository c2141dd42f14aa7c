namespace Zentrik.UserData;

/// <summary>The device's own clock in its time zone: the examples run without a server.</summary>
public static class ExampleClock
{
    public static DateTime LocalNow => DateTime.SpecifyKind(Time.DeviceUtc + Time.LocalOffset, DateTimeKind.Local);
}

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

/// <summary>
/// The samples' few small settings, kept in a file of their own in the samples' folder rather than among the game's
/// preferences. Every change is written at once; a missing or damaged file reads as empty.
/// </summary>
public static class SamplePreferences
{
    public const string FileName = "preferences.json";

    private static readonly RunLocal<Dictionary<string, string>> values = new(Read);

    private static string FilePath => Path.Combine(SampleSave.Folder, FileName);

    public static bool HasKey(string key) => values.Value.ContainsKey(key);

    public static string? GetString(string key) => values.Value.GetValueOrDefault(key);

    public static void SetString(string key, string value)
    {
        values.Value[key] = value;
        Save();
    }

    public static void Save()
    {
        Directory.CreateDirectory(SampleSave.Folder);
        File.WriteAllText(FilePath, Newtonsoft.Json.JsonConvert.SerializeObject(values.Value));
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            return [];
        }
    }
}
