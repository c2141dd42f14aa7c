using System.Net;
using System.Net.Sockets;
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
        game.Until(() => account.serverSignature is { Length: > 0 });
        var first = account.serverSignature;

        game.Restart();
        Assert.Equal(first, Data.Game.Network!.playerData?.Signature);
        Assert.Equal(first, Data.User.Account!.serverSignature);

        NetworkManager.UploadInBackground("a test");
        game.Until(() => Data.User.Account!.serverSignature != first);
        Assert.NotEmpty(Data.User.Account!.serverSignature);
        Assert.DoesNotContain(game.Run.Log, entry => entry.Message.Contains("was not uploaded", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_that_cannot_sign_in_keeps_trying_on_the_title_and_says_so()
    {
        using var run = new HeadlessRun();
        var address = $"http://127.0.0.1:{ClosedPort()}/";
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

    private static int ClosedPort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }
}
