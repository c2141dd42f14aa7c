using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

public class CrewPlayTests(ITestOutputHelper output)
{
    /// <summary>A new player's save with a few gems and a look for Custard, as a box would have brought them.</summary>
    private static void GiftedSave(Player player)
    {
        var custard = Data.User.Card!.GetCardData(TableKeys.Card_6_1)!;
        custard.Level = 1;
        custard.costumeDict.Values.First().AddCard(1);
        Data.User.Currency!.Hard.Set(new BigNum(10));
        Tower.Reopen(player);
    }

    [Fact]
    public void A_player_buys_what_a_level_up_lacks_with_gems_levels_the_cat_and_dresses_another_in_its_look()
    {
        using var player = InLobby.Start();
        GiftedSave(player);
        var tower = new Tower(player, output);
        tower.Tap("Build").Through().Tap("Build").Through();
        var flan = Data.User.Card!.GetCardData(TableKeys.Card_6_0)!;
        Assert.True(flan.Count < flan.UpgradeCardCost, "the player has too few copies of Flan");

        tower.Tap("Tab_Crew").Tap("Flan").Tap("Upgrade").Tap("Upgrade");
        var offer = Assert.IsType<UIPurchaseMissingPopupState>(Tower.Popups.Last());
        Assert.Equal("8", offer.View!.price!.TextPriceText!.Text);
        tower.Say("missing");
        tower.Tap("Buy", 2);
        tower.Say("bought");
        Assert.Equal(2, flan.Level);
        Assert.Equal(new BigNum(2), Tower.Gems);
        Assert.IsType<UICardUpgradePopupState>(Tower.Popups.Last());
        tower.Through().Close();
        tower.Say("levelled");

        tower.Tap("Custard");
        var card = Tower.Popup<UICardInfoPopupState>()!.View!;
        var look = card.list!.ActiveCells.OfType<UICardInfoPopupScrollFrame>().Last();
        player.Tap(look.uiCardSkin.SceneObject).Wait(1);
        var custard = Data.User.Card.GetCardData(TableKeys.Card_6_1)!;
        Assert.Same(custard.costumeDict.Values.First(), custard.Equip);
        tower.Close();
        tower.Say("dressed");
    }
}
