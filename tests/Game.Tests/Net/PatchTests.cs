using Halvenor.API;

namespace Sugarloft.Game.Tests;

public sealed class PatchTests : NetWorld
{
    private const string Base = "/patch/sugarloft";

    public PatchTests()
    {
        GiveValue("DV_Price", 10);
        Server.Files[Base + "/version.json"] = """{"TableVersion": 2, "MinAOSVersion": 0}""";
    }

    /// <summary>
    /// Replaces the digits 10 wherever they occur in the table's JSON, so another value given to
    /// this table must not contain them.
    /// </summary>
    private static string PricedAt(int price) => TableHelper.ToJson("DefineValue").Replace("10", price.ToString(), StringComparison.Ordinal);

    /// <summary>
    /// The hash is taken from the same text that is served, so a published file matches its
    /// manifest entry.
    /// </summary>
    private void Publish(params (string Path, string Text)[] files)
    {
        var entries = files.Select(file => new { file.Path, Md5 = Md5.ToBase64(file.Text) });
        Server.Files[Base + "/2/_manifest.json"] = Newtonsoft.Json.JsonConvert.SerializeObject(new { TableVersion = 2, Files = entries });
        foreach (var (path, text) in files)
            Server.Files[Base + "/2/" + path] = text;
    }

    /// <summary>
    /// Counts over the server's whole life, restarts included. The prefix leaves out _manifest.json
    /// and _notes.json.
    /// </summary>
    private int TableFetches => Server.To(Base + "/2/Table").Count();

    [Fact]
    public void A_patched_price_applies_the_next_start_fetches_no_table_and_a_damaged_cache_file_is_fetched_again()
    {
        Publish(("TableDefine.json", PricedAt(25)), ("_notes.json", "not a table"));
        Finish(Net.OnPatchTableAsycn());
        Assert.Equal((25f, 2), (Define.Value("DV_Price"), (int)Account.tableVersion));
        Assert.Equal(1, TableFetches);
        Assert.Empty(Server.To(Base + "/2/_notes"));

        Restart();
        // A restart brings back the price of 10, so the 25 below comes from applying the cached
        // file again: the count stays at 1.
        Assert.Equal(10f, Define.Value("DV_Price"));
        Finish(Net.OnPatchTableAsycn());
        Assert.Equal((25f, 1), (Define.Value("DV_Price"), TableFetches));

        // The damaged text no longer matches the manifest, so one more fetch brings the count to
        // 2.
        File.WriteAllText(Path.Combine(NetworkManager.TableStoreDirectory, "TableDefine.json"), "damaged");
        Restart();
        Finish(Net.OnPatchTableAsycn());
        Assert.Equal((25f, 2), (Define.Value("DV_Price"), TableFetches));
    }

    [Fact]
    public void A_cached_table_file_is_kept_under_the_table_cache_cipher_and_read_back_through_it()
    {
        Publish(("TableDefine.json", PricedAt(25)));
        Finish(Net.OnPatchTableAsycn());

        var cached = Path.Combine(NetworkManager.TableStoreDirectory, "TableDefine.json");
        // Comparing the encrypted texts relies on the cipher giving the same output for the same
        // input.
        Assert.Equal(CryptoHelper.EncryptStringAnticheat(PricedAt(25)), File.ReadAllText(cached));

        // A file that the cipher reads back as the published text is taken from the cache, not fetched again.
        File.WriteAllText(cached, CryptoHelper.EncryptStringAnticheat(PricedAt(25)));
        Restart();
        Finish(Net.OnPatchTableAsycn());
        Assert.Equal((25f, 1), (Define.Value("DV_Price"), TableFetches));
    }

    [Fact]
    public void A_table_version_the_game_already_has_fetches_no_manifest()
    {
        Server.Files[Base + "/version.json"] = """{"TableVersion": 1}""";
        Finish(Net.OnPatchTableAsycn());
        // No manifest is published here, but a request for one would still have been recorded.
        Assert.Empty(Server.To(Base + "/1/"));
    }

