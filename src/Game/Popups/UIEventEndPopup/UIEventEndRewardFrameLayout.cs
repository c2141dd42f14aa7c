namespace Sugarloft.Game;

/// <summary>A pass reward grid's row as it looks: two reward cards side by side.</summary>
internal static class UIEventEndRewardFrameLayout
{
    public const int CardsPerRow = 2;
    public const float CardSize = 140;

    public static SceneObject Build()
    {
        var frame = new UIEventEndRewardFrame { rewardItems = new UIRewardSmallCard[CardsPerRow] };
        var cards = new SceneObject[CardsPerRow];
        for (var k = 0; k < CardsPerRow; k++)
            cards[k] = UIRewardSmallCard.Build(CardSize).Named($"Reward{k + 1}").Bind(out frame.rewardItems[k]);
        return Kit.Row(cards).Named("EventEndRewardRow").Spaced(24).Aligned(Align.Center).With(frame);
    }
}
