namespace Sugarloft.Game.Tests;

public sealed class ProviderTests : NetWorld
{
    public ProviderTests()
    {
        AccountProviderData.Data.TokenEndpoint = Server.Url + "/provider/token";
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
        Assert.Equal("client_id=sugarloft-desktop&client_secret=&grant_type=authorization_code&code=the-code", form);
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
        Assert.Empty(Server.Requests);
    }

    private sealed class CodeKit : IAccountProviderKit
    {
        public ProviderSignInStatus Status { get; set; } = ProviderSignInStatus.Succeeded;

        public void SignIn(string provider, string clientId, Action<ProviderSignInResult> done) =>
            Routines.After(Wait.Frame, () => done(new ProviderSignInResult(Status, "the-code")));
    }
}
