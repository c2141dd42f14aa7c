using System.IO.Compression;

namespace Zentrik;

/// <summary>Packs a folder's files into a zip archive, and unpacks one.</summary>
public static class ZipHelper
{
    /// <summary>Packs the files directly inside the folder, not its sub-folders.</summary>
    public static void Zip(string zipFileName, string sourceDirectory)
    {
        var archivePath = Path.GetFullPath(zipFileName);
        var files = Directory.GetFiles(Path.GetFullPath(sourceDirectory));
        using var archive = new ZipArchive(File.Create(archivePath), ZipArchiveMode.Create);
        foreach (var file in files.Where(file => file != archivePath).Order(StringComparer.Ordinal))
            archive.CreateEntryFromFile(file, Path.GetFileName(file));
    }

    /// <summary>Raises an <see cref="IOException"/> at an entry that would land outside the folder.</summary>
    public static void UnZip(string zipFileName, string targetDirectory) =>
        ZipFile.ExtractToDirectory(zipFileName, targetDirectory, overwriteFiles: true);
}
