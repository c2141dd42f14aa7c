namespace Sugarloft.Game;

/// <summary>A large reward tile that also counts the reward in a corner bubble.</summary>
public class UIRewardCardWithCount : UIRewardCard
{
    public Label? TextCount;

    public static new SceneObject Build(float width = 236)
    {
        var card = new UIRewardCardWithCount();
        var root = Build(card, width);
        var bubble = Kit.Pill(Palette.Ink, Kit.SmallCaption().Named("Count").Bind(out card.TextCount)).CenteredOn(Align.TopRight, -16, -14);
        return root.Holding(bubble);
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        TextCount.OrNull()?.Text = Times("X {0}", RewardData.Amount);
    }
}
