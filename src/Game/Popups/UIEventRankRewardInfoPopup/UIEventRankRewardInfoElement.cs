/*
 * Draws one tier's row from its reward record. Build makes the row and its cards once and binds
 * the label and banner into the element; OnEnter then stores a record and OnRefresh redraws from
 * it, so the same row can take another record later.
 */
namespace Sugarloft.Game;

/// <summary>One tier of the event: its name on a banner of its colour, and the cards of its prize.</summary>
public sealed class UIEventRankRewardInfoElement : Component
{
    public const int Cards = 4;

    public EventRankRewardData? rankRewardData;
    public Label? textTier;
    public Box? imageTier;
    public List<UIRewardSmallCard> rewardCards = [];

    public void OnEnter(EventRankRewardData data)
    {
        rankRewardData = data;
        OnRefresh();
    }

    public void OnRefresh()
    {
        // Until OnEnter has stored a record, a refresh leaves the row as built.
        if (rankRewardData is not { } data)
            return;

        // The palette index is one below the tier, so tier 3 takes index 2; a record without table
        // data prints -1.
        var tier = data.TableData?.tier ?? -1;
        textTier.OrNull()?.Text = Localize.Format(TableKeys.LOC_Common_23, tier);
        imageTier.OrNull()?.Color = ParkPalette.Tier(tier - 1);
        // Starting at 0, a prize of two fills cards 0 and 1 and hides the others; a fifth reward
        // gets no card.
        UIEventRankRewardFrame.Show(rewardCards, data.RewardBundleData.rewardList, 0);
    }

    public static SceneObject Build(out UIEventRankRewardInfoElement element)
    {
        element = new UIEventRankRewardInfoElement();
        var cards = new SceneObject?[Cards];
        for (var k = 0; k < Cards; k++)
        {
            cards[k] = UIRewardSmallCard.Build(120).Named($"Reward{k}").Bind(out UIRewardSmallCard card);
            element.rewardCards.Add(card);
        }

        var tier = Kit.Stack(Kit.SmallCaption().OnOneLine().Named("Tier").Bind(out element.textTier))
            .Named("TierName").Sized(180, 96)
            .With(new Box { Color = ParkPalette.Tiers[0], Radius = 30, OutlineWidth = 4, OutlineColor = Palette.Ink, BlocksPointer = false })
            .Bind(out element.imageTier);
        return Kit.Row(tier, Kit.Row(cards).Named("Prize").Spaced(14).Flex().Aligned(Align.Center))
            .Named("TierPrize").Spaced(22).Aligned(Align.Left).Padded(new Insets(14, 10, 14, 10))
            .With(new Box { Color = Palette.White.WithAlpha(0.7f), Radius = 30, BlocksPointer = false })
            .With(element);
    }
}
