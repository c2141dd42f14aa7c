/*
 * Changes the player's cards, quests and area on command, and drives the tutorial and the UI
 * through events. Arguments arrive as one text, split at blanks when a command takes a key and a
 * number. Card and quest commands change the data first and send their events afterwards, so that
 * listeners read the new state. Both level commands go through SetCardLevel, and both area
 * commands through ClearAreaFrom, which hold the limits.
 */
namespace Sugarloft.Game;

// Cards, quests, areas and the tutorial.
public sealed partial class CheatSystem
{
    public void ClearCardAll(string ignored)
    {
        foreach (var card in Data.User.Card?.CardDic.Values.ToList() ?? [])
        {
            (card.Level, card.Count) = (0, 0);
            // Normal cards end at level 1 with a count of 0, the other grades at level 0.
            if (card.GradeType == CardGradeType.Normal)
                card.Level = 1;
        }
    }

    /// <summary>
    /// Takes a card key and a count. The card is paid out through RewardManager, so one that is
    /// unknown or has no reward key is left alone and no event is sent.
    /// </summary>
    public void AddCard(string argument)
    {
        if (Data.User.Card?.GetBaseCardData(ConvertText(argument, 0)) is not { } card || card.ToCardRewardKey() is not { } rewardKey)
            return;

        RewardManager.Instance.AddReward(rewardKey, AtLeastOne(ConvertText(argument, 1)));
        SendCardRefresh();
    }

    public void AddCardAll(string count)
    {
        var n = AtLeastOne(count);
        foreach (var card in Data.User.Card?.BaseCardAllDic.Values.ToList() ?? [])
        {
            if (card.ToCardRewardKey() is { } rewardKey)
                RewardManager.Instance.AddReward(rewardKey, n);
        }

        // One refresh after the loop serves all the cards.
        SendCardRefresh();
    }

    /// <summary>
    /// Takes a card key and a level; a missing or unreadable level reads as 0 and so sets the card
    /// to level 0.
    /// </summary>
    public void CardLevel(string argument)
    {
        if (Data.User.Card?.GetBaseCardData(ConvertText(argument, 0)) is { } card)
            SetCardLevel(card, ConvertNumber(argument, 1));

        UIStateManager.Send(EventName.Quest.Accept);
        SendCardRefresh();
    }

    public void CardLevelAll(string level)
    {
        var n = ConvertNumber(level, 0);
        foreach (var card in Data.User.Card?.BaseCardAllDic.Values.ToList() ?? [])
            SetCardLevel(card, n);

        UIStateManager.Send(EventName.Quest.Accept);
        SendCardRefresh();
    }

    /// <summary>A level without a row of the card's grade would break every screen that shows it, so it is kept within the rows.</summary>
    private static void SetCardLevel(BaseCardData card, int level)
    {
        // Counts rows from level 1 up to the first gap. With rows 1 to 5, a request for 9 gives 5
        // and one for -2 gives 0; a grade without rows gives 0.
        var top = 0;
        while (Table.CardLevel.GetData(top + 1, card.GradeType) is not null)
            top++;

        card.Level = Math.Clamp(level, 0, top);
        // The quest is told the level after clamping, not the one asked for. The callers send
        // Quest.Accept once they have set their cards.
        Data.User.Quest?.AssignQuest(new QuestInfoCardLevelUp(card.key, card.Level));
    }

    private static void SendCardRefresh()
    {
        UIStateManager.Send(EventName.Card.OnRefresh);
        UIStateManager.Send(EventName.Business.RefreshAll);
    }

    public void CompleteQuest()
    {
        Data.User.Quest?.AssignQuestSingle(new QuestInfoTrue());
        UIStateManager.Send(EventName.Quest.Accept);
    }

    public void CompleteQuestAll()
    {
        Data.User.Quest?.AssignQuestAll(new QuestInfoTrue());
        UIStateManager.Send(EventName.Quest.Accept);
    }

