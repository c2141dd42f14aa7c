using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>
/// A record in the data folder, one JSON object a line, that never grows past its bound: when it is full it becomes the
/// one older file and a fresh one begins.
/// </summary>
public sealed class JsonLinesFile(string name, long maxBytes = JsonLinesFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;
    public const string OlderSuffix = ".1";

    public string Path => System.IO.Path.Combine(Runtime.Current.Host.DataFolder, name);

    /// <summary>Adds the record with the game clock's time; a disk that refuses is only logged.</summary>
    public void Write(string kind, JObject record)
    {
        var line = new JObject { ["at"] = UtilTime.Now.ToString("o", CultureInfo.InvariantCulture), ["kind"] = kind };
        line.Merge(record);
        var text = line.ToString(Formatting.None) + "\n";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var length = File.Exists(Path) ? new FileInfo(Path).Length : 0;
            if (length > 0 && length + System.Text.Encoding.UTF8.GetByteCount(text) > maxBytes)
                File.Move(Path, Path + OlderSuffix, overwrite: true);
            File.AppendAllText(Path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not add to {name}: {exception.Message}");
        }
    }

    /// <summary>The records, oldest first, of both files.</summary>
    public List<JObject> Read()
    {
        List<JObject> records = [];
        foreach (var path in new[] { Path + OlderSuffix, Path })
        {
            if (File.Exists(path))
                records.AddRange(File.ReadLines(path).Where(line => line.Length > 0).Select(JObject.Parse));
        }

        return records;
    }
}
