/*
 * Handles the floor messages of a running mode: purchase, level-up, employment and refresh. Each
 * change follows the same path: the player data is altered first, then the view is told, quests
 * are assigned and the data is saved. A purchase takes two messages, Purchase and
 * PurchaseComplete, with greeting popups possibly in between. The lobby and event states at the
 * end differ only in the scene root that supplies their view.
 */
namespace Sugarloft.Game;

/// <summary>
/// A mode's world-side rules for the area screen: it turns the floors' messages into changes of the player data and
/// tells the floors. It brings the area's own world states with it.
/// </summary>
public abstract class GameModeState<TModel, TView> : BaseGameSubState<TModel, TView>
    where TModel : GameModeModel, new()
    where TView : GameModeView<TModel>
{
    public override void OnEnter()
    {
        base.OnEnter();
        // The area view gets the floors before the area states are added below. If the root, its
        // area view or this view is missing, the step is skipped or leaves no floors.
        GameAccessManager.Instance?.GetRootMode()?.AreaView.OrNull()?.Floors = View.OrNull()?.Floors;
        Owner.AddSubStateImmediately<GameAreaState>();
        Owner.AddSubStateImmediately<GameAreaContentsState>();
        View.OrNull()?.OnEvent(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop, null));
        // A missing mode, missing table row or empty key starts no music here.
        if (Data.User.Mode?.TableData?.soundKey is { Length: > 0 } music)
            SoundManager.Instance.OnPlay(music);
    }

    public override void OnExit()
    {
        base.OnExit();
        // Removed in the reverse of the order in which they were added.
        Owner.RemoveSubStateImmediately<GameAreaContentsState>();
        Owner.RemoveSubStateImmediately<GameAreaState>();
    }

    public override void OnLateUpdate()
    {
        base.OnLateUpdate();
        View.OrNull()?.OnLateUpdate();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            // A message whose parameters do not cast to the expected types matches no case and is
            // ignored.
            case EventName.Business.Purchase when message.InParams.TryCast(out BusinessData? data) && data is not null:
                OnPurchase(data);
                break;
            case EventName.Business.PurchaseComplete when message.InParams.TryCast(out BusinessData? data) && data is not null:
                OnPurchaseComplete(data);
                break;
            case EventName.Business.LevelUp when message.InParams.TryCast(out BusinessData? data, out int count) && data is not null:
                OnLevelUp(data, count);
                break;
            case EventName.Business.Refresh when message.InParams.TryCast(out BusinessData? data) && data is not null:
                View.OrNull()?.OnRefreshBusiness(data.key);
                break;
            case EventName.Business.RefreshAll:
                View.OrNull()?.OnRefreshBusinessAll();
                break;
            case EventName.Business.Employment when message.InParams.TryCast(out BusinessData? data) && data is not null:
                OnEmployment(data);
                break;
        }
    }

    /// <summary>
    /// The floor is paid for. Its level comes when the greeting popups close; until then it is saved as built, so that
    /// a game that ends in between has either the money or the floor.
    /// </summary>
    private static void OnPurchase(BusinessData data)
    {
        // With nothing to greet, or no greeting service, the purchase completes at once and is
        // never marked as pending.
        if (Data.User.Business?.IsFirstOpened(data.key) == true || Services.Find<IFloorGreeting>() is not { } greeting)
        {
            EventStateManager.Send(EventName.Business.PurchaseComplete, data);
            return;
        }

        data.isBuildPending = true;
        Data.SaveData(0);
        greeting.ShowNewBusiness(data, () =>
        {
            // Each branch must end in exactly one PurchaseComplete, since only that message adds
            // the level and clears the pending flag. The card popup appears only for a card the
            // player already has on record but has not opened before.
            var card = Data.User.Card?.GetCardData(data.TableDefaultCard?.Key);
            if (card is null || card.IsFirstOpened())
                EventStateManager.Send(EventName.Business.PurchaseComplete, data);
            else
                greeting.ShowNewCard(card, () => EventStateManager.Send(EventName.Business.PurchaseComplete, data));
        });
    }

    /// <summary>
    /// Finishes a purchase, whether sent directly or after the popups. The card, the flag and the
    /// level are settled before the view refreshes, so the floors are drawn from the new data, and
    /// the save comes last to take in the quest as well.
    /// </summary>
    private void OnPurchaseComplete(BusinessData data)
    {
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Business_Build);
        GrantDefaultCard(data);
        data.isBuildPending = false;
        data.AddLevel(1);
        View.OrNull()?.OnRefreshBusinessAll();
        View.OrNull()?.OnEvent(data.key, EventMessageManager.CreateMessage(EventName.Business.PurchaseComplete, EventParam.Create(data)), true);
        View.OrNull()?.OnEvent(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop, null));
        // The camera's top limit depends on how many floors exist: five in scenario mode give 12 +
        // 2 × 1.66 = 15.32, where four gave 13.66.
        CameraManager.Instance?.RefreshNumericBoundaries();
        AssignLevelUpQuest(data);
        Data.SaveData(0);
    }

    private void OnLevelUp(BusinessData data, int count)
    {
        // AddLevel changes this same object, so the old bonus level has to be read before it.
        var bonusBefore = data.GetCurrenBonusLevel();
        data.AddLevel(count);
        var isBonusUp = data.GetCurrenBonusLevel() > bonusBefore;
        View.OrNull()?.OnRefreshBusiness(data.key);
        View.OrNull()?.OnEvent(data.key, EventMessageManager.CreateMessage(EventName.Business.LevelUp, EventParam.Create(data, count)), true);
        // Floors of type EventStore level up without the celebration or its reward.
        if (isBonusUp && data.BusinessType != BusinessType.EventStore)
            OnBonusUp(data);

        AssignLevelUpQuest(data);
        Data.SaveData(0);
    }

    /// <summary>However many bonus steps one level-up crosses, it celebrates and rewards once.</summary>
    private static void OnBonusUp(BusinessData data)
    {
        // The overlay may be absent; the reward is then still granted, with its effect starting
        // from the zero position.
        var overlay = BusinessManager.Instance.GetUIBusiness(data.key) as IBusinessBonusOverlay;
        overlay?.PlayLevelBonus();
        if (Data.Game.BusinessRankUp?.GetRewardBundleData() is { } bundle && bundle.IsValid())
        {
            RewardManager.Instance.AddRewardEffect(bundle, Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_BUSINESS_RANKUP),
                overlay?.ButtonPosition ?? Vector3.Zero, null);
        }
    }

    /// <summary>A floor built without its cat brings the cat along.</summary>
    private static void GrantDefaultCard(BusinessData data)
    {
        // A card on record at level 0 counts as missing and is granted; only level 1 or higher
        // stops it.
        if (data.TableDefaultCard?.Key is not { } cardKey || Data.User.Card?.GetCardData(cardKey) is { Level: > 0 })
            return;

        var bundle = RewardBundleData.Empty();
        // Rewards are keyed separately from cards, so the card's key is first turned into the
        // reward that targets it.
        bundle.Add(RewardData.Create(Table.Reward.GetKeyFromTargetKey(cardKey), new BigNum(1)));
        RewardManager.Instance.AddReward(bundle, Define.Name(TableKeys.DN_LOG_RSN_NEW_BUSINESS_CHAR_REWARD));
    }

    private void OnEmployment(BusinessData data)
    {
        // Set before the refresh, so that the floor is redrawn as employed.
        data.IsEmployment = true;
        View.OrNull()?.OnRefreshBusiness(data.key);
        Data.User.Quest?.AssignQuest(new QuestInfoBusinessAutomation(data.key));
        UIStateManager.Send(EventName.Quest.Accept);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Automatic_On);
        Data.SaveData(0);
    }

    private static void AssignLevelUpQuest(BusinessData data)
    {
        Data.User.Quest?.AssignQuest(new QuestInfoBusinessLevelUp(data.key));
        // Sent after the quest is assigned, so that listeners find its progress already updated.
        UIStateManager.Send(EventName.Quest.Accept);
    }
}

public class GameModeModel : GameModel;

public sealed class GameLobbyModel : GameModeModel;

public sealed class GameEventModel : GameModeModel;

public sealed class GameLobbyState : GameModeState<GameLobbyModel, GameLobbyView>
{
    /// <summary>
    /// Gives null while the current root is not the lobby's, which is why the base class checks the
    /// view before each use.
    /// </summary>
    protected override GameLobbyView? GetView() => GameAccessManager.Instance?.GetRootLobby()?.LobbyView;
}

public sealed class GameEventState : GameModeState<GameEventModel, GameEventView>
{
    protected override GameEventView? GetView() => GameAccessManager.Instance?.GetRootEvent()?.EventView;
}
