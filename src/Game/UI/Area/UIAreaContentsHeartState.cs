/*
 * Makes heart bubbles appear at random intervals and turns a collected one into a reward. The
 * state's timer sends OnAppear, whose handler tries to add a bubble and then sets the next timer,
 * so the chain keeps itself going. Collected hearts arrive as OnReward messages: the state adds
 * the reward effect, and the view takes the heart off its list and returns it to the pool. That
 * list has to match the hearts on show, since repositioning and clearing both walk it.
 */
namespace Sugarloft.Game;

public sealed class UIAreaContentsHeartModel : UIModel;

/// <summary>Hearts over the working cats now and then, collected with a tap, and the button to trade them.</summary>
public sealed class UIAreaContentsHeartState : BaseUISubState<UIAreaContentsHeartModel, UIAreaContentsHeartView>
{
    private Routine? bubbles;

    protected override UIAreaContentsHeartView? GetView() => UIManager.Instance?.GetRootMode()?.UIAreaContentsHeartView.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        StartBubbles();
    }

    public override void OnExit()
    {
        bubbles?.Stop();
        bubbles = null;
        base.OnExit();
    }

    public override void OnLateUpdate()
    {
        base.OnLateUpdate();
        View.OrNull()?.OnReposition();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Heart.OnAppear:
                TryAppear();
                // The next timer is set even when no bubble came, so a reached maximum or a
                // missing card key costs one turn and does not end the chain.
                StartBubbles();
                break;
            case EventName.Heart.OnReward when message.InParams.TryCast(out UIHeart? heart) && heart is not null:
                OnReward(heart);
                break;
            case EventName.Heart.OnShowIndicator:
                View.OrNull()?.heartExchange.OrNull()?.ShowIndicator();
                break;
            case EventName.Heart.OnHideIndicator:
                View.OrNull()?.heartExchange.OrNull()?.HideIndicator();
                break;
        }
    }

    private void TryAppear()
    {
        if (Data.Game.Heart is not { } hearts || hearts.IsMaxTotalAppearAmount())
            return;

        if (hearts.GetAppearCardKey() is { Length: > 0 } cardKey)
            View.OrNull()?.OnAppear(cardKey);
    }

    private void OnReward(UIHeart heart)
    {
        // The heart flies from the bubble as it stands on the interface, where the fly-to effects start.
        var start = heart.SceneObject.Position with { Z = 0 };
        // A heart without bubble data brings no reward but is still removed below.
        if (heart.heartBubbleData is { } bubble)
            RewardManager.Instance.AddRewardEffect(bubble.GetRewardBundleData(), Define.Name(TableKeys.DN_LOG_RSN_BUSINESS_CHAR_REWARD), start, null);
        // Comes after the position and bubble data have been read, because removal exits the heart
        // and hands it back to the pool.
        View.OrNull()?.Remove(heart);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Get_Heart);
    }

    private void StartBubbles()
    {
        // Replaces a timer still pending, so an extra OnAppear does not leave two chains running.
        // Without a view no timer is set and the chain ends.
        bubbles?.Stop();
        var wait = Rand.Range(Define.ModeValue(TableKeys.DNL_MODE_HEART_COOL_SECOND_MIN), Define.ModeValue(TableKeys.DNL_MODE_HEART_COOL_SECOND_MAX));
        bubbles = View.OrNull()?.After(Wait.Seconds(wait), () => UIStateManager.Send(EventName.Heart.OnAppear));
    }
}

/// <summary>The hearts' layer: the bubbles in the order they came, and the trade button over the visitor.</summary>
public sealed class UIAreaContentsHeartView : AreaHudView<UIAreaContentsHeartModel>
{
    public readonly List<UIHeart> hearts = [];
    public UIHeartExchange heartExchange = null!;
    public SceneObject offsetHeart = null!;

    public override void OnEnter(UIAreaContentsHeartModel model)
    {
        base.OnEnter(model);
        heartExchange.SceneObject.SetActive(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        Clear();
        heartExchange.OnExit();
    }

    public void OnReposition()
    {
        foreach (var heart in hearts)
            heart.OnReposition();
        heartExchange.OnReposition();
    }

    public void OnAppear(string cardKey)
    {
        if (PoolManager.UIPool?.Spawn<UIHeart>(UIHeart.TemplateName, offsetHeart) is not { } heart)
            return;

        // Entered before it joins the list, so OnReposition meets only hearts that already have
        // their data.
        heart.OnEnter(new HeartBubbleData(cardKey));
        hearts.Add(heart);
    }

    public void Remove(UIHeart heart)
    {
        // A heart not in the list is left alone, so a repeated call does not return it to the pool
        // twice.
        if (!hearts.Remove(heart))
            return;

        heart.OnExit();
        PoolManager.UIPool?.Despawn(heart);
    }

    public void OnReward(UIHeart heart) => Remove(heart);

    public void Clear()
    {
        // Walks a copy, since Remove takes hearts out of the list during the loop.
        foreach (var heart in hearts.ToList())
            Remove(heart);
        hearts.Clear();
    }
}
