using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Turns a reward bundle into the player's goods, then shows them group by group: a lone currency flies to its counter,
/// anything else opens the reward popup, and cards met for the first time are announced last. Everything is granted,
/// and the save requested, before the first effect or popup shows.
/// </summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public void AddRewardEffect(RewardBundleData bundle, string rsn, Action? onComplete) =>
        AddRewardEffect(bundle, rsn, CameraManager.UICenterPosition, onComplete);

    public void AddRewardEffect(RewardBundleData bundle, string rsn, Vector3 startPosition, Action? onComplete)
    {
        var container = new RewardKindContainer();
        container.Clear();
        container.Add(bundle, rsn);
        container.Sort();
        AddRewardEffect(container, startPosition, onComplete);
    }

    public void AddRewardEffect(RewardKindContainer container, Vector3 startPosition, Action? onComplete)
    {
        AddReward(container);
        Data.SaveData(0);
        AddRewardEffect(container, 0, startPosition, onComplete);
    }

    /// <summary>Shows group <paramref name="index"/>, then the next; after the last, the new cards.</summary>
    public void AddRewardEffect(RewardKindContainer container, int index, Vector3 startPosition, Action? onComplete)
    {
        if (index >= container.rewardKindList.Count)
        {
            ShowOpenCardPopup(container.GetOpenCardList(), 0, onComplete);
            return;
        }

        AddRewardEffect(container.rewardKindList[index], container.rewardKindList.Count, startPosition,
            () => AddRewardEffect(container, index + 1, startPosition, onComplete));
    }

    public void AddRewardEffect(RewardKindData rewardKind, int kindCount, Vector3 startPosition, Action? onComplete)
    {
        var lone = kindCount <= 1 && rewardKind.rewardList.Count == 1 ? rewardKind.rewardList[0] : (RewardData?)null;
        if (lone is { RewardType: RewardType.Currency } currency)
        {
            FlyCurrency(currency, startPosition, onComplete);
            Data.SaveData(0);
            return;
        }

        if (lone is { RewardType: RewardType.Property })
        {
            Data.SaveData(0);
            onComplete?.Invoke();
            return;
        }

        UIStateManager.Send(EventName.Popup.UIRewardPopupState, UIRewardPopupParam.Create(rewardKind).SetCloseCallback(onComplete));
        Data.SaveData(0);
    }

    /// <summary>Announces each card in turn, then completes.</summary>
    public void ShowOpenCardPopup(List<CardData> cards, int index, Action? onComplete)
    {
        if (index >= cards.Count)
        {
            onComplete?.Invoke();
            return;
        }

        var param = UINewCardPopupParam.Create(cards[index]).SetCloseCallback(() => ShowOpenCardPopup(cards, index + 1, onComplete));
        UIStateManager.Send(EventName.Popup.UINewCardPopupState, param);
    }

    public void AddReward(RewardKindContainer container)
    {
        foreach (var kind in container.rewardKindList)
            AddReward(kind);
    }

    public void AddReward(RewardKindData rewardKind)
    {
        foreach (var reward in rewardKind.rewardList)
            AddReward(reward);
    }

    /// <summary>Grants one prize. Its amount is read once, so the balance, the quest step and the event agree.</summary>
    public void AddReward(RewardData rewardData)
    {
        if (rewardData.TableData is not { } row)
            return;

        var amount = rewardData.Amount;
        var target = row.targetKey;
        switch (row.rewardType)
        {
            case RewardType.Property:
                Data.User.Property?.AddProperty(target);
                break;
            case RewardType.Card:
                Data.User.Card?.AddCard(target, (int)(float)amount);
                Data.User.Quest?.AssignQuest(new QuestInfoCardGain(target, amount));
                UIStateManager.Send(EventName.Quest.Accept);
                NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.CardTab);
                if (Data.User.Card?.GetCardData(target) is { } card)
                    LogHelper.RESOURCE.GET_CARD(target, card.GradeType, rewardData.rsn);
                break;
            case RewardType.Currency:
                AddCurrency(target, amount, rewardData.rsn);
                break;
        }
    }

    /// <summary>Grants a bundle without effects, popups or a save; the caller saves.</summary>
    public void AddReward(RewardBundleData bundle, string rsn)
    {
        var container = new RewardKindContainer();
        container.Add(bundle, rsn);
        container.Sort();
        AddReward(container);
    }

    public void AddReward(string rewardKey, BigNum amount) => AddReward(RewardData.Create(rewardKey, amount));

    private static void AddCurrency(string currencyKey, BigNum amount, string rsn)
    {
        if (Data.User.Currency is not { } currencies)
            return;

        currencies.AddCurrency(currencyKey, amount);
        Data.User.Quest?.AssignQuest(new QuestInfoCurrencyGain(currencyKey, amount));
        UIStateManager.Send(EventName.Quest.Accept);

        var row = Table.Currency.GetData(currencyKey);
        if (currencyKey == TableKeys.Currency_AdTicket || string.IsNullOrEmpty(row?.currencyLogName))
            return;

        LogHelper.MONEY.GET(row.currencyLogName, amount, currencies.GetCurrencyData(currencyKey).Value.Value, rsn);
        if (row.currencyFlag == CurrencyFlag.EventMinigame)
            NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.Roulette);
    }

    private static void FlyCurrency(RewardData reward, Vector3 startPosition, Action? onComplete)
    {
        var amount = reward.Amount;

        // A flight of no icons never lands, so nothing would finish it.
        if (amount <= new BigNum(0))
        {
            Land();
            return;
        }

        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Get_Goods);
        Effect.Sequence.PlayReward(reward.key ?? "", amount, startPosition, null, Land);

        void Land()
        {
            UIStateManager.Send(EventName.OnRefreshCurrency);
            onComplete?.Invoke();
            VibrationManager.Instance.Vibrate();
            SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Get_Reward);
        }
    }
}
