/*
 * Checks how game events become quest progress. An IQuestInfo describes what happened, and
 * AssignQuest passes it to the quests whose goal and _checkKey match. Counting goals such as
 * Collect add the amount, but only while the quest is on show. State goals such as Build and Level
 * instead read the business records again, on show or not, so a test must change the business
 * before it sends the event. Progress is capped at the target, and a quest that reached it keeps
 * its slot until CompleteQuest is called.
 */
namespace Sugarloft.Game.Tests;

public sealed class QuestProgressTests : PlayerRecords
{
    /// <summary>
    /// Quest rows refer to these goals by name through _questKey. Collect, with count type 0, adds
    /// up amounts, while Build and Level, with 1, take over the current state.
    /// </summary>
    private const string Goals = """
        Gain: {_goalType: 0, _countType: 0}, CardUp: {_goalType: 1, _countType: 1}, Hire: {_goalType: 2, _countType: 1},
        HireCount: {_goalType: 3, _countType: 1}, Level: {_goalType: 4, _countType: 1}, AllLevels: {_goalType: 5, _countType: 1},
        Build: {_goalType: 6, _countType: 1}, Collect: {_goalType: 7, _countType: 0}, Earn: {_goalType: 8, _countType: 0},
        Spend: {_goalType: 9, _countType: 0}
        """;

    private static UserQuest Quest => Data.User.Quest!;

    /// <summary>Three slots, so the first three of a list are on show.</summary>
    private void BeginWith(string quests)
    {
        Give("Mode", Modes);
        Give("Area", Areas);
        Give("Quest", Goals);
        Give("QuestLevel", quests);
        Begin();
    }

    [Fact]
    public void A_counting_quest_stops_at_its_target_and_counts_only_while_on_show()
    {
        // Here q2 and q3 only fill the other slots, so that q4, which has the same goal as q1,
        // starts off show.
        BeginWith("""
            q1: {_areaGroupKey: 'Area_1', _questKey: 'Collect', _targetValue: '100', _checkKey: 'Shop'},
            q2: {_areaGroupKey: 'Area_1', _questKey: 'Build', _targetValue: '1', _checkKey: 'Shop'},
            q3: {_areaGroupKey: 'Area_1', _questKey: 'Build', _targetValue: '1', _checkKey: 'Shop'},
            q4: {_areaGroupKey: 'Area_1', _questKey: 'Collect', _targetValue: '100', _checkKey: 'Shop'}
            """);

        Assert.True(Quest.AssignQuest(new QuestInfoBusinessProductCollect("Shop", new BigNum(90))));
        Assert.True(Quest.AssignQuest(new QuestInfoBusinessProductCollect("Shop", new BigNum(30))));

        // 90 + 30 would be 120, so the value stops at the target of 100.
        Assert.Equal(new BigNum(100), Quest.GetQuestData("q1")!.currentValue);
        Assert.True(Quest.IsAchieve("q1"));
        // The fourth quest matched both events but was not on show, and nothing is credited to it
        // later either.
        Assert.Equal(new BigNum(0), Quest.GetQuestData("q4")!.currentValue);

        // Completing q1 frees its slot for q4, so the next 30 goes to q4, while the finished q1
        // keeps its 100.
        Quest.CompleteQuest(Quest.GetQuestData("q1")!);
        Assert.Equal(["q2", "q3", "q4"], Quest.CurrentQuestKeyList);
        Assert.True(Quest.AssignQuest(new QuestInfoBusinessProductCollect("Shop", new BigNum(30))));
        Assert.Equal(new BigNum(30), Quest.GetQuestData("q4")!.currentValue);
        Assert.Equal(new BigNum(100), Quest.GetQuestData("q1")!.currentValue);
        Assert.Equal("q1", Quest.lastCompleteQuestKey);
    }

    [Fact]
    public void A_state_quest_follows_the_business_up_and_down_whether_on_show_or_not()
    {
        // Three Build quests take up the slots, so q4 receives its level while off show.
        BeginWith("""
            q1: {_areaGroupKey: 'Area_1', _questKey: 'Build', _targetValue: '1', _checkKey: 'Shop'},
            q2: {_areaGroupKey: 'Area_1', _questKey: 'Build', _targetValue: '1', _checkKey: 'Shop'},
            q3: {_areaGroupKey: 'Area_1', _questKey: 'Build', _targetValue: '1', _checkKey: 'Shop'},
            q4: {_areaGroupKey: 'Area_1', _questKey: 'Level', _targetValue: '10', _checkKey: 'Shop'}
            """);

        // The event carries only the key, so the level has to be in the record before the event is
        // sent.
        Business("Shop", 6);
        Quest.AssignQuest(new QuestInfoBusinessLevelUp("Shop"));
        Assert.Equal(new BigNum(6), Quest.GetQuestData("q4")!.currentValue);
        Assert.True(Quest.IsAchieve("q1"));

        // What the business reports is taken as it is, even when it went down.
        Business("Shop", 4);
        Quest.AssignQuest(new QuestInfoBusinessLevelUp("Shop"));
        Assert.Equal(new BigNum(4), Quest.GetQuestData("q4")!.currentValue);

        Business("Shop", 12);
        Quest.AssignQuest(new QuestInfoBusinessLevelUp("Shop"));
        // Level 12 is cut to the target of 10, so a state goal is capped as well.
        Assert.Equal(new BigNum(10), Quest.GetQuestData("q4")!.currentValue);
        Assert.True(Quest.IsAchieve("q4"));
    }