    /// <summary>Pays the current quests until paying opens no new ones.</summary>
    public void CompleteQuestRewardAll()
    {
        while (Data.User.Quest is { CurrentQuestKeyList.Count: > 0 } quests)
        {
            // Pays each quest without checking that it is done. The loop walks a copy, so changes
            // to the key list while rewards are paid can't break it; a key without quest data is
            // dropped unpaid.
            foreach (var key in quests.CurrentQuestKeyList.ToList())
            {
                if (quests.GetQuestData(key) is { } quest)
                    RewardManager.Instance.AddReward(quest.RewardBundleData, "");
            }

            // Clearing must come before the Complete event: quests opened in answer to it then
            // stay in the list for the next round, and the loop ends once none appear.
            quests.CurrentQuestKeyList.Clear();
            UIStateManager.Send(EventName.Quest.Complete);
            UIStateManager.Send(EventName.OnRefreshCurrency);
        }
    }

    /// <summary>
    /// The number is the area to arrive at: 5 clears index 4, which leads on to 5. It works only if
    /// both have rows.
    /// </summary>
    public void Area(string number)
    {
        var n = ConvertNumber(number, 0);
        if (n > 0)
            ClearAreaFrom(n - 1);
    }

    /// <summary>
    /// From index 5 this clears index 4, so the player is led into 5 again.
    /// </summary>
    public void AreaRestart() => ClearAreaFrom((Data.User.Area?.Current.Index ?? 0) - 1);

    /// <summary>Clears the area at <paramref name="index"/>, which leads to the next, when both have rows.</summary>
    private static void ClearAreaFrom(int index)
    {
        var modeKey = Mode?.Current.Key;
        if (Data.User.Area is not { } area || Table.Area.GetData(modeKey, index) is null || Table.Area.GetData(modeKey, index + 1) is null)
            return;

        // The index is set before the event, so that listeners see the cleared area as the current
        // one.
        area.Current.SetIndex(index);
        GameStateManager.Send(EventName.Area.OnCompleteReward);
    }

    /// <summary>
    /// Goes through the areas with index 1 to count and skips those without a row. The first card
    /// of each business level row gets that row's autoManagerLevel; if several rows name the same
    /// card, the last one decides, even when it is lower.
    /// </summary>
    public void AddAutoCardForArea(string count)
    {
        var n = ConvertNumber(count, 0);
        for (var index = 1; index <= n; index++)
        {
            if (Table.Area.GetData(Mode?.Current.Key, index) is not { } area)
                continue;

            foreach (var row in Table.BusinessLevel.GetList(area.Key))
            {
                if (row.cardKeyList is [var first, ..] && Data.User.Card?.GetBaseCardData(first) is { } card)
                    card.Level = row.autoManagerLevel;
            }
        }

        EventStateManager.Send(EventName.Business.RefreshAll);
    }

    public void TutorialStart(string name)
    {
        if (!string.IsNullOrEmpty(name) && Util.ParseEnum<TutorialType>(name) is var type and not TutorialType.None)
            UIStateManager.Send(EventName.UITutorialState.OnStart, type);
    }

    public void TutorialClose() => UIStateManager.Send(EventName.UITutorialState.OnCloseStep);

    /// <summary>
    /// Sends one event per step, while TutorialPrevStep sends a single event that carries the
    /// count.
    /// </summary>
    public void TutorialNextStep(string count)
    {
        for (var i = AtLeastOne(count); i > 0; i--)
            UIStateManager.Send(EventName.UITutorialState.OnNextStep);
    }

    public void TutorialPrevStep(string count) => UIStateManager.Send(EventName.UITutorialState.OnPrevStep, AtLeastOne(count));

    /// <summary>
    /// Zero hides the UI and a positive number shows it. Empty or unreadable text reads as 0 and
    /// hides it too; a negative number matches neither case.
    /// </summary>
    public void UIEnable(string value)
    {
        switch (ConvertNumber(value, 0))
        {
            case 0:
                UIStateManager.Send(EventName.UI.OnIntroInactive);
                UIStateManager.Send(EventName.Area.OnInactiveAreaUI);
                break;
            case > 0:
                UIStateManager.Send(EventName.UI.OnIntroActive);
                UIStateManager.Send(EventName.Area.OnActiveAreaUI);
                break;
        }
    }
}
