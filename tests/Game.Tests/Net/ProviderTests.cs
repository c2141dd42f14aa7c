namespace Sugarloft.Game.Tests;

public sealed class ProviderTests : NetWorld
{
    public ProviderTests()
    {
        AccountProviderData.Data.TokenEndpoint = Server.Url + "/provider/token";
        // Kit is created by its initializer before this body runs, so the registered object is the
        // one whose Status a test changes.
        Services.Set<IAccountProviderKit>(Kit);
    }

    private CodeKit Kit { get; } = new();

    [Theory]
    [InlineData(200, """{"access_token":"google-access","token_type":"Bearer","id_token":"id"}""", "google-access")]
    [InlineData(200, """{"token_type":"Bearer","id_token":"id"}""", GoogleManager.CanceledMarker)]
    [InlineData(401, """{"error":"invalid_client"}""", GoogleManager.CanceledMarker)]
    [InlineData(200, "<html>", GoogleManager.CanceledMarker)]
    public void Google_hears_the_exchanged_access_token_and_anything_less_is_a_cancel(int status, string answer, string heard)
    {
        Server.Override = seen => seen.Path == "/provider/token" ? (status, answer) : null;
        var tokens = new List<string>();

        GoogleManager.Instance.SignIn(tokens.Add);
        Until(() => tokens.Count > 0);

        Assert.Equal([heard], tokens);
        var form = Server.To("/provider/token").Single().Body;
        // Comparing the whole form pins the order of its fields as well as their values.
        Assert.Equal("client_id=sugarloft-desktop&client_secret=&grant_type=authorization_code&code=the-code", form);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://[broken")]
    [InlineData("ftp://192.0.2.1/token")]
    public void A_token_endpoint_that_is_missing_or_malformed_is_a_cancel_and_not_silence(string endpoint)
    {
        AccountProviderData.Data.TokenEndpoint = endpoint;
        var tokens = new List<string>();

        GoogleManager.Instance.SignIn(tokens.Add);
        // Plays for a fixed time instead of until the first callback, so a second callback would
        // be noticed too.
        PlayFor(0.5);

        Assert.Equal([GoogleManager.CanceledMarker], tokens);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_cancelled_sign_in_is_a_cancel_for_google_and_an_error_for_apple()
    {
        Kit.Status = ProviderSignInStatus.Canceled;
        var tokens = new List<string>();

        GoogleManager.Instance.SignIn(tokens.Add);
        AppleManager.Instance.SignIn(tokens.Add);
        Until(() => tokens.Count == 2);

        Assert.Equal([GoogleManager.CanceledMarker, AppleManager.ErrorMarker], tokens);
        // Without a successful sign-in there is no code to exchange, so the token endpoint is not
        // called.
        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData(500, "<html>Internal error</html>")]
    [InlineData(200, "\"not base64 at all\"")]
    public void Linking_to_an_account_whose_copy_cannot_be_read_goes_back_to_the_guest_and_lets_go_of_the_cover(int status, string copy)
    {
        SignIn();
        var guest = Account.userId;
        // Connecting is refused with code 120, which leads the link to sign in as the Google user
        // instead. Only that user's access token gets the unreadable copy; the guest's requests
        // fall through to the regular routes.
        Server.Override = seen => (seen.Path, seen.Authorization) switch
        {
            ("/provider/token", _) => (200, """{"access_token":"google-access"}"""),
            ("/api/connect/google", _) => (400, """{"ErrorCodeName":"E","ErrorCode":120}"""),
            ("/api/signin/google", _) => (200, """{"UserId":"user-google","AccessToken":"access-google","RefreshToken":"refresh-google"}"""),
            ("/api/player/gzip", "bearer access-google") => (status, copy),
            _ => null,
        };

        new AccountLink(() => { }).OnGoogleLogin();
        // The flags could already be clear before the link has begun, so the wait also asks for a
        // second request for a copy.
        Until(() => Server.To("/api/player/gzip").Count() >= 2 && !Cover.IsDisplay && !Net.IsAccountHeld && !Net.IsSignInRetrying);

        Assert.Single(Server.To("/api/signin/google"));
        // Signed in again as the guest, whose renewed token the save now keeps.
        Assert.Equal((guest, false), (Account.userId, Account.isGoogleConnected));
        Assert.Equal((guest, Account.refreshToken), (Data.Game.Network!.UserId, Data.Game.Network.RefreshToken));
        // The token issued to the Google user must not stay behind in the account, or the next
        // refresh would sign in as that user.
        Assert.NotEqual("refresh-google", Account.refreshToken);
        Assert.Equal(0, Ear.Count(EventName.Popup.UICloudDataPopupState));
        Assert.Equal(1, Ear.Count(EventName.OnToast));
    }

    private sealed class CodeKit : IAccountProviderKit
    {
        public ProviderSignInStatus Status { get; set; } = ProviderSignInStatus.Succeeded;

        /// <summary>
        /// Answers a frame later, not within the call, and ignores which provider asks. The code is
        /// passed even with a canceled status, so the managers have to go by the status.
        /// </summary>
        public void SignIn(string provider, string clientId, Action<ProviderSignInResult> done) =>
            Routines.After(Wait.Frame, () => done(new ProviderSignInResult(Status, "the-code")));
    }
}
