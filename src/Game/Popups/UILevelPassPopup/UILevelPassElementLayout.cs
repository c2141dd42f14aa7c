/*
 * Builds the row that UILevelPassElement offers to the list as its template. It creates the
 * element first, binds the card, texts and buttons to its fields, and attaches the element itself
 * to the finished row.
 */
namespace Sugarloft.Game;

/// <summary>A level pass entry as it looks: the reward, the area it waits for, and on the right its goal or its button.</summary>
internal static class UILevelPassElementLayout
{
    private const float CardSize = 140;
    private const float RightWidth = 330;

    public static SceneObject Build()
    {
        var row = new UILevelPassElement();
        // The claim button, claimed button and gauge are alternatives in one fixed box, so the row
        // keeps its shape when RefreshCellView swaps them. The gauge is bound twice, for its value
        // and for its visibility.
        var right = Kit.Stack(
                Kit.GoButton(TableKeys.LOC_Popup_Claim, row.OnRewardClick).Named("Claim").Bind(out row.goRewardButton),
                Kit.Button(Palette.Disabled, row.OnRewardedClick, Kit.Icon("Icon_Check", 64)).Named("Claimed")
                    .Bind(out row.goRewardedButton),
                Kit.Gauge(Kit.SmallCaption().OnOneLine().Named("Goal").Bind(out row.textGoal), Palette.Go, 52)
                    .Named("GoalGauge").Bind(out row.sliderGoal).Bind(out row.goRewardGoal))
            .Named("Right").Sized(RightWidth, Kit.ButtonHeight);

        return Kit.Row(
                UIRewardSmallCard.Build(CardSize).Named("Reward").Bind(out row.rewardCard),
                Kit.Heading().OnOneLine().Flex().Named("Level").Bind(out row.textLevel),
                right)
            .Named("LevelPassEntry").Spaced(24).Padded(new Insets(20, 16, 20, 22)).Aligned(Align.Center)
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, Gloss = 0, BlocksPointer = false })
            .With(row);
    }
}
