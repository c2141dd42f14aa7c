/*
 * Draws the summary by rebuilding its rows from the model on each refresh. The template binds the
 * well to rows, then OnEnter calls OnRefresh, which turns each row number in CellDataList into up
 * to three cards.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The rewards in rows of three in a well, and a button to go on.</summary>
public sealed class UIRewardSummaryPopupView : UIBasePopupView<UIRewardSummaryPopupModel>
{
    private const float CardWidth = 236;

    public SceneObject? rows;

    public override void OnEnter(UIRewardSummaryPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (rows is null)
            return;

        // Loops over a copy, since destroying a child may change Children during the loop.
        foreach (var old in rows.Children.ToArray())
            old.Destroy();

        var rewards = Model.RewardList;
        foreach (var row in Model.CellDataList)
        {
            var line = Kit.Row().Named("Row").Spaced(Kit.Gap);
            for (var k = 0; k < UIRewardSummaryPopupModel.PerRow; k++)
            {
                // Row 1 with k = 2 gives index 5. With four rewards, row 1 shows index 3 alone,
                // and indexes 4 and 5 are skipped below.
                var index = (row * UIRewardSummaryPopupModel.PerRow) + k;
                // An invalid reward leaves its row a card short; later rewards keep their own
                // rows.
                if (index >= rewards.Count || !rewards[index].IsValid())
                    continue;

                var card = UIRewardCard.Build(CardWidth);
                card.Get<UIRewardCard>()!.OnEnter(rewards[index], true);
                card.Get<UIRewardCard>()!.SetClickCallback(UIBaseRewardCard.ShowName);
                line.Holding(card);
            }

            line.SetParent(rows);
        }
    }

    public void OnConfirmClick() => OnCloseClick();

    [Template(UIRewardSummaryPopupParam.PopupPath + UIRewardSummaryPopupParam.PopupName)]
    private static SceneObject Build()
    {
        // The view must exist before the tree, which takes its click handlers and fills its rows
        // field.
        var view = new UIRewardSummaryPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Reward_Summary), Kit.CloseButton(view.OnCloseClick),
            Kit.Well().Aligned(Align.Center).Named("Rewards").Bind(out view.rows),
            Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Common_2, view.OnConfirmClick).Named("Confirm")));
    }
}
