namespace Sugarloft.Game;

/// <summary>The quest slots, filled from the top with the area's open quests.</summary>
public sealed class UIAreaQuest : Component
{
    public UIAreaQuestElement[] questElements = [];

    public void OnEnterQuestElements()
    {
        var keys = Data.User.Quest?.CurrentQuestKeyList ?? [];
        for (var i = 0; i < questElements.Length; i++)
        {
            var element = questElements[i];
            if (i < keys.Count && Data.User.Quest?.GetQuestData(keys[i]) is { } quest)
            {
                element.SceneObject.SetActive(true);
                element.OnEnter(quest);
            }
            else
            {
                element.OnExit();
            }
        }
    }

    public void OnRefresh()
    {
        foreach (var element in questElements.Where(element => element.SceneObject.IsActive))
            element.OnRefresh();
    }

    public void OnAccept() => OnRefresh();

    public void OnExit()
    {
        foreach (var element in questElements)
            element.OnExit();
    }
}

/// <summary>One quest of the panel: its icon, words and progress; an achieved one glows and can be turned in.</summary>
public sealed class UIAreaQuestElement : Component, ITutorialTargetObject
{
    private const float RiseSeconds = 0.33f;

    public QuestData? questData;
    public SceneObject panelAppear = null!;
    public SceneObject panelDone = null!;
    public Image imageQuestIcon = null!;
    public Label textDescription = null!;
    public FillBar sliderProgress = null!;
    public Label textProgres = null!;
    public Idle? animatorDone;

    /// <summary>The look the quest wears now: achieved or still in progress.</summary>
    public SceneObject CurrenctPanel => questData?.IsAchieve == true ? panelDone : panelAppear;

    public string Key => questData?.key ?? "";

    public string TutorialTargetKey => Key;

    public void OnEnter(QuestData quest)
    {
        if (questData != quest)
            SceneObject.LocalScale = Vector3.One;
        questData = quest;
        OnRefresh();
    }

    public void OnRefresh()
    {
        if (questData is not { } quest)
            return;

        // Only the look that changes is switched, since switching the shown one off and on would drop a press on its claim
        // button, and the quest counts on with every delivery.
        panelAppear.SetActive(!quest.IsAchieve);
        panelDone.SetActive(quest.IsAchieve);
        var icon = quest.TableQuest?.iconName is { Length: > 0 } named ? named : quest.GetIconNameFromCheckKey();
        imageQuestIcon.Sprite = Resource.GetSprite(icon) ?? Resource.GetSprite("Icon_Area_Quest");
        textDescription.Text = quest.GetDescription();

        var ratio = quest.destinationValue > new BigNum(0) ? Math.Clamp((float)(quest.currentValue / quest.destinationValue), 0, 1) : 1;
        Tweens.Kill(sliderProgress);
        if (ratio < sliderProgress.Value)
            sliderProgress.Value = ratio;
        else
            sliderProgress.TweenValue(ratio, RiseSeconds).SetTarget(sliderProgress);

        textProgres.Text = $"{BigNumMin(quest.currentValue, quest.destinationValue)}/{quest.destinationValue}";
        animatorDone?.Enabled = quest.IsAchieve;
    }

    public void OnAccept() => OnRefresh();

    public void OnExit()
    {
        SceneObject.LocalScale = Vector3.One;
        SceneObject.SetActive(false);
    }

    public void OnClickGetReward()
    {
        if (questData is { } quest)
            UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(quest));
    }

    private static BigNum BigNumMin(BigNum a, BigNum b) => a < b ? a : b;
}
