namespace Sugarloft.Engine;

/// <summary>Replaces a file so that, whenever the power goes, it holds either all the old bytes or all the new ones.</summary>
public static class AtomicFile
{
    public const string PendingSuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var pending = path + PendingSuffix;
        using (var file = new FileStream(pending, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(pending, path, overwrite: true);
    }
}
