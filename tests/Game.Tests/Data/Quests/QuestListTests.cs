/*
 * Checks how quests are handed out, finished, replaced and saved. An area shows up to three quests
 * at a time, and reading CurrentQuestKeyList is what fills free slots from the area's list and
 * moves currentQuestIndex on. Finishing a quest only frees its slot, so the order of reads and
 * finishes matters in these tests. The area counts as cleared when all but its allowance of one
 * are finished. Data.User.Quest follows the mode being played, and each mode keeps its own quests.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class QuestListTests : PlayerRecords
{
    private static UserQuest Quest => Data.User.Quest!;

    private void BeginWithTen()
    {
        Give("Mode", Modes);
        Give("Area", Areas);
        Give("Quest", "Earn: {_goalType: 8, _countType: 0}");
        Give("QuestLevel", string.Join(", ", Enumerable.Range(1, 10).Select(i =>
            $"q{i}: {{_areaGroupKey: 'Area_1', _questKey: 'Earn', _targetValue: '5', _checkKey: 'Currency_Gold'}}")) +
            ", n1: {_areaGroupKey: 'Area_2', _questKey: 'Earn', _targetValue: '5'}, n2: {_areaGroupKey: 'Area_2', _questKey: 'Earn'}");
        Begin();
    }

    private static void FinishFirstOnShow()
    {
        // The key is taken before progress is made; the same first quest is then filled to its
        // target and completed, which frees its slot.
        var data = Quest.GetQuestData(Quest.CurrentQuestKeyList[0])!;
        Quest.AssignQuestSingle(new QuestInfoTrue());
        Quest.CompleteQuest(data);
    }

    [Fact]
    public void The_area_is_cleared_once_all_but_its_allowance_are_finished()
    {
        BeginWithTen();

        Assert.Equal(["q1", "q2", "q3"], Quest.CurrentQuestKeyList);
        // Ten quests less the allowance of one (_questMinusGoalCount) make nine to finish.
        Assert.Equal(9, Quest.QuestAllCount);

        FinishFirstOnShow();
        FinishFirstOnShow();
        Assert.Equal(2, Quest.CompleteQuestCount);
        // Five have been handed out so far: two finished and three on show.
        Assert.Equal(5, Quest.currentQuestIndex);

        // Six more make eight finished, so only q9 and q10 are left and the third slot stays
        // empty.
        for (var i = 0; i < 6; i++)
            FinishFirstOnShow();
        Assert.Equal(["q9", "q10"], Quest.CurrentQuestKeyList);
        Assert.False(Quest.IsAllCleared);

        FinishFirstOnShow();
        Assert.Equal(["q10"], Quest.CurrentQuestKeyList);
        // The ninth finish reaches the goal, although q10 is still open.
        Assert.True(Quest.IsAllCleared);
        Assert.Equal(9, Quest.CompleteQuestCount);
    }

    [Fact]
    public void Quests_on_show_keep_a_play_time_counter_until_finished()
    {
        BeginWithTen();
        // The read is made for its effect: it hands out the first three quests and so starts their
        // counters.
        _ = Quest.CurrentQuestKeyList;
        var account = Data.User.Account!;

        Assert.Equal(["q1", "q2", "q3"], account.playTimeDict!.Keys.Where(key => key.StartsWith('q')));

        FinishFirstOnShow();
        _ = Quest.CurrentQuestKeyList;
        Assert.Equal(["q2", "q3", "q4"], account.playTimeDict!.Keys.Where(key => key.StartsWith('q')));
    }

    [Fact]
    public void An_area_reset_brings_the_next_areas_quests_from_the_start()
    {
        BeginWithTen();
        Quest.AssignQuest(new QuestInfoCurrencyGain("Currency_Gold", new BigNum(3)));
        FinishFirstOnShow();

        // The area key has to change first, because the quest reset builds its list from the
        // current area.
        Data.User.Area!.Current.SetKey("Area_2");
        Quest.OnResetArea();

        Assert.Equal(["n1", "n2"], Quest.QuestDict.Keys);
        Assert.Equal(["n1", "n2"], Quest.CurrentQuestKeyList);
        // The 3 gold counted in the old area must not carry over.
        Assert.Equal(new BigNum(0), Quest.GetQuestData("n1")!.currentValue);
        Assert.Equal(2, Quest.currentQuestIndex);
        Assert.DoesNotContain("q2", Data.User.Account!.playTimeDict!.Keys);
    }

    [Fact]
    public void Entering_a_mode_keeps_the_saved_quests_and_each_mode_keeps_its_own()
    {
        BeginWithTen();
        Quest.AssignQuest(new QuestInfoCurrencyGain("Currency_Gold", new BigNum(3)));

        SwitchMode(ModeType.EventThemePark);
        Assert.IsType<UserQuestEvent>(Data.User.Quest);
        // No quest row names an event area, so the event list is empty.
        Assert.Empty(Data.User.Quest!.QuestDict);

        SwitchMode(ModeType.Scenario);
        // Coming back must not rebuild the list, or the 3 already counted would be lost.
        Assert.Equal(new BigNum(3), Quest.GetQuestData("q1")!.currentValue);
        Assert.Equal(10, Quest.QuestDict.Count);
    }

    [Fact]
    public void The_saved_quests_hold_their_four_members_and_saving_hands_out_nothing()
    {
        BeginWithTen();
        Quest.AssignQuest(new QuestInfoCurrencyGain("Currency_Gold", new BigNum(2)));
        FinishFirstOnShow();
        FinishFirstOnShow();

        var json = JObject.Parse(JsonConvertHelper.SerializeObject(Quest));

        Assert.Equal(["currentQuestIndex", "currentQuestKeyList", "lastCompleteQuestKey", "questDict"],
            json.Properties().Select(member => member.Name).Order(StringComparer.Ordinal));
        // The second finish freed a slot and nothing has read the list since, so two keys are
        // saved and the index stays at 4. If saving went through the filling read, q5 would appear
        // here.
        Assert.Equal(["q3", "q4"], json["currentQuestKeyList"]!.Values<string>());
        Assert.Equal(["currentValue", "key"],
            ((JObject)json["questDict"]!["q3"]!).Properties().Select(member => member.Name).Order(StringComparer.Ordinal));

        var loaded = JsonConvertHelper.DeserializeObject<UserQuestScenario>(json.ToString())!;
        // The gain of 2 reached q1, q2 and q3, which were all on show, and q3 has not been
        // finished since.
        Assert.Equal(new BigNum(2), loaded.GetQuestData("q3")!.currentValue);
        Assert.Equal(4, loaded.currentQuestIndex);
        Assert.Equal("q2", loaded.lastCompleteQuestKey);
    }
}
