namespace Sugarloft.Engine;

/// <summary>Replaces a file so that, whenever the power goes, it holds either all the old bytes or all the new ones.</summary>
public static class AtomicFile
{
    public const string PendingSuffix = ".tmp";

    /// <param name="previous">Where the file that is replaced is kept, when it should be; a kill between the two renames leaves the
    /// complete copy there and the new one still pending, never neither.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previous = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var pending = path + PendingSuffix;
        try
        {
            using (var file = Open(pending, options))
            {
                file.Write(bytes);
                if (file is FileStream disk)
                    disk.Flush(flushToDisk: true);
                else
                    file.Flush();
            }

            if (previous is not null && File.Exists(path))
                File.Move(path, previous, overwrite: true);
            File.Move(pending, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A half-written copy on a full disk would only hold on to the space that is missing.
            Discard(pending);
            throw;
        }
    }

    // Through the run's host where there is one, so that a disk's failures can be played out.
    private static Stream Open(string path, FileStreamOptions options) =>
        Runtime.Exists ? Runtime.Current.Host.OpenWrite(path, options) : new FileStream(path, options);

    private static void Discard(string pending)
    {
        try
        {
            File.Delete(pending);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write starts the copy afresh anyway.
        }
    }
}
