namespace Sugarloft.Game;

/// <summary>A row of the prize grid: up to four reward cards, the slots past the end of the prize hidden.</summary>
public sealed class UIEventRankRewardFrame : ListCell
{
    public const int Slots = 4;
    public const float CardSize = 150;

    public UIRewardSmallCard[] rewardItems = [];

    public static readonly Func<SceneObject> Template = Build;

    /// <summary>Shows the rewards from <paramref name="start"/> on, one per slot.</summary>
    public void OnEnter(IReadOnlyList<RewardData> rewards, int start) => Show(rewardItems, rewards, start);

    /// <summary>Fills the cards with the rewards from <paramref name="start"/> on and hides the cards past the last; a tap names the reward.</summary>
    public static void Show(IReadOnlyList<UIRewardSmallCard> cards, IReadOnlyList<RewardData> rewards, int start)
    {
        for (var k = 0; k < cards.Count; k++)
        {
            var index = start + k;
            var card = cards[k];
            card.SceneObject.SetActive(index < rewards.Count);
            if (index < rewards.Count)
            {
                card.OnEnter(rewards[index], true);
                card.SetClickCallback(UIBaseRewardCard.ShowName);
            }
        }
    }

    private static SceneObject Build()
    {
        var frame = new UIEventRankRewardFrame { rewardItems = new UIRewardSmallCard[Slots] };
        var cards = new SceneObject?[Slots];
        for (var k = 0; k < Slots; k++)
            cards[k] = UIRewardSmallCard.Build(CardSize).Named($"Reward{k}").Bind(out frame.rewardItems[k]);
        return Kit.Row(cards).Named("RewardRow").Spaced(28).Aligned(Align.Center).With(frame);
    }
}
