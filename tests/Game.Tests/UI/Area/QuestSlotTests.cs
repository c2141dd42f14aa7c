using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.UI.Area;

/// <summary>A quest's card in the panel wears one look at a time: under way, or achieved with its claim button.</summary>
public sealed class QuestSlotTests
{
    private static UIAreaQuestElement TopSlot => UIManager.Instance.GetRootMode()!.UIAreaQuestView!.areaQuest.questElements[0];

    [Fact]
    public void A_quest_card_swaps_to_the_achieved_look_and_back_as_its_count_crosses_the_goal()
    {
        using var player = Offers.ReturnedToTower();
        var element = TopSlot;
        var quest = element.questData!;
        var start = quest.currentValue;

        foreach (var achieved in new[] { true, false })
        {
            quest.currentValue = achieved ? quest.destinationValue : new BigNum(0);
            element.OnRefresh();
            Assert.Same(achieved ? element.panelDone : element.panelAppear, element.CurrenctPanel);
            Assert.Equal(achieved, element.panelDone.IsActive);
            Assert.Equal(!achieved, element.panelAppear.IsActive);
        }

        quest.currentValue = start;
    }
}
