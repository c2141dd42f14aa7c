/*
 * Checks popups that ignore the back key and close only through an answer. The tests open them by
 * sending a state name, some with callbacks that write into a list, and then tap the labelled
 * buttons. Opened links are caught and recorded, so a test can compare them without leaving the
 * game. The steps after a tap give the popups time to change before the next check.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>The popups that only an answer ends: the rating question, the terms, and the choice between two progresses.</summary>
public sealed class LockedPopupTests
{
    private static UserAccount Account => Data.User.Account!;

    /// <summary>
    /// Reads the popup states of the current UI state anew on each use, so an empty list means that
    /// no popup is open at that moment.
    /// </summary>
    private static List<BaseUISubState> Open => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    /// <summary>
    /// The answers lead through three stages: the question, the request to rate, and the thanks.
    /// Rating sets the area index to Never, which stops later asking, and the thanks closes on a
    /// tap on its text but not on the back key.
    /// </summary>
    [Fact]
    public void Enjoying_it_leads_to_the_store_thanks_and_never_again_and_the_back_key_does_nothing_meanwhile()
    {
        using var player = InLobby.Start();
        var links = OpenedLinks.Catch();
        ServiceLinks.Data.storeUrl = "https://store.example/sugarloft";
        Send(player, EventName.Popup.UIRatingPopupState);
        player.Back().Step(20);
        Assert.Equal("Are you enjoying the tower?", player.Read("Question"));

        player.Tap("Yes, I am").Step(20);
        player.Tap("Rate it").Step(20);
        Assert.Equal(["https://store.example/sugarloft"], links.Opened);
        Assert.Equal(UIRatingPopupModel.Never, (int)Account.ratingAreaIndex);
        Assert.False(player.CanTap("Answer_1"));
        player.Back().Step(20);
        Assert.Single(Open.OfType<UIRatingPopupState>());

        player.Tap("Question").Step(20);
        Assert.Empty(Open);
    }

    /// <summary>
    /// At area 7, "Not now" sets the next question for area 9, two areas on. Writing to support
    /// opens a mail link and sets Never, so the player isn't asked again.
    /// </summary>
    [Theory]
    [InlineData("Not now", 9, false)]
    [InlineData("Write to us", UIRatingPopupModel.Never, true)]
    public void Not_enjoying_it_closes_at_either_answer_and_sets_when_to_ask_again(string answer, int askAt, bool writes)
    {
        using var player = InLobby.Start();
        var links = OpenedLinks.Catch();
        ServiceLinks.Data.supportMail = "cats@example.org";
        Data.User.Area!.Current.SetIndex(7);
        Send(player, EventName.Popup.UIRatingPopupState);

        player.Tap("Not really").Step(20);
        player.Tap(answer).Step(20);
        Assert.Empty(Open);
        Assert.Equal(askAt, (int)Account.ratingAreaIndex);
        Assert.Equal(writes, links.Opened.Any(url => url!.StartsWith("mailto:cats@example.org", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_terms_open_their_pages_stay_locked_and_confirm_once_before_closing()
    {
        using var player = InLobby.Start();
        var links = OpenedLinks.Catch();
        SiteLinks.Data.siteUrl = "https://cats.example/";
        List<string> heard = [];
        // The confirm callback notes how many popups are open while it runs. "confirm 1" therefore
        // proves that it is called before the popup leaves, and the order of the list puts close
        // after it.
        UIStateManager.Send(EventName.Popup.UITermsPopupState, UITermsPopupParam.Create()
            .SetConfirmCallback(() => heard.Add($"confirm {Open.Count}"))
            .SetCloseCallback(() => heard.Add("close")));
        player.Step(30);

        player.Tap("TermsOfUse").Step(5);
        player.Tap("PrivacyPolicy").Step(5);
        player.Back().Step(20);
        // A close message is tried as well as the back key, because it is a separate way to end a
        // popup.
        UIStateManager.Send(PopupMessage.Close);
        player.Step(20);
        Assert.Equal(["https://cats.example/termsofuse/", "https://cats.example/privacypolicy/"], links.Opened);
        Assert.Single(Open.OfType<UITermsPopupState>());

        player.Tap("Accept").Step(20);
        Assert.Equal(["confirm 1", "close"], heard);
        Assert.Empty(Open);
    }

    [Fact]
    public void The_choice_of_progress_holds_against_the_back_key_shows_each_records_own_area_and_asks_before_choosing()
    {
        using var player = InLobby.Start();
        Data.User.Area!.Current.SetIndex(3);
        // Going through JSON gives a second, separate record. Setting its area to 6 leaves the
        // local one at 3, so the two level labels can be told apart.
        var cloud = Data.User.Datas!.ToData(Data.User.Datas.ToJson())!;
        cloud.areaScenario!.Current.SetIndex(6);
        List<string> chosen = [];
        UIStateManager.Send(EventName.Popup.UICloudDataPopupState, UICloudDataPopupParam.Create(cloud)
            .SetLocalCallback(() => chosen.Add("local")).SetCloudCallback(() => chosen.Add("cloud"))
            .SetCancelCallback(() => chosen.Add("cancel")));
        player.Step(30);
        player.Back().Step(20);
        UIStateManager.Send(PopupMessage.Close);
        player.Step(20);
        Assert.Equal(("LV 3", "LV 6"), (player.Read("Local/Level"), player.Read("Cloud/Level")));

        // Keep only opens a question. Its Cancel returns to the choice without calling any of the
        // three callbacks, the cancel one included, and only Confirm makes the choice final.
        player.Tap("Cloud/Keep").Step(20);
        player.Tap("Cancel").Step(20);
        Assert.Single(Open.OfType<UICloudDataPopupState>());
        Assert.Empty(chosen);

        player.Tap("Cloud/Keep").Step(20);
        player.Tap("Confirm").Step(20);
        Assert.Equal(["cloud"], chosen);
        Assert.Empty(Open);
    }

    private static void Send(Player player, string popup)
    {
        UIStateManager.Send(popup);
        player.Step(30);
    }

    /// <summary>
    /// In the park the player also has an event area, set to 5 here. The labels must come from the
    /// tower's areaScenario on both sides, so the cloud copy is put two areas ahead of the local
    /// one.
    /// </summary>
    [Fact]
    public void In_the_park_the_choice_of_progress_still_shows_each_records_tower_area()
    {
        using var player = Roulette.InThePark.Start();
        Data.User.AreaEvent!.Current.SetIndex(5);
        var tower = Data.User.Datas!.areaScenario!.Current.Index;
        var cloud = Data.User.Datas.ToData(Data.User.Datas.ToJson())!;
        cloud.areaScenario!.Current.SetIndex(tower + 2);
        UIStateManager.Send(EventName.Popup.UICloudDataPopupState, UICloudDataPopupParam.Create(cloud));
        player.Step(30);

        Assert.Equal(($"LV {tower}", $"LV {tower + 2}"), (player.Read("Local/Level"), player.Read("Cloud/Level")));
    }
}
