/*
 * Checks the popup that introduces a cat, reached by its own message, through RewardManager with
 * several cards, and by way of a floor purchase. The tests compare what the popup shows with the
 * card's table data, and count close callbacks to see when control goes back to the opener.
 * PopupTable.Open gives the popups open at that moment, and Heard counts the messages sent after
 * it starts to listen.
 */
using System.Globalization;
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public class UINewCardPopupTests
{
    [Fact]
    public void A_cat_not_yet_hired_shows_its_first_level_income_and_a_hired_one_its_own_and_each_is_marked_met()
    {
        using var player = InLobby.Start();
        var card = Data.User.Card!.GetCardData("Card_3_1")!;
        Assert.False(card.IsExists);
        // An unhired card has no level of its own yet, so its expected income comes from the next
        // level's row.
        var firstRate = card.TableCardNextLevelData!.incomeRate;

        var closed = 0;
        Open(player, card, () => closed++);
        Assert.True(card.IsFirstOpened());
        Assert.Equal(Income(firstRate), player.Read("Income"));
        player.Tap("Confirm").Wait(1);
        Assert.Equal(1, closed);

        // The first copy hires the cat; the upgrade's cost in copies then lets OnUpgrade raise its
        // level. Without that rise both rates could be equal, and the popup could show the wrong
        // one unnoticed.
        card.AddCard(1);
        card.AddCard(card.UpgradeCardCost);
        card.OnUpgrade();
        var ownRate = card.TableCardLevelData!.incomeRate;
        Assert.NotEqual(firstRate, ownRate);
        Open(player, card, null);
        Assert.Equal(Income(ownRate), player.Read("Income"));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine: 1.5 gives "x 1.5".
    /// </summary>
    private static string Income(float rate) => string.Format(CultureInfo.InvariantCulture, "x {0}", rate);

    private static void Open(Player player, CardData card, Action? onClose)
    {
        UIStateManager.Send(EventName.Popup.UINewCardPopupState, UINewCardPopupParam.Create(card).SetCloseCallback(onClose));
        player.Wait(1);
    }

    [Fact]
    public void Cats_met_together_are_introduced_one_at_a_time_and_the_opener_goes_on_after_the_last()
    {
        using var player = InLobby.Start();
        var cards = Data.User.Card!.CardDic.Values.Where(card => !card.IsExists).Take(2).ToList();
        var done = 0;
        RewardManager.Instance.ShowOpenCardPopup(cards, 0, () => done++);
        player.Wait(1);

        foreach (var card in cards)
        {
            // Checked before each Confirm, so a callback run after the first cat instead of the
            // last fails on the second pass.
            Assert.Equal(0, done);
            Assert.Same(card, Assert.IsType<UINewCardPopupState>(Assert.Single(PopupTable.Open)).Model.CardData);
            player.Tap("Confirm").Wait(1);
        }

        Assert.Empty(PopupTable.Open);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_floor_whose_cat_was_met_before_is_built_without_introducing_the_cat_again()
    {
        using var player = InLobby.Start();
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists
            && FloorTemplates.Designs.Any(design => design.Business == data.key));
        // Must come before the purchase: the card already counts as met when the floor's popup
        // closes, so no introduction follows.
        Data.User.Card!.GetCardData(floor.TableDefaultCard!.Key)!.SetFirstOpen();
        var heard = Heard.Listen();
        EventStateManager.Send(EventName.Business.Purchase, floor);
        player.Wait(0.8);

        player.Tap("Confirm").Wait(1.5);
        Assert.Equal(0, heard.Count(EventName.Popup.UINewCardPopupState));
        Assert.Equal(1, floor.Level);
        Assert.Empty(PopupTable.Open);
    }
}
