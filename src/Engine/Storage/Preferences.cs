/*
 * Holds string settings in a dictionary that mirrors one JSON object in the run's data folder.
 * Read builds the dictionary, getters answer from it alone, and setters change it first and then
 * have Write replace the whole file through AtomicFile. Numbers travel as invariant-culture text,
 * so they read back the same under any system language. Failures to read or write the file end in
 * a logged warning, and play goes on with what is in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Sugarloft.Engine;

/// <summary>
/// A few small settings kept beside the save. Every change is written at once. A damaged file reads as empty and is first
/// moved aside, so that the next write keeps it for whoever wants to see what went wrong.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string DamagedSuffix = ".unreadable";

    private static readonly RunLocal<Dictionary<string, string?>> values = new(Read);

    private static string FilePath => Path.Combine(Runtime.Current.Host.DataFolder, FileName);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    /// <summary>
    /// A key stored as JSON null gives the fallback here, although Has answers true for it.
    /// </summary>
    public static string GetString(string key, string fallback = "") => values.Value.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that isn't a whole number gives the fallback: "12" reads as 12, but "2.5", as SetFloat
    /// can store, does not parse.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no disk write. A missing key compares as null, so an empty
        // string is still stored the first time.
        if (values.Value.GetValueOrDefault(key) != value)
        {
            values.Value[key] = value;
            Write();
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (values.Value.Remove(key))
        {
            Write();
        }
    }

    public static void DeleteAll()
    {
        values.Value.Clear();
        Write();
    }

    private static Dictionary<string, string?> Read()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // No file yet is the normal first start, so it passes without a warning. Both
            // exceptions derive from IOException, so this catch must stay ahead of the next.
            return [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences could not be read ({exception.GetType().Name}); the defaults are used.");
            return [];
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            // Strict on purpose of the catch below: a root that isn't an object or a value that is
            // a number throws InvalidOperationException, and a repeated key throws
            // ArgumentException, so one bad entry condemns the whole file.
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            MoveAside(exception);
            return [];
        }
    }

    private static void MoveAside(Exception why)
    {
        try
        {
            File.Move(FilePath, FilePath + DamagedSuffix, overwrite: true);
            EngineLog.Warning($"The preferences were damaged ({why.GetType().Name}) and were moved to {FileName}{DamagedSuffix}; the defaults are used.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences were damaged ({why.GetType().Name}) and could not be moved aside; the defaults are used.");
        }
    }

    private static void Write()
    {
        using var bytes = new MemoryStream();
        // The writer must be disposed before ToArray, since disposal flushes its buffered text
        // into the stream.
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.Value)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        }

        try
        {
            AtomicFile.Write(FilePath, bytes.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, so the next successful write carries it too.
            EngineLog.Warning($"The preferences could not be written: {exception.Message}");
        }
    }
}
