/*
 * Checks what loading does with whole, partial, damaged and missing save files. A test writes
 * bytes or lets the game save, often calls Run.Restart to begin a new run on the same folder, and
 * then loads through UserDatas.Open or Data.Initialize. Open returns true when it met an
 * unreadable save and false otherwise. Damaged bytes are to be kept under another name, or left in
 * place with saving held back, so that they are not lost to the next write.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game.Tests;

public sealed class SaveFileTests : SaveRun
{
    [Fact]
    public void Save_load_save_gives_the_same_json()
    {
        Data.Initialize();
        Run.Step();
        var saved = SavedJson();
        Run.Restart();

        var loaded = new UserDatas();
        Assert.False(loaded.Open());
        Assert.Equal(saved, loaded.ToJson());
        // These members are derived from the records and must stay out of the file.
        Assert.DoesNotContain("\"datas\"", saved);
        Assert.DoesNotContain("\"modeSystem\"", saved);
    }

    [Fact]
    public void A_save_with_only_the_account_merges_the_account_and_leaves_the_rest_fresh()
    {
        // A null record in the file counts the same as a missing one: the option stays a fresh
        // record and doesn't become null.
        WriteSave("""{"account": {"updateTime": {"Ticks": 5}}, "option": null}""");

        var store = new UserDatas();
        Assert.False(store.Open());

        Assert.Equal(5, ((DateTime)store.account!.updateTime).Ticks);
        Assert.Equal(RecordKeys, store.Records.Select(record => KeyOf(store, record)));
        // The account comes first in the record order and was loaded, so it is skipped. The others
        // are compared as JSON with new instances of their own type.
        foreach (var record in store.Records.Skip(1))
        {
            var fresh = Activator.CreateInstance(record.GetType());
            Assert.Equal(JsonConvertHelper.SerializeObject(fresh), JsonConvertHelper.SerializeObject(record));
        }
    }

    /// <summary>
    /// The cases fail at different stages, from the file layout through the cipher and the JSON to
    /// the shape of a record. The first value is just a label for the failure message.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "an empty file", [] },
        { "a cut-off file", [1, (byte)'1', 1, 200, (byte)'x'] },
        { "a payload that is not enciphered text", Container(isEnciphered: true, "not a cipher at all") },
        { "an empty payload", Container(isEnciphered: false, "") },
        { "a payload of no record", Container(isEnciphered: false, "{}") },
        { "a null payload", Container(isEnciphered: false, "null") },
        { "a payload of the wrong shape", Container(isEnciphered: false, """{"account": [1, 2]}""") },
        { "another game's save, under another key", Container(isEnciphered: true, StringCipher.Encrypt("""{"account": {}}""", "otherkey")) },
        { "a picture", [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13] },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_save_is_moved_aside_under_the_date_and_the_run_starts_afresh(string kind, byte[] file)
    {
        File.WriteAllBytes(SavePath, file);
        // The offset of forty days shows up in the dated name, so the name follows the game's time
        // and not the bare clock of the run.
        UtilTime.Offset = TimeSpan.FromDays(40);

        Data.Initialize();
        Run.Step();

        var aside = Data.MovedAsideSave;
        Assert.True(aside is not null, kind);
        Assert.Equal(SavePath + ".20270110-090000" + UnreadableSave.Suffix, aside);
        Assert.Equal(file, File.ReadAllBytes(aside));
        // Once the bytes are safe under the new name, saving is free to go on. The step above has
        // written a new save, which is why Open finds a readable one after the restart.
        Assert.False(Data.IsSaveHeld);
        Assert.Single(Warnings("The save could not be read"));

        Run.Restart();
        Assert.False(new UserDatas().Open());
    }

    [Fact]
    public void An_unreadable_save_gives_way_to_the_one_written_before_it_and_is_kept_aside()
    {
        Data.Initialize();
        Run.Step();
        var before = SavedJson();
        // A second write is needed, because it is what turns the first save into the previous one.
        Run.Wait(Data.SaveInterval + 0.1);
        Assert.Equal(before, LocalSave.LoadData(SavePath + LocalSave.PreviousSuffix));
        Run.Restart();

        File.WriteAllBytes(SavePath, [1, 2, 3]);
        Data.Initialize();
        Assert.True(Data.IsPreviousSaveLoaded);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Data.MovedAsideSave!));
        // The times must match the save before the damaged one, which shows that the run didn't
        // start afresh.
        Assert.Equal(((DateTime)JsonConvertHelper.DeserializeObject<UserDatas>(before)!.account!.updateTime).Ticks, ((DateTime)Data.User.Account!.updateTime).Ticks);
        Run.Step();
        Assert.False(new UserDatas().Open(), "saving goes on from the save it fell back on");
    }

    [Fact]
    public void A_save_killed_between_its_two_renames_loads_the_one_before_without_a_word()
    {
        Data.Initialize();
        Run.Wait(Data.SaveInterval + 0.1);
        var before = LocalSave.LoadData(SavePath + LocalSave.PreviousSuffix);
        // Recreates the moment after the current save was renamed to the previous one and before
        // the pending file took its place. No current save exists then, and the previous one is
        // loaded, not the pending one.
        File.Move(SavePath, SavePath + AtomicFile.PendingSuffix);
        Run.Restart();

        Data.Initialize();
        // A missing file isn't an unreadable one, so neither the fallback flag nor a warning may
        // appear.
        Assert.Equal((false, null), (Data.IsPreviousSaveLoaded, Data.MovedAsideSave));
        Assert.Equal(((DateTime)JsonConvertHelper.DeserializeObject<UserDatas>(before)!.account!.updateTime).Ticks, ((DateTime)Data.User.Account!.updateTime).Ticks);
        Assert.Empty(Warnings("The save could not be read"));
    }

    [Fact]
    public void Two_unreadable_saves_in_one_second_are_both_kept()
    {
        File.WriteAllBytes(SavePath, [1]);
        var first = new UserDatas();
        Assert.True(first.Open());
        // The run's clock hasn't moved since the first Open, so both files would get the same
        // dated name. The second must take a different one and not replace the first.
        File.WriteAllBytes(SavePath, [2]);
        var second = new UserDatas();
        Assert.True(second.Open());

        Assert.NotEqual(first.MovedAsideSave, second.MovedAsideSave);
        Assert.Equal([1], File.ReadAllBytes(first.MovedAsideSave!));
        Assert.Equal([2], File.ReadAllBytes(second.MovedAsideSave!));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_moved_aside_is_never_written_over()
    {
        // The dated name would be longer than a file name may be, so the file has to stay where it is.
        ZentrikPreferences.UserDataFileName = new string('u', 240);
        // The name has 240 letters, and the 16 characters of the date part alone bring it to 256,
        // past the usual limit of 255. The length has to be set before SavePath is used here.
        File.WriteAllBytes(SavePath, [1, 2, 3]);

        Data.Initialize();
        Run.Wait(6);
        Data.SaveForceData();

        // While the save is held, the timed saves and even the forced one leave the file alone.
        // They are skipped quietly, hence no warning about a failed write, and no pending file is
        // left beside it.
        Assert.Equal((null, true), (Data.MovedAsideSave, Data.IsSaveHeld));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavePath));
        Assert.Single(Warnings("The unreadable save could not be moved aside"));
        Assert.Empty(Warnings("The save could not be written"));
        Assert.Single(Directory.GetFileSystemEntries(Run.DataFolder, "uuu*"));
    }

    /// <summary>
    /// Finds the key by object identity. Single throws when a record is under no key or under
    /// several, so a wrong mapping fails the test.
    /// </summary>
    private static string KeyOf(UserDatas store, IUserData record) =>
        RecordKeys.Single(key => ReferenceEquals(store[key], record));

    /// <summary>
    /// Builds the file by hand in the order version, cipher flag, payload. The flag is written as
    /// given and nothing is enciphered here, which lets a case claim a cipher that its payload
    /// doesn't have.
    /// </summary>
    private static byte[] Container(bool isEnciphered, string payload)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(UserDatas.FILE_VERSION);
        writer.Write(isEnciphered);
        writer.Write(payload);
        return bytes.ToArray();
    }
}
