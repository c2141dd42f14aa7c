/*
 * Turns quest, language and rank messages into updates of the area's quest panel. For a completed
 * quest the sub-state logs it, completes it in the user data through its model, and only then has
 * the view enter again, so the slots are filled after the record has changed. Accepting a quest
 * touches the slots alone, and a rank change the progress bar alone.
 */
namespace Sugarloft.Game;

public sealed class UIAreaQuestModel : UIModel
{
    public static void OnCompleteQuest(QuestData questData) => Data.User.Quest?.CompleteQuest(questData);
}

/// <summary>The area's quest panel while the area tab is shown: progress as it changes, and turned-in quests leave it.</summary>
public sealed class UIAreaQuestState : BaseUISubState<UIAreaQuestModel, UIAreaQuestView>
{
    protected override UIAreaQuestView? GetView() => UIManager.Instance?.GetRootMode()?.UIAreaQuestView.OrNull();

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Quest.Accept:
                View.OrNull()?.areaQuest.OnAccept();
                break;
            case EventName.Quest.Complete:
                if (message.InParams.TryCast(out QuestData? quest) && quest is not null)
                {
                    // Logged before the quest is completed, so the play time is read while the
                    // record still stands as it was; without an account it logs 0.
                    LogHelper.PLAY.QUEST_END(quest.key, (Data.User.Account?.GetPlayTime(quest.key) ?? 0) / 60);
                    UIAreaQuestModel.OnCompleteQuest(quest);
                }

                // Runs even when the message carried no quest, so the panel is redrawn either way.
                View.OrNull()?.OnCompleteQuest();
                break;
            case EventName.UILanguagePopupState.OnChange:
                View.OrNull()?.OnRefresh();
                break;
            case EventName.OnRankChange:
                View.OrNull()?.areaQuestProgress.OnRefreshRank();
                break;
        }
    }
}

/// <summary>The quest panel: the open quests in their slots over the area's progress bar.</summary>
public sealed class UIAreaQuestView : AreaHudView<UIAreaQuestModel>
{
    public UIAreaQuest areaQuest = null!;
    public UIAreaQuestProgress areaQuestProgress = null!;

    public override void OnEnter(UIAreaQuestModel model)
    {
        base.OnEnter(model);
        areaQuest.OnEnterQuestElements();
        areaQuestProgress.OnRefresh();
    }

    public override void OnExit()
    {
        base.OnExit();
        areaQuest.OnExit();
    }

    public void OnRefresh()
    {
        areaQuest.OnRefresh();
        areaQuestProgress.OnRefresh();
    }

    /// <summary>
    /// Enters again with the model it already holds, without OnExit first, which redoes both the
    /// slots and the progress bar.
    /// </summary>
    public void OnCompleteQuest() => OnEnter(Model);

    public void OnRefreshAreaProgress() => areaQuestProgress.OnRefresh();
}
