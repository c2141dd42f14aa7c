/*
 * Drives the event popup by taps while a FakeGameServer answers, then checks the OnEventScene
 * messages heard and the ranking requests the server received. The constructor signs in a player
 * who has no name yet, which is what makes the way in and the ranking tab ask for one; GiveName
 * then answers that question. Answers arrive in real time, so StepUntilAnswered waits for what
 * must happen, and StepForRealSeconds leaves room for what must not.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>The event popup with its game signed in to a stand-in server: the nickname, entering, and the ranking requests.</summary>
public sealed class EventPopupServerTests : IDisposable
{
    private const string RankingPage = "/api/ranking/";

    private readonly FakeGameServer server = new();
    private readonly Player player;

    /// <summary>
    /// The addresses are set before Initialize and the sign-in, so the requests go to the fake
    /// server. The closing check holds the precondition the tests build on: signing in gave no
    /// player summary, so no name.
    /// </summary>
    public EventPopupServerTests()
    {
        player = InLobby.Start();
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = server.Url + "/patch";
        NetworkManager.Instance.Initialize();
        NetworkManager.Instance.Client!.Timeout = TimeSpan.FromSeconds(6);
        GlobalData.Data.IsNetwork = true;
        player.Finish(NetworkManager.Instance.OnSignInAsync(null, isStartUp: true));
        Assert.Null(Data.Game.Network!.playerSummary);
    }

    /// <summary>
    /// Counted anew from the server's requests at each read, so a test compares against a number
    /// taken beforehand.
    /// </summary>
    private int RankingPagesAsked => server.To(RankingPage).Count(seen => seen.Method == "GET");

    private int ScoresSent => server.To(RankingPage).Count(seen => seen.Method == "PUT");

    [Fact]
    public void Without_a_name_the_way_in_asks_for_one_and_once_it_is_given_the_park_opens_without_a_second_tap()
    {
        var heard = Heard.Listen();
        EventPopup.Open(player);

        player.Tap("Enter").Step(10);
        Assert.NotNull(AreaPopups.Find<UINickNameEditPopupState>());
        Assert.Equal(0, heard.Count(EventName.OnEventScene));

        GiveName();
        player.StepUntilAnswered(() => heard.Count(EventName.OnEventScene) > 0);
        // Ten more steps after the first message give a second one time to show, so the count of
        // one means the park was entered just once.
        player.Step(10);
        Assert.Equal(1, heard.Count(EventName.OnEventScene));
        Assert.Equal("Mochi", Data.Game.Network!.UserName);
    }

    [Fact]
    public void A_new_name_without_a_place_on_the_board_sends_a_first_score_of_nought_then_goes_in()
    {
        // With no ranking view held, the player has no place on the board, which is what makes the
        // popup send a score before going in.
        Data.Game.Network!.SetRankingView(null);
        var heard = Heard.Listen();
        EventPopup.Open(player);
        player.Tap("Enter").Step(10);

        GiveName();
        player.StepUntilAnswered(() => heard.Count(EventName.OnEventScene) > 0);
        var sent = Assert.Single(server.To(RankingPage), seen => seen.Method == "PUT");
        Assert.Contains("0", sent.Body);
    }

    [Fact]
    public void When_the_first_score_fails_after_the_name_the_popup_is_left_unlocked_and_closable_and_nothing_opens()
    {
        Data.Game.Network!.SetRankingView(null);
        // Only score uploads fail. Null leaves the other requests to the server's usual answer, so
        // the name itself is still accepted.
        server.Override = seen => seen.Method == "PUT" && seen.Path.StartsWith(RankingPage, StringComparison.Ordinal)
            ? (500, "{\"ErrorCodeName\":\"E\",\"ErrorCode\":1}")
            : null;
        var heard = Heard.Listen();
        var param = Open();
        player.Tap("Enter").Step(10);

        GiveName();
        // Both conditions are needed: the failed upload must have reached the server, and the
        // popup must have released its lock after it.
        player.StepUntilAnswered(() => ScoresSent > 0 && !param.IsLockClose);
        player.StepForRealSeconds(0.5);
        Assert.False(param.IsLockClose);
        Assert.Equal(0, heard.Count(EventName.OnEventScene));

        player.Back().Step(10);
        Assert.Null(AreaPopups.Find<UIEventPopupState>());
    }

    [Fact]
    public void The_ranking_tab_asks_the_server_on_its_first_showing_in_each_opening_and_reuses_a_fresh_answer_after()
    {
        // A summary with a name lets the tab show the ranking directly instead of opening the
        // nickname popup.
        Data.Game.Network!.SetPlayerSummary(new Mirrowtide.PlayerSummary { UserName = "Mochi" });
        var before = RankingPagesAsked;
        var view = EventPopup.Open(player);

        player.Tap("RankTab").Step(5);
        player.StepUntilAnswered(() => RankingPagesAsked == before + 1);
        Assert.True(view.panelEventRank!.SceneObject.IsActiveInTree);
        Assert.False(view.panelEventPass!.SceneObject.IsActiveInTree);

        // Leaving the tab and coming back within one opening sends no new request, so the count
        // stays at before + 1. Closing and opening the popup again makes the next showing ask,
        // giving before + 2.
        player.Tap("PassTab").Step(5);
        player.Tap("RankTab").Step(5);
        player.StepForRealSeconds(1);
        Assert.Equal(before + 1, RankingPagesAsked);
        Assert.True(view.panelEventRank.SceneObject.IsActiveInTree);

        player.Back().Step(20);
        EventPopup.Open(player);
        player.Tap("RankTab").Step(5);
        player.StepUntilAnswered(() => RankingPagesAsked == before + 2);
    }

    [Fact]
    public void Without_a_name_the_ranking_tab_asks_for_one_and_a_name_closed_unset_goes_back_to_the_pass()
    {
        var view = EventPopup.Open(player);
        player.Tap("RankTab").Step(10);
        Assert.NotNull(AreaPopups.Find<UINickNameEditPopupState>());

        player.Back().Step(20);
        Assert.Null(AreaPopups.Find<UINickNameEditPopupState>());
        Assert.True(view.panelEventPass!.SceneObject.IsActiveInTree);
        Assert.False(view.panelEventRank!.SceneObject.IsActiveInTree);
    }

    [Fact]
    public void A_name_given_after_the_popup_that_asked_for_it_has_closed_sends_nothing_and_opens_nothing()
    {
        Data.Game.Network!.SetRankingView(null);
        var heard = Heard.Listen();
        EventPopup.Open(player);
        player.Tap("Enter").Step(10);
        // Closes the event popup alone, leaving the nickname popup that it opened on screen to be
        // answered.
        PopupClose.Only<UIEventPopupState>();
        player.Step(10);

        GiveName();
        // Waits until the name is stored and its popup gone, then a second more, so the zero
        // counts can't come from looking too early.
        player.StepUntilAnswered(() => Data.Game.Network!.playerSummary is not null && AreaPopups.Find<UINickNameEditPopupState>() is null);
        player.StepForRealSeconds(1);
        Assert.Equal(0, ScoresSent);
        Assert.Equal(0, heard.Count(EventName.OnEventScene));
    }

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Hands back the open popup's own parameter, so the test can watch IsLockClose change while
    /// the popup works.
    /// </summary>
    private UIBasePopupParam Open()
    {
        EventPopup.Open(player);
        return AreaPopups.Find<UIEventPopupState>()!.Model.BaseParam;
    }

    /// <summary>
    /// Needs the nickname popup to be open. It returns without waiting for the server, so callers
    /// step on until the answer has come.
    /// </summary>
    private void GiveName()
    {
        player.Tap("NickName").Step(2);
        player.Type("Mochi").Step(2);
        player.Tap("ChangeName").Step(2);
    }
}
