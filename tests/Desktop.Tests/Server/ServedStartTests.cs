/*
 * Tests what loading does with the server: reading back the uploaded save, retrying when nobody
 * answers, and taking patched tables. The upload and patch tests use ServedGame, whose Restart
 * starts server and game again on the same data folder, so what survives must come from disk. The
 * retry test uses a bare HeadlessRun pointed at an address with no server.
 */
using Newtonsoft.Json.Linq;
using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

/// <summary>Loading against the game's own server, and against one that isn't there.</summary>
public class ServedStartTests
{
    [Fact]
    public void Each_start_reads_the_server_copy_before_it_uploads_so_uploads_from_one_run_to_the_next_are_taken()
    {
        using var game = new ServedGame();
        var account = Data.User.Account!;
        NetworkManager.UploadInBackground("a test");
        // The upload runs in the background, so the game is stepped until a signature arrives;
        // that first one is the value to compare with after the restart.
        game.Until(() => account.serverSignature is { Length: > 0 });
        var first = account.serverSignature;

        game.Restart();
        // The copy fetched at sign-in and the account must agree on the signature before the next
        // upload is made.
        Assert.Equal(first, Data.Game.Network!.playerData?.Signature);
        Assert.Equal(first, Data.User.Account!.serverSignature);

        NetworkManager.UploadInBackground("a test");
        // An empty signature would also differ from the first and end this wait, which is why the
        // next line checks that it is not empty.
        game.Until(() => Data.User.Account!.serverSignature != first);
        Assert.NotEmpty(Data.User.Account!.serverSignature);
        Assert.DoesNotContain(game.Run.Log, entry => entry.Message.Contains("was not uploaded", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_that_cannot_sign_in_keeps_trying_on_the_title_and_says_so()
    {
        using var run = new HeadlessRun();
        // The port was free a moment ago, so connections to it should find nobody listening.
        var address = $"http://127.0.0.1:{Loopback.FreePort()}/";
        run.Runtime.Invoke(() => DesktopNetwork.Apply(NetworkChoice.Remote(address)!, null));
        SugarloftGame.Start(SugarloftGame.FirstScene);

        run.WaitUntil(() => run.Sees("SignInNotice"), 20);
        Assert.Equal("20%", run.Read("Progress"));
        Assert.True(NetworkManager.Instance.IsSignInRetrying);

        // It keeps trying, and never leaves the title while it does.
        run.Wait(12);
        Assert.Equal(SceneNames.Title, Scenes.ActiveName);
        Assert.True(run.Sees("SignInNotice"));
        Assert.Empty(Data.User.Account!.userId);
        run.TakeErrors();
    }

    [Fact]
    public void A_price_patched_on_the_server_applies_from_the_start_on_and_a_damaged_copy_is_fetched_again()
    {
        const string Key = "DV_COMMON_NICK_CHANGE_GEM_COST";
        // The patch is written in the prepare step because ServedGame runs that before it starts
        // the server. The folder name "2" is the version that the account is expected to report
        // below, together with the patched price of 25.
        using var game = new ServedGame(prepare: folder =>
        {
            var table = JObject.Parse(File.ReadAllText(Path.Combine(Repository.Content, "tables", "TableDefineValue.json")));
            table["rows"]![Key]!["_value"] = 25;
            var version = Directory.CreateDirectory(Path.Combine(folder, InGameServer.PatchFolderName, "sugarloft", "2"));
            var bundle = new JObject { [Zentrik.Table.TableSchemaKeys.DefineValue] = table["rows"] };
            File.WriteAllText(Path.Combine(version.FullName, "TableDefine.json"), bundle.ToString());
        });
        Assert.Equal((25f, 2), (Define.Value(Key), (int)Data.User.Account!.tableVersion));

        game.Restart();
        Assert.Equal(25f, Define.Value(Key));

        var kept = Path.Combine(NetworkManager.TableStoreDirectory, "TableDefine.json");
        // Overwrites the client's stored table while the server's patch stays intact. After the
        // restart the price must still be 25 and the file must no longer read "damaged", so the
        // copy was replaced and not merely ignored.
        File.WriteAllText(kept, "damaged");
        game.Restart();
        Assert.Equal(25f, Define.Value(Key));
        Assert.NotEqual("damaged", File.ReadAllText(kept));
    }
}
