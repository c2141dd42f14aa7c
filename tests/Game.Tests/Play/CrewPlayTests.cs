/*
 * Plays the crew side of the game through taps in a headless lobby: buying missing copies,
 * levelling a cat, dressing another, and opening a box paid by a quest. Each test first edits
 * Data.User directly to reach its starting point and reopens the tower, then acts through the
 * Tower helper. Results are read both from the popups on top and from the saved card data.
 */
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
        // Ten gems cover the offer of 8 below and leave the 2 that the test checks for.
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
        // Guards the set-up: with enough copies in hand the upgrade would go straight through and
        // no purchase would be offered.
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
        // Compares references, so the equipped look must be the very costume entry that the set-up
        // gave a copy to.
        Assert.Same(custard.costumeDict.Values.First(), custard.Equip);
        tower.Close();
        tower.Say("dressed");
    }

    /// <summary>A save just arrived in the third area, whose quest for opening the chocolate shop pays a box.</summary>
    private static void ThirdAreaSave(Player player)
    {
        Data.User.AreaScenario.Current.SetIndex(3);
        // The quests are reset after the index is moved, so that they are set up for the third
        // area.
        Data.User.Quest!.OnResetArea();
        Data.User.Currency!.Soft.Set(BigNum.FromString("50a"));
        Tower.Reopen(player);
    }

    [Fact]
    public void A_quest_that_pays_a_box_opens_it_and_its_cats_join_the_crew()
    {
        using var player = InLobby.Start();
        ThirdAreaSave(player);
        var tower = new Tower(player, output);
        tower.Tap("Build").Through().Tap("Build").Through();

        // Where the chocolate shop's button stands above the view, the hint brings it into sight.
        if (!player.CanTap("Build"))
            tower.Tap("BuildHint", 2);
        tower.Tap("Build").Through();
        Assert.True(Tower.Floor(TableKeys.Business_Chocolate).IsExists);

        // Copies and levels are added together, so the sum grows whether the box brings a new cat
        // or more copies of an owned one.
        var owned = Data.User.Card!.CardDic.Values.Sum(card => card.Count + card.Level);
        // Claims at most three quests and stops early once the box shows or nothing is left to
        // collect. Through is skipped when the box is up, because it would open the box before the
        // checks below see it.
        for (var quest = 0; quest < 3 && !IsBoxShown() && player.CanTap("Collect"); quest++)
        {
            tower.Tap("Collect").Tap("Claim", 2);
            if (!IsBoxShown())
                tower.Through();
        }

        tower.Say("box");
        Assert.True(IsBoxShown(), "the third quest's prize is a box");
        tower.Through();
        tower.Say("opened");
        Assert.True(Data.User.Card.CardDic.Values.Sum(card => card.Count + card.Level) > owned, "the box's cats joined the crew");
    }

    /// <summary>
    /// With no reward popup open the pattern meets null and gives false, so this can be asked at
    /// any time.
    /// </summary>
    private static bool IsBoxShown() => Tower.Popup<UIRewardPopupState>()?.View is UIRewardBoxPopupView;
}
