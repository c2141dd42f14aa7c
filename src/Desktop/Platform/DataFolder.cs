using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>The folder of saves, held by this copy of the game alone until it is disposed or the process ends.</summary>
public sealed partial class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream claim;

    /// <exception cref="StartFailure">It can't be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = System.IO.Path.GetFullPath(path);
            Directory.CreateDirectory(Path);
            var lockPath = System.IO.Path.Combine(Path, LockName);
            claim = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file opens even in a folder that takes no new ones.
            File.Create(lockPath + AtomicFile.PendingSuffix, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new StartFailure(IsHeldByAnother(exception)
                ? $"another copy is already running with the data folder {path}."
                : $"the data folder {path} can't be written. {exception.Message}");
        }
    }

    /// <summary>~/.local/share, ~/Library/Application Support or %LOCALAPPDATA%, and then the game's name.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Game.SugarloftGame.Title);

    public string Path { get; }

    /// <summary>
    /// Makes every file and folder that the process creates from now on its user's alone. Windows does so by itself.
    /// </summary>
    public static void KeepNewFilesPrivate()
    {
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            _ = SetCreationMask(0b111_111_111 & ~(int)Owner);
        }
    }

    public void Dispose() => claim.Dispose();

    // A sharing violation on Windows, and "would block" elsewhere.
    private static bool IsHeldByAnother(Exception exception) =>
        (exception.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsMacOS() ? 35 : 11);

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial int SetCreationMask(int mask);
}
