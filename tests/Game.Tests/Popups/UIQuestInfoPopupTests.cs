/*
 * Checks the popup that shows a quest and lets its reward be claimed. Each test sets a quest's
 * current value against its target before calling Open, since that decides whether Claim is
 * refused or pays. Results are read from the screen, from the messages gathered by Heard and from
 * the player's balances. FirstQuest takes a quest the player already has, while Finished makes a
 * new one of a given level.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UIQuestInfoPopupTests
{
    [Fact]
    public void It_shows_the_goal_and_progress_and_an_unfinished_quest_cannot_be_claimed()
    {
        using var player = InLobby.Start();
        var quest = FirstQuest();
        // Half of the target keeps the quest unfinished: a target of 10 gives a progress of 5.
        quest.currentValue = quest.destinationValue * 0.5f;
        var before = Data.User.Currency!.Soft.Value;
        Open(player, quest);

        Assert.Equal($"{quest.currentValue}/{quest.destinationValue}", player.Read("Progress"));
        Assert.Contains(quest.destinationValue.ToString(), player.Read("Goal"), StringComparison.Ordinal);
        Assert.DoesNotContain("LOC_", player.Read("Goal"), StringComparison.Ordinal);
        Assert.True(player.Sees("Reward1"));
        Assert.False(player.Sees("Done"));
        Assert.False(player.Sees("ShopBanner"), "the no-adverts offer shows only beside an advert claim");

        // Listening starts after the popup is open, so the single toast counted below can come
        // only from the refused claim.
        var heard = Heard.Listen();
        player.Tap("Claim").Step(10);
        Assert.Equal(1, heard.Count(EventName.OnToast));
        Assert.Equal(0, heard.Count(EventName.Quest.Complete));
        Assert.NotNull(AreaPopups.Find<UIQuestInfoPopupState>());
        Assert.Equal(before, Data.User.Currency.Soft.Value);

        // The back key is another way out of an unfinished quest, and it must not complete the
        // quest either.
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
        // Counted before the claim, so the last assert shows that the quest had something to pay.
        var rewards = quest.RewardBundleData.rewardList.Count;
        Open(player, quest);
        Assert.True(player.Sees("Done"), "a quest at exactly its target is done");

        var order = new List<string>();
        var heard = Heard.Listen();
        // Keeps just the two quest messages, so others sent during the claim do not disturb the
        // comparison of their order.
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

    [Fact]
    public void A_level_with_an_advert_rate_offers_the_claim_times_the_rate_and_the_advert_pays_that_many_times_over()
    {
        using var player = InLobby.Start();
        GlobalData.Data.IsAds = false;
        // The rate must be above 1; at 1 the advert claim would pay the same as the plain one and
        // the comparison would prove nothing.
        var level = Table.QuestLevel.GetDictionary()!.Values.First(row => row.rewardAdsRate > 1);
        var soft = Data.User.Currency!.Soft;

        var plain = Finished(level.Key);
        Open(player, plain);
        Assert.Equal(Localize.Get(TableKeys.LOC_Common_9), player.Read("Claim"));
        Assert.Equal($"{Localize.Get(TableKeys.LOC_Common_9)} x{level.rewardAdsRate}", player.Read("ClaimMore"));
        var before = soft.Value.Value;
        player.Tap("Claim").Wait(2);
        var once = soft.Value.Value - before;
        Assert.True(once > new BigNum(0), "the plain claim pays the quest's coins");

        // A second quest of the same level has the same reward, which makes the two payments
        // comparable.
        var watched = Finished(level.Key);
        Open(player, watched);
        // Read again because the first claim has already raised the balance. If that claim paid 50
        // and the rate is 2, this one must add 100.
        before = soft.Value.Value;
        player.Tap("ClaimMore").Wait(2);

        Assert.Null(AreaPopups.Find<UIQuestInfoPopupState>());
        Assert.Equal(once * level.rewardAdsRate, soft.Value.Value - before);
    }

    /// <summary>
    /// Being locked and being bought are each tried alone, so either one is shown to be enough to
    /// stop the drop.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_claimed_quest_drops_gems_into_the_piggy_bank_only_while_it_is_open_and_not_bought(bool locked, bool bought, bool fills)
    {
        using var player = InLobby.Start();
        // The lock and the purchase are set before the claim, because the claim is what triggers
        // the drop.
        GlobalData.Data.IsContentLock = locked;
        if (bought)
            Data.User.Property!.AddProperty(TableKeys.Property_PiggyBank_Scenario);
        var bank = Data.User.Environment!.PiggyBank;
        var before = (int)bank.gem;
        var quest = FirstQuest();
        quest.currentValue = quest.destinationValue;
        Open(player, quest);

        player.Tap("Claim").Wait(2);

        var drop = (int)Define.ModeValue(TableKeys.DNL_MODE_SHOP_PIGGYBANK_QUEST_COMPLATE_GEM_AMOUNT);
        // With a drop of zero the filling and non-filling cases would end on the same figure, so
        // the test insists on a positive one.
        Assert.True(drop > 0);
        Assert.Equal(fills ? before + drop : before, (int)bank.gem);
    }

    /// <summary>A quest of the level, at its target.</summary>
    private static QuestData Finished(string levelKey)
    {
        var quest = new QuestData(levelKey);
        quest.currentValue = quest.destinationValue;
        return quest;
    }

    /// <summary>
    /// Takes the first quest with a table row and a target above 1, in dictionary order. First
    /// throws when there is none, which stops the test before a popup is opened.
    /// </summary>
    private static QuestData FirstQuest() =>
        Data.User.Quest!.QuestDict.Values.First(quest => quest.TableQuest is not null && quest.destinationValue > new BigNum(1));

    private static void Open(Player player, QuestData quest)
    {
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(quest));
        player.Wait(0.6);
    }
}