    /// <summary>
    /// Shop has level 7 and Cafe level 2, and both are employed. HireCount therefore gives 2 and
    /// AllLevels 7 + 2 = 9, whichever business the event names. Goals tied to one business stay at
    /// 0 when the event names the other, even though Shop's own state would satisfy them. The last
    /// row fills the quest straight to its target.
    /// </summary>
    [Theory]
    [InlineData("Gain", "", "card", 5, "5")]
    [InlineData("CardUp", "", "card", 3, "3")]
    [InlineData("Hire", "Shop", "hire Shop", 0, "1")]
    [InlineData("Hire", "Shop", "hire Cafe", 0, "0")]
    [InlineData("HireCount", "", "hire Cafe", 0, "2")]
    [InlineData("Level", "Shop", "level Shop", 0, "7")]
    [InlineData("Level", "Shop", "level Cafe", 0, "0")]
    [InlineData("AllLevels", "", "level Cafe", 0, "9")]
    [InlineData("Build", "Cafe", "level Cafe", 0, "1")]
    [InlineData("Collect", "Shop", "collect Shop", 8, "8")]
    [InlineData("Collect", "Shop", "collect Cafe", 8, "0")]
    [InlineData("Earn", "Currency_Gold", "earn Currency_Gold", 40, "40")]
    [InlineData("Earn", "Currency_Gold", "spend Currency_Gold", 40, "0")]
    [InlineData("Spend", "Currency_Gem", "spend Currency_Gem", 6, "6")]
    [InlineData("Spend", "Currency_Gem", "earn Currency_Gem", 6, "0")]
    [InlineData("Spend", "Currency_Gem", "true", 0, "1000")]
    public void Each_event_reaches_the_quests_it_names(string goal, string checkKey, string happening, int amount, string progress)
    {
        // The target of 1000 is above the other expected results, so the cap cannot hide a wrong
        // amount.
        BeginWith($"q: {{_areaGroupKey: 'Area_1', _questKey: '{goal}', _targetValue: '1000', _checkKey: '{checkKey}'}}");
        Business("Shop", 7).IsEmployment = true;
        Business("Cafe", 2).IsEmployment = true;

        // The first word picks the kind of event and the second is its key; "card" and "true" have
        // none, so their key stays empty.
        var parts = happening.Split(' ');
        var key = parts.Length > 1 ? parts[1] : "";
        IQuestInfo info = parts[0] switch
        {
            "card" => new QuestInfoCardGain("Card_1", new BigNum(amount)),
            "hire" => new QuestInfoBusinessAutomation(key),
            "level" => new QuestInfoBusinessLevelUp(key),
            "collect" => new QuestInfoBusinessProductCollect(key, new BigNum(amount)),
            "earn" => new QuestInfoCurrencyGain(key, new BigNum(amount)),
            "spend" => new QuestInfoCurrencyUse(key, new BigNum(amount)),
            _ => new QuestInfoTrue(),
        };
        // Gain and CardUp share the word "card", so the level-up event has to be put in its place
        // here.
        if (goal == "CardUp")
            info = new QuestInfoCardLevelUp("Card_1", new BigNum(amount));

        Quest.AssignQuest(info);

        Assert.Equal(BigNum.FromString(progress), Quest.GetQuestData("q")!.currentValue);
    }

    [Fact]
    public void The_developer_finish_takes_the_first_unfinished_quest_on_show()
    {
        BeginWith("""
            q1: {_areaGroupKey: 'Area_1', _questKey: 'Earn', _targetValue: '5', _checkKey: 'Currency_Gold'},
            q2: {_areaGroupKey: 'Area_1', _questKey: 'Earn', _targetValue: '5', _checkKey: 'Currency_Gold'},
            q3: {_areaGroupKey: 'Area_1', _questKey: 'Earn', _targetValue: '5', _checkKey: 'Currency_Gold'},
            q4: {_areaGroupKey: 'Area_1', _questKey: 'Earn', _targetValue: '5', _checkKey: 'Currency_Gold'}
            """);

        Assert.True(Quest.AssignQuestSingle(new QuestInfoTrue()));
        Assert.True(Quest.AssignQuestSingle(new QuestInfoTrue()));
        // Each call skips quests already at their target, so two calls fill q1 and then q2.
        // Neither is completed, so the slots still hold q1 to q3.
        Assert.Equal([true, true, false, false], new[] { "q1", "q2", "q3", "q4" }.Select(Quest.IsAchieve));

        // The "all" form is not bound to the slots: it also fills q4, which is not on show.
        Assert.True(Quest.AssignQuestAll(new QuestInfoTrue()));
        Assert.True(Quest.IsAchieve("q4"));
        // With no unfinished quest on show there is nothing to fill, and the call reports false.
        Assert.False(Quest.AssignQuestSingle(new QuestInfoTrue()));
    }
}
