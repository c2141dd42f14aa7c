/*
 * Tests object files and zip archives in a temporary folder that is removed after each test.
 */
using System.IO.Compression;

namespace Zentrik.Tests;

public sealed class FileHelperTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_object_file_loads_only_as_the_type_it_holds()
    {
        // A missing file is reported as false, not as an exception.
        Assert.False(IOHelper.LoadFile(folder.Path, "cats", out List<int>? _));
        IOHelper.SaveFile(folder.Path, "cats", new List<int> { 1, 2 });

        // Saving added the .txt ending to the name, which this form of the call needs in full.
        Assert.True(IOHelper.LoadFile(folder["cats.txt"], out List<int>? loaded));
        Assert.Equal([1, 2], loaded);
        // The file records the type it was saved with, so asking for another raises.
        Assert.Throws<InvalidCastException>(() => IOHelper.LoadFile(folder["cats.txt"], out List<string>? _));
    }

    [Fact]
    public void An_archive_holds_the_folders_own_files()
    {
        Directory.CreateDirectory(folder["below"]);
        File.WriteAllText(folder["a.txt"], "cake");
        File.WriteAllText(folder["below/b.txt"], "pie");

        ZipHelper.Zip(folder["all.zip"], folder.Path);
        ZipHelper.UnZip(folder["all.zip"], folder["out"]);

        // The single entry is a.txt: neither the subfolder nor the archive being written in the
        // same folder was packed.
        Assert.Equal("cake", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(folder["out"]))));
    }

    [Fact]
    public void An_entry_that_leaves_the_target_folder_is_refused()
    {
        // The block closes the archive before it is unpacked; a zip file's directory is written on
        // closing.
        using (var archive = ZipFile.Open(folder["bad.zip"], ZipArchiveMode.Create))
            archive.CreateEntry("../escaped.txt");

        Assert.Throws<IOException>(() => ZipHelper.UnZip(folder["bad.zip"], folder["out"]));
        Assert.False(File.Exists(folder["escaped.txt"]));
    }
}