    [Theory]
    [InlineData("../UserData")]
    [InlineData("/tmp/TableDefine.json")]
    [InlineData("sub/TableDefine.json")]
    [InlineData("..")]
    public void A_manifest_name_that_is_not_a_plain_file_name_fails_the_patch_and_writes_nothing(string name)
    {
        Data.IsLockSave = true;
        Data.SaveForceData();
        // The save's bytes are kept for comparison, since a name such as "../UserData" points out
        // of the table directory.
        var save = File.ReadAllBytes(User.Container.fullPath);
        Publish((name, PricedAt(25)));

        Assert.IsType<InvalidDataException>(TaskFailure(Net.OnPatchTableAsycn()));
        Assert.Equal(save, File.ReadAllBytes(User.Container.fullPath));
        Assert.Equal((10f, 0), (Define.Value("DV_Price"), (int)Account.tableVersion));
        Assert.Equal(0, TableFetches);
    }

    [Theory]
    [InlineData(ServerMood.Failing)]
    [InlineData(ServerMood.Down)]
    [InlineData(ServerMood.Rubbish)]
    public void A_broken_patch_server_fails_the_patch_and_keeps_the_tables_and_their_version(ServerMood mood)
    {
        // Published in full before the mood changes, so that only the mood can make the patch
        // fail.
        Publish(("TableDefine.json", PricedAt(25)));
        Server.Mood = mood;

        Assert.NotNull(TaskFailure(Net.OnPatchTableAsycn()));
        Assert.Equal((10f, 0), (Define.Value("DV_Price"), (int)Account.tableVersion));
        // A directory that was never created and one that is empty both pass.
        Assert.False(Directory.Exists(NetworkManager.TableStoreDirectory) &&
            Directory.EnumerateFiles(NetworkManager.TableStoreDirectory).Any());
    }

    [Fact]
    public void An_error_page_for_a_table_file_is_neither_applied_nor_cached()
    {
        Publish(("TableDefine.json", PricedAt(25)));
        // The manifest still lists the file, so the patch asks for it and gets a 404 with an HTML
        // page.
        Server.Files.TryRemove(Base + "/2/TableDefine.json", out _);

        Assert.IsType<HttpStatusCodeException>(TaskFailure(Net.OnPatchTableAsycn()));
        Assert.False(File.Exists(Path.Combine(NetworkManager.TableStoreDirectory, "TableDefine.json")));
    }

    [Fact]
    public void An_application_below_the_published_minimum_is_sent_to_the_store_and_quits()
    {
        Server.Files[Base + "/version.json"] = """{"TableVersion": 1, "MinAOSVersion": 101}""";
        // The task is held rather than finished here, because the quit is requested only once the
        // alert's close callback has run.
        var patch = Net.OnPatchTableAsycn();
        Until(() => Ear.Count(EventName.Popup.UIAlertPopupState) == 1);

        var alert = Assert.IsType<UIAlertPopupParam>(Ear.Of(EventName.Popup.UIAlertPopupState)[0]);
        Assert.Equal("Update", alert.Description);
        alert.OnCloseCallback!();
        Assert.True(Run.Runtime.IsQuitRequested);
        Finish(patch);
    }

    [Fact]
    public void A_cached_file_that_still_matches_is_fetched_again_when_the_account_holds_another_table_version()
    {
        Publish(("TableDefine.json", PricedAt(25)));
        Finish(Net.OnPatchTableAsycn());
        // The cached file still matches its hash; only the account's version differs, and that
        // alone causes the second fetch.
        Account.tableVersion = 1;

        Finish(Net.OnPatchTableAsycn());

        Assert.Equal((2, 2), (TableFetches, (int)Account.tableVersion));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_minimum_of_none_or_the_installed_version_itself_asks_for_no_update(int minimum)
    {
        // The installed version is 100, so a minimum of 100 is the highest that asks for nothing,
        // while 101 brings the alert.
        Server.Files[Base + "/version.json"] = $$"""{"TableVersion": 1, "MinAOSVersion": {{minimum}}}""";

        Finish(Net.OnPatchTableAsycn());

        Assert.Equal(100, NetworkManager.InstalledVersion());
        Assert.Equal(0, Ear.Count(EventName.Popup.UIAlertPopupState));
        Assert.False(Run.Runtime.IsQuitRequested);
    }

    /// <summary>
    /// Gives null when the task succeeded, so the type and null checks of the callers also fail on
    /// an unexpected success.
    /// </summary>
    private Exception? TaskFailure(Task task)
    {
        Finish(task);
        return task.Exception?.InnerException;
    }
}
