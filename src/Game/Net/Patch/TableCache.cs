namespace Sugarloft.Game;

/// <summary>
/// The downloaded table files, enciphered in the data folder under their manifest names. Only plain file names are
/// taken, so that a manifest can't reach outside the folder.
/// </summary>
public sealed class TableCache(string directory)
{
    public string Directory { get; } = directory;

    /// <summary>A name without folders, parent steps or characters that the file system reads specially.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not "." and not ".."
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) < 0
        && name.Trim() == name;

    /// <summary>The deciphered text, or null when there is no such file.</summary>
    public string? Read(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) ? CryptoHelper.DecryptStringAnticheat(File.ReadAllText(path)) : null;
    }

    /// <summary>Replaces the file through a temporary one, so that a failed write leaves no half file under the name.</summary>
    public void Write(string name, string text)
    {
        System.IO.Directory.CreateDirectory(Directory);
        var path = PathOf(name);
        var temporary = path + ".part";
        File.WriteAllText(temporary, CryptoHelper.EncryptStringAnticheat(text));
        File.Move(temporary, path, overwrite: true);
    }

    private string PathOf(string name) =>
        IsPlainName(name) ? System.IO.Path.Combine(Directory, name) : throw new InvalidDataException("A table file name must be a plain file name.");
}
