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
        var firstRate = card.TableCardNextLevelData!.incomeRate;

        var closed = 0;
        Open(player, card, () => closed++);
        Assert.True(card.IsFirstOpened());
        Assert.Equal(Income(firstRate), player.Read("Income"));
        player.Tap("Confirm").Wait(1);
        Assert.Equal(1, closed);

        card.AddCard(1);
        card.AddCard(card.UpgradeCardCost);
        card.OnUpgrade();
        var ownRate = card.TableCardLevelData!.incomeRate;
        Assert.NotEqual(firstRate, ownRate);
        Open(player, card, null);
        Assert.Equal(Income(ownRate), player.Read("Income"));
    }

    private static string Income(float rate) => string.Format(CultureInfo.InvariantCulture, "x {0}", rate);

    private static void Open(Player player, CardData card, Action? onClose)
    {
        UIStateManager.Send(EventName.Popup.UINewCardPopupState, UINewCardPopupParam.Create(card).SetCloseCallback(onClose));
        player.Wait(1);
    }
}
