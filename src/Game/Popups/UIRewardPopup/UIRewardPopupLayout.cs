/*
 * Builds the trees of the single reward view and the box view, and binds their changing parts to
 * the view objects. Both use the same tap layer, reward stage and hint; everything besides the tap
 * layer is untouchable, so that a tap anywhere goes to the view's OnFrameClick. The movements come
 * from RewardMotion, wrapped in players that the views start.
 */
namespace Sugarloft.Game;

/// <summary>
/// The two reward views, frameless over the dimmed screen: a ribbon, the reward springing in before turning rays, and a
/// hint to tap anywhere. The box view has the box first, which drops in, wobbles, and bursts open.
/// </summary>
internal static class UIRewardPopupLayout
{
    private const float CardWidth = 400;
    private const float BoxSize = 460;

    [Template(UIRewardPopupParam.PopupPath + UIRewardPopupParam.SingleName)]
    private static SceneObject BuildSingle()
    {
        var view = new UIRewardSinglePopupView();
        return Kit.BarePopup(view,
            TapArea(view),
            Reward(view),
            Kit.Ribbon(Kit.Title(TableKeys.LOC_Popup_Reward_Title)).CenteredOn(Align.Center, y: 430).Untouchable(),
            Hint());
    }

    [Template(UIRewardPopupParam.PopupPath + UIRewardPopupParam.BoxName)]
    private static SceneObject BuildBox()
    {
        var view = new UIRewardBoxPopupView();
        // The offset works out at 200 across and 200 in height: half the card's width, and 0.45 of
        // it plus the card's own 20. The badge thus follows the card if CardWidth changes.
        var count = Kit.Badge(Kit.Caption().Bind(out view.textCount)).Named("Remaining")
            .CenteredOn(Align.Center, CardWidth / 2, 20 + (CardWidth * 0.45f)).Untouchable().Bind(out view.goCount);
        var box = Kit.Node("Box",
                Kit.Icon("Box_Epic", BoxSize).Filling().Bind(out view.imageBoxBottom).Named("BoxBottom"),
                Kit.Icon(size: BoxSize).Filling().Bind(out view.imageBoxTop).Named("BoxTop"))
            .Sized(BoxSize, BoxSize).CenteredOn(Align.Center, y: 20).Untouchable();
        // The lid has no picture yet, so it stays off until the view's OnRefresh finds a lid
        // sprite for the box.
        view.imageBoxTop!.Enabled = false;
        // Must come after the box is placed, because RewardMotion.Box takes its position at this
        // moment as the resting place. It also reads the view's animation names now, so renaming
        // them later would leave the clips under the old ones.
        view.animatorPlayerBox = box.Add(new AnimatorPlayer { animator = box.Add(RewardMotion.Box(view, box)) });
        return Kit.BarePopup(view,
            TapArea(view),
            Kit.Rays(BoxSize * 2.2f, Palette.Special.WithAlpha(0.6f)).CenteredOn(Align.Center, y: 20).Untouchable(),
            box,
            Reward(view),
            count,
            Kit.Ribbon(Kit.Title(TableKeys.LOC_Popup_Reward_Title)).CenteredOn(Align.Center, y: 430).Untouchable(),
            Hint().Bind(out view.goTabText));
    }

    /// <summary>
    /// OnFrameClick is virtual, so in the box view the same layer first opens the box and then asks
    /// for the next card.
    /// </summary>
    private static SceneObject TapArea(UIRewardPopupView view) => Kit.Layer("TapArea").Tappable(view.OnFrameClick, squash: false);

    private static SceneObject Reward(UIRewardPopupView view)
    {
        var card = UIRewardCard.Build(CardWidth).Named("Reward").Bind(out view.rewardCard).CenteredOn(Align.Center, y: 20);
        var stage = Kit.Node("RewardStage",
                Kit.Rays(CardWidth * 2.4f, Palette.Gold.WithAlpha(0.7f)),
                card)
            .Filling().Untouchable();
        // The animator sits on the stage rather than the card, so the rays and the card spring in
        // as one.
        view.animatorPlayerReward = stage.Add(new AnimatorPlayer { animator = stage.Add(RewardMotion.Appear(stage)) });
        return stage;
    }

    private static SceneObject Hint() =>
        Kit.Caption(TableKeys.LOC_Popup_Reward_Tap).OnOneLine().Named("Hint").Sized(900, 60)
            .Moving(new Idle { Pulse = 0.06f, Seconds = 1.4f }).CenteredOn(Align.Bottom, y: 330).Untouchable();
}
