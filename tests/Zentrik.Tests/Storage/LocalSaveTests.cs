/*
 * Tests a save file that holds a version, an encryption flag and a JSON payload. Each test starts
 * with a fresh headless run and a LocalSave opened as "UserData" with encryption on, and some
 * reopen it under another name or mode. They compare loaded values with raw bytes on disk, and
 * damage or block files on purpose to see what survives a failed write.
 */
using System.Text;
using Newtonsoft.Json;

namespace Zentrik.Tests;

public sealed class LocalSaveTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly LocalSave save = new();

    public LocalSaveTests() => save.Open("UserData", "1", isEncryption: true);

    /// <summary>
    /// The file a save is written to before it takes the place of the real one.
    /// </summary>
    private string PendingPath => save.fullPath + AtomicFile.PendingSuffix;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_save_is_unreadable_on_disk_and_loads_after_a_restart()
    {
        save.Save(new Cat("Mochi 모찌 🐱"));
        run.Restart();

        var reopened = new LocalSave();
        Assert.True(reopened.Open("UserData", "2", isEncryption: true));
        Assert.Equal(new Cat("Mochi 모찌 🐱"), reopened.Load<Cat>(out var version, out var json));
        // The version comes from the file, not from the "2" passed when it was reopened.
        Assert.Equal(("1", "1", """{"Name":"Mochi 모찌 🐱"}"""), (version, reopened.LoadVersion(), json));
        Assert.DoesNotContain("Mochi", File.ReadAllText(save.fullPath));
    }

    /// <summary>
    /// Builds the expected bytes with a plain BinaryWriter, then compares them with the file. Null
    /// selects the long name, 4000 repeats of 9 characters.
    /// </summary>
    [Theory]
    [InlineData("Mochi 모찌 🐱")]
    [InlineData(null)]
    public void An_enciphered_save_is_the_version_the_flag_and_the_enciphered_json_and_repeats_allocate_little(string? name)
    {
        // A long name fills the save's buffers in many pieces.
        var cat = new Cat(name ?? string.Concat(Enumerable.Repeat("Tabby 🐈 ", 4000)));
        using var expected = new MemoryStream();
        using (var writer = new BinaryWriter(expected, new UTF8Encoding(false)))
        {
            writer.Write("1");
            writer.Write(true);
            writer.Write(StringCipher.Encrypt(JsonConvert.SerializeObject(cat), LocalSaveSetting.Instance.saveKey));
        }

        // The first two saves let buffers grow and code compile, so that only the third, a repeat,
        // is measured.
        save.Save(cat);
        save.Save(cat);
        var before = GC.GetAllocatedBytesForCurrentThread();
        save.Save(cat);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(expected.ToArray(), File.ReadAllBytes(save.fullPath));
        // For the long name the limit is far below the payload's size, so a save that builds the
        // whole JSON or cipher text as a new string would fail here.
        Assert.True(allocated < 8192, $"{allocated} bytes for a save of {expected.ToArray().Length}");
    }

    [Fact]
    public void A_missing_file_is_a_result_not_an_error()
    {
        save.Save(new Cat("Mochi"));
        save.DeleteData("UserData");
        // Deleting a file that is already gone must not raise.
        save.DeleteData("UserData");

        Assert.False(save.Open("UserData", "1", isEncryption: true));
        Assert.Null(save.Load<Cat>(out var version, out var json));
        // Version and JSON come back as empty strings, not null.
        Assert.All([version, json, save.LoadVersion(), LocalSave.LoadData(save.fullPath)], Assert.Empty);
    }

    [Fact]
    public void The_file_is_version_flag_and_data()
    {
        save.Open("Plain", "1", isEncryption: false);
        save.Save(new object());
        // Version "1" is 01 31, a length and one character; the flag is 00; the empty object's
        // "{}" is 02 7B 7D.
        Assert.Equal("013100027B7D", Convert.ToHexString(File.ReadAllBytes(save.fullPath)));

        save.Open("Plain", "", isEncryption: false);
        save.SaveFile(new string('x', 200));
        // An empty version is a lone 00 and the flag another. The length 200 takes two bytes, C8
        // 01, and the first data byte is an x: a string is stored as it is, without JSON quotes.
        Assert.StartsWith("0000C80178", Convert.ToHexString(File.ReadAllBytes(save.fullPath)));
    }

    [Fact]
    public void The_reader_ignores_trailing_bytes_and_takes_any_set_flag_as_enciphered()
    {
        save.Save(new Cat("Mochi"));
        var bytes = File.ReadAllBytes(save.fullPath);
        // Version "1" takes bytes 0 and 1, so the flag is at index 2.
        bytes[2] = 2;
        File.WriteAllBytes(save.fullPath, [.. bytes, .. "an older tail"u8]);

        Assert.Equal(new Cat("Mochi"), save.Load<Cat>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flag_describes_the_payload(bool isEncryption)
    {
        save.Open("UserData", "1", isEncryption);
        // SaveFile writes plain data and SaveEncrypt enciphered data whatever mode was opened.
        // Load has to follow the flag in the file, since the mode would mislead it in one of the
        // two cases.
        save.SaveFile(new Cat("Plain"));
        Assert.Equal((0, "Plain"), (File.ReadAllBytes(save.fullPath)[2], save.Load<Cat>()!.Name));

        save.SaveEncrypt(new Cat("Hidden"));
        Assert.Equal((1, "Hidden"), (File.ReadAllBytes(save.fullPath)[2], save.Load<Cat>()!.Name));
    }

    [Fact]
    public void A_write_interrupted_at_any_byte_leaves_the_previous_save_loadable()
    {
        save.Save(new Cat("The newer and longer one"));
        var newer = File.ReadAllBytes(save.fullPath);

        // The upper end is included: even a complete pending file is not taken for the save while
        // the old one is in place.
        for (var written = 0; written <= newer.Length; written++)
        {
            save.Save(new Cat("Old"));
            // The save also clears away the partial pending file left by the previous round.
            Assert.False(File.Exists(PendingPath));

            File.WriteAllBytes(PendingPath, newer[..written]);
            Assert.Equal(new Cat("Old"), save.Load<Cat>());
        }
    }

    [Fact]
    public void A_failed_write_raises_and_leaves_the_previous_save_untouched()
    {
        // Encryption is off because enciphered text can always be encoded, and the unpaired
        // surrogate below would then not fail.
        save.Open("UserData", "1", isEncryption: false);
        save.Save(new Cat("Old"));

        Assert.Throws<EncoderFallbackException>(() => save.SaveFile("half a pair \uD800"));

        // A writer that went straight to the save would not notice this obstacle.
        Directory.CreateDirectory(PendingPath);
        // The exception for a folder in the way can be an IOException or an
        // UnauthorizedAccessException, and SystemException is a base of both.
        Assert.ThrowsAny<SystemException>(() => save.Save(new Cat("New")));
        Assert.Equal(new Cat("Old"), save.Load<Cat>());
    }

    [Fact]
    public void Damaged_and_foreign_files_raise()
    {
        save.Save(new Cat("Mochi"));
        File.WriteAllBytes(save.fullPath, File.ReadAllBytes(save.fullPath)[..^1]);
        // The payload is now one byte shorter than its length prefix says, so reading runs past
        // the end.
        Assert.Throws<EndOfStreamException>(save.Load<Cat>);

        // Another kind of save under the same name overwrites the file. Its layout can be read,
        // but its payload is no JSON for a Cat.
        var foreign = new LocalSaveAnticheat();
        foreign.Open("UserData", "1", isEncryption: true);
        foreign.Save(new SerializeDateTime(5));
        Assert.ThrowsAny<JsonException>(save.Load<Cat>);
    }

    private sealed record Cat(string Name);
}
