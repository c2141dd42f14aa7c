/*
 * These tests cover popups that hold the player until a condition is met: agreed terms, a
 * confirmed tracking prompt or a working network. Each one is opened with or without a confirm
 * callback, tapped, and then checked for whether it is still on the stack and how often the
 * callback ran. Links and reachability are replaced by test doubles, so no browser or real network
 * takes part.
 */
using Zentrik.UserData;
using Sugarloft.Game.Tests.Popups;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class ConsentPopupTests
{
    [Fact]
    public void The_terms_open_locked_from_a_bare_message_and_close_only_once_agreed()
    {
        using var player = ExampleStage.Start();
        // Set up before the taps so that both links are recorded instead of opened.
        var links = OpenedLinks.Catch();
        player.Open(ExampleEventName.OpenTermsAgreePopup);
        var terms = ExampleStage.Popup<ExampleUITermsAgreePopupState>()!;
        Assert.True(terms.IsLockClose());

        // Back and Close are both tried before agreeing, and the same popup must survive them.
        player.Tap("TermsOfUse").Tap("PrivacyPolicy").Back().Tap("Close");
        player.Wait(0.3);
        Assert.Equal([UITermsPopupView.urlTermsOfService, UITermsPopupView.urlPrivacyPolicy], links.Opened);
        Assert.Same(terms, ExampleStage.Popup<ExampleUITermsAgreePopupState>());

        player.Tap("Agree").Wait(0.3);
        // Agree only unlocks the popup; closing it takes a separate tap.
        Assert.Same(terms, ExampleStage.Popup<ExampleUITermsAgreePopupState>());
        player.Tap("Close").Wait(0.3);
        Assert.Empty(ExampleStage.Popups);
    }

    [Fact]
    public void Agreeing_tells_the_opener_once()
    {
        using var player = ExampleStage.Start();
        var agreed = 0;
        player.Open(ExampleEventName.OpenTermsAgreePopup, ExampleUITermsAgreePopupParam.Create().SetConfirmCallback(() => agreed++));

        // The second tap must not raise the count, so agreeing works only once per opening.
        player.Tap("Agree").Tap("Agree").Wait(0.2);
        Assert.Equal(1, agreed);
    }

    [Fact]
    public void The_tracking_prompt_closes_and_then_tells_the_opener_to_ask()
    {
        using var player = ExampleStage.Start();
        // Stores the number of open popups at the moment of the callback. A 0 shows that the
        // prompt had closed before the opener was told.
        var asked = new List<int>();
        player.Open(ExampleEventName.OpenAttPromptPopup, ExampleUIAttPromptPopupParam.Create()
            .SetConfirmCallback(() => asked.Add(ExampleStage.Popups.Count)));

        player.Tap("Continue").Wait(0.3);
        Assert.Equal([0], asked);
        Assert.Empty(ExampleStage.Popups);
    }

    [Fact]
    public void The_network_check_holds_while_offline_and_lets_go_once_online()
    {
        using var player = ExampleStage.Start();
        var network = new Switch { IsReachable = false };
        // Must be in place before Retry is tapped, as that tap has to find the network offline.
        Services.Set<INetworkReachability>(network);
        var passed = 0;
        player.Open(ExampleEventName.OpenNetworkCheckPopup, ExampleUINetworkCheckPopupParam.Create().SetConfirmCallback(() => passed++));

        player.Tap("Retry").Back();
        player.Wait(0.3);
        Assert.Equal(0, passed);
        Assert.NotNull(ExampleStage.Popup<ExampleUINetworkCheckPopupState>());

        network.IsReachable = true;
        player.Tap("Retry").Wait(0.3);
        Assert.Equal(1, passed);
        Assert.Empty(ExampleStage.Popups);
    }

    private sealed class Switch : INetworkReachability
    {
        public bool IsReachable { get; set; }
    }
}
