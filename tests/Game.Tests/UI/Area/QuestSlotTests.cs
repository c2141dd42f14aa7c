/*
 * Checks the top quest card in the tower's panel by setting its quest's count and refreshing the
 * card by hand. One test follows the swap between its two looks, the other a press on the claim
 * button that is interrupted by a refresh.
 */
using Sugarloft.Game.Tests.Popups.Offers;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Area;

/// <summary>A quest's card in the panel wears one look at a time: under way, or achieved with its claim button.</summary>
public sealed class QuestSlotTests
{
    /// <summary>
    /// Looked up anew on each call, so the tests keep the element in a local and work on one card
    /// throughout.
    /// </summary>
    private static UIAreaQuestElement TopSlot => UIManager.Instance.GetRootMode()!.UIAreaQuestView!.areaQuest.questElements[0];

    [Fact]
    public void A_quest_card_swaps_to_the_achieved_look_and_back_as_its_count_crosses_the_goal()
    {
        using var player = Offers.ReturnedToTower();
        var element = TopSlot;
        var quest = element.questData!;
        var start = quest.currentValue;

        // Goes to achieved and then back to zero, so both directions of the swap are covered.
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

    [Fact]
    public void A_press_on_the_claim_button_survives_the_card_counting_on_under_it()
    {
        using var player = Offers.ReturnedToTower();
        var element = TopSlot;
        var quest = element.questData!;
        quest.currentValue = quest.destinationValue;
        element.OnRefresh();
        player.Step(2);
        var heard = Heard.Listen();

        // The crew goes on earning while the finger is down, and every delivery refreshes the card.
        var point = player.PointOf("Collect");
        player.Input.Add(new InputEvent(InputKind.PointerDown, point));
        player.Step();
        element.OnRefresh();
        player.Step();
        player.Input.Add(new InputEvent(InputKind.PointerUp, point));
        player.Step();

        Assert.Same(quest, (heard.Of(EventName.Popup.UIQuestInfoPopupState).Single() as UIQuestInfoPopupParam)?.questData);
    }
}
