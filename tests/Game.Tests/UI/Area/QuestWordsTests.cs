using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.UI.Area;

/// <summary>A quest that counts the shops speaks of the tower's floors in the tower and of the park's rides and stalls in the park.</summary>
public sealed class QuestWordsTests
{
    [Fact]
    public void A_quest_that_counts_the_shops_names_the_floors_in_the_tower_and_the_rides_and_stalls_in_the_park()
    {
        using var player = Offers.ReturnedToTower();
        Assert.Equal(Localize.Format("LOC_Quest_AutomateAnyBusinessCount", "3"), Goal(player, "QuestLevel_2_2"));

        player.SendEnter();
        var park = Goal(player, "QuestLevel_101_5");
        Assert.Equal(Localize.Format("LOC_Quest_AutomateAnyBusinessCount_Park", "4"), park);
        Assert.NotEqual(Localize.Format("LOC_Quest_AutomateAnyBusinessCount", "4"), park);

        // A quest without words of the park's own keeps its one text there.
        var hire = new QuestData("QuestLevel_101_1");
        Assert.Equal(Localize.Format(hire.TableQuest!.localizeDesc, hire.destinationValue.ToString(),
            Localize.Get(hire.GetLocalizeKeyFromCheckKey()), ""), hire.GetDescription());
    }

    /// <summary>The goal that the quest's popup shows.</summary>
    private static string Goal(Player player, string questLevelKey)
    {
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(new QuestData(questLevelKey)));
        player.Wait(0.6);
        var goal = player.Read("Goal");
        player.Back().Wait(0.4);
        return goal;
    }
}
