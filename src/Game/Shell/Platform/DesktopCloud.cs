/*
 * Keeps string values in memory and mirrors them to a JSON file. The first read or write of a
 * value loads the file, and from then on the dictionary answers everything. SetString changes
 * memory only; the file is written from Synchronize, which stores the whole dictionary.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Key-value storage whose "cloud" is "cloud.json" in the data folder; a synchronisation writes it.</summary>
public sealed class DesktopCloud : StandIn, ICloudKit
{
    public const string FileName = "cloud.json";

    private Dictionary<string, string>? values;

    public bool IsAvailable => !Fails;

    private static string Path => System.IO.Path.Combine(Runtime.Current.Host.DataFolder, FileName);

    private Dictionary<string, string> Values => values ??= Load();

    public string? GetString(string key) => Values.GetValueOrDefault(key);

    public void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// Fails is read when the deferred call runs, not when it is asked for; while it is set the
    /// file stays untouched and the answer is false.
    /// </summary>
    public void Synchronize(Action<bool>? onComplete) => Later(() => onComplete?.Invoke(!Fails && Store()));

    private static Dictionary<string, string> Load()
    {
        // A missing file, a JSON null and a file that fails to parse all give an empty dictionary.
        try
        {
            return File.Exists(Path) ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            EngineLog.Warning($"The cloud storage could not be read, and starts empty: {exception.Message}");
            return [];
        }
    }

    private bool Store()
    {
        try
        {
            AtomicFile.Write(Path, System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Values)));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The cloud storage could not be written: {exception.Message}");
            return false;
        }
    }
}
