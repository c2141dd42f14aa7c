namespace Sugarloft.Harness;

/// <summary>Takes a headless game online: pointed at a server, as a game started with one is, and signed in.</summary>
public static class ServerSignIn
{
    /// <summary>Signs in to the server at that address, playing frames meanwhile; the task tells how it went.</summary>
    public static Task SignIn(this HeadlessRun run, Uri address, Uri patchAddress, double limitRealSeconds = 15)
    {
        var signIn = BeginSignIn(address, patchAddress);
        var end = DateTime.UtcNow.AddSeconds(limitRealSeconds);
        while (!signIn.IsCompleted && DateTime.UtcNow < end)
        {
            run.Step();
            Thread.Sleep(1);
        }

        return signIn;
    }

    /// <summary>Points the game at the server and starts signing in; the game's own frames carry it on.</summary>
    public static Task BeginSignIn(Uri address, Uri patchAddress)
    {
        NetworkServerData.Data.NetworkAPIServerURL = address.AbsoluteUri.TrimEnd('/');
        NetworkServerData.Data.NetworkPatchServerURL = patchAddress.AbsoluteUri;
        NetworkManager.Instance.Initialize();
        NetworkManager.Instance.Client!.Timeout = TimeSpan.FromSeconds(6);
        GlobalData.Data.IsNetwork = true;
        return NetworkManager.Instance.OnSignInAsync(null, isStartUp: false);
    }
}
