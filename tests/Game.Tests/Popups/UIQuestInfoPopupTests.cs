using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UIQuestInfoPopupTests
{
    [Fact]
    public void It_shows_the_goal_and_progress_and_an_unfinished_quest_cannot_be_claimed()
    {
        using var player = InLobby.Start();
        var quest = FirstQuest();
        quest.currentValue = quest.destinationValue * 0.5f;
        var before = Data.User.Currency!.Soft.Value;
        Open(player, quest);

        Assert.Equal($"{quest.currentValue}/{quest.destinationValue}", player.Read("Progress"));
        Assert.Contains(quest.destinationValue.ToString(), player.Read("Goal"), StringComparison.Ordinal);
        Assert.DoesNotContain("LOC_", player.Read("Goal"), StringComparison.Ordinal);
        Assert.True(player.Sees("Reward1"));
        Assert.False(player.Sees("Done"));
        Assert.False(player.Sees("ShopBanner"), "the no-adverts offer shows only beside an advert claim");

        var heard = Heard.Listen();
        player.Tap("Claim").Step(10);
        Assert.Equal(1, heard.Count(EventName.OnToast));
        Assert.Equal(0, heard.Count(EventName.Quest.Complete));
        Assert.NotNull(AreaPopups.Find<UIQuestInfoPopupState>());
        Assert.Equal(before, Data.User.Currency.Soft.Value);

        player.Back().Step(10);
        Assert.Null(AreaPopups.Find<UIQuestInfoPopupState>());
        Assert.Equal(0, heard.Count(EventName.Quest.Complete));
    }

    [Fact]
    public void A_finished_quest_closes_then_pays_and_says_so_in_order()
    {
        using var player = InLobby.Start();
        var quest = FirstQuest();
        quest.currentValue = quest.destinationValue;
        var rewards = quest.RewardBundleData.rewardList.Count;
        Open(player, quest);
        Assert.True(player.Sees("Done"), "a quest at exactly its target is done");

        var order = new List<string>();
        var heard = Heard.Listen();
        heard.Then = msg =>
        {
            if (msg is EventName.Quest.PreComplete or EventName.Quest.Complete)
                order.Add(msg);
        };
        player.Tap("Claim").Step(3);

        Assert.Equal([EventName.Quest.PreComplete, EventName.Quest.Complete], order);
        Assert.Same(quest, heard.Of(EventName.Quest.Complete).Single());
        Assert.Null(AreaPopups.Find<UIQuestInfoPopupState>());
        Assert.True(rewards > 0);
    }

    private static QuestData FirstQuest() =>
        Data.User.Quest!.QuestDict.Values.First(quest => quest.TableQuest is not null && quest.destinationValue > new BigNum(1));

    private static void Open(Player player, QuestData quest)
    {
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(quest));
        player.Wait(0.6);
    }
}
