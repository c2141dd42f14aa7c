namespace Sugarloft.Game;

/// <summary>A bundle sorted into the groups it is shown in: card draws drawn, boxes kept whole, the rest merged.</summary>
public sealed class RewardKindContainer
{
    public readonly List<RewardKindData> rewardKindList = [];

    public void Clear() => rewardKindList.Clear();

    /// <summary>
    /// Each entry of the bundle is taken with its own key. A row key without a reward row left no entry behind when the
    /// bundle was built, so walking the entries keeps every later prize with its own amount.
    /// </summary>
    public void Add(RewardBundleData bundle, string rsn)
    {
        if (bundle.IsValid() && bundle.TableData is null)
            return;

        foreach (var entry in bundle.rewardList.ToArray())
        {
            if (entry.TableData is not { } row)
                continue;

            if (row.rewardType != RewardType.Gacha)
            {
                SetData([entry], rsn);
                continue;
            }

            // The amount of a card draw is how many draws it makes, each drawn anew.
            var draws = (int)(float)entry.Amount;
            for (var i = 0; i < draws; i++)
            {
                if (RewardInitializerUtil.Initialize(entry) is not { Count: > 0 } drawn)
                    continue;

                List<RewardData> cards = [.. drawn];
                if (Table.Gacha.GetData(row.targetKey) is { isBox: true })
                    SetDataGacha(cards, row.targetKey, rsn);
                else
                    SetData(cards, rsn);
            }
        }
    }

    public void SetData(List<RewardData> rewards, string rsn)
    {
        if (rewardKindList.Find(static kind => kind is RewardKindDataItem) is not { } item)
        {
            item = new RewardKindDataItem();
            rewardKindList.Add(item);
        }

        item.Add(rewards, rsn);
    }

    public void SetDataGacha(List<RewardData> rewards, string gachaKey, string rsn)
    {
        var box = new RewardKindDataGacha { gachaKey = gachaKey };
        box.Add(rewards, rsn);
        rewardKindList.Add(box);
    }

    /// <summary>The goods first, then the boxes as drawn; the goods by kind, in their order within a kind.</summary>
    public void Sort()
    {
        // A stable sort, as the order within a kind and among boxes is kept.
        var ordered = rewardKindList.OrderBy(static kind => kind, Comparer<RewardKindData>.Create(Comparer)).ToList();
        rewardKindList.Clear();
        rewardKindList.AddRange(ordered);

        foreach (var item in rewardKindList.OfType<RewardKindDataItem>())
        {
            var byType = item.rewardList.OrderBy(static reward => reward.RewardType).ToList();
            item.rewardList.Clear();
            item.rewardList.AddRange(byType);
        }
    }

    public static int Comparer(RewardKindData a, RewardKindData b) => Rank(a).CompareTo(Rank(b));

    /// <summary>Cards met for the first time, each once, now marked as met.</summary>
    public List<CardData> GetOpenCardList()
    {
        List<CardData> opened = [];
        foreach (var kind in rewardKindList)
        {
            foreach (var reward in kind.rewardList)
            {
                if (reward.RewardType != RewardType.Card || Data.User.Card?.GetCardData(reward.TargetKey) is not { } card)
                    continue;

                if (!card.IsFirstOpened() && !opened.Contains(card))
                    opened.Add(card);
                card.SetFirstOpen();
            }
        }

        return opened;
    }

    private static int Rank(RewardKindData kind) => kind is RewardKindDataItem ? 0 : 1;
}
