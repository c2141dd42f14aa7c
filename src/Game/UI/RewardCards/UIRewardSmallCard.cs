/*
 * Builds a square tile holding two faces, an icon and a worker card, and shows one at a time
 * through ShowIcon. OnEnter fills the icon face first and switches to the worker card only when
 * the player's data has the rewarded card. SetAmountActive and SetCardUnknown adjust the tile
 * afterwards, and the next OnEnter overrides both.
 */
namespace Sugarloft.Game;

/// <summary>A small reward tile: the reward's icon with its amount, or a small worker card for a cat the player has.</summary>
public class UIRewardSmallCard : UIBaseRewardCard
{
    public UISmallCard? card;
    public SceneObject? goNomalReward;
    public Image? imageIcon;
    public SceneObject? goAmount;
    public Label? textAmount;

    public static SceneObject Build(float size = 150)
    {
        var small = new UIRewardSmallCard();
        var worker = new UISmallCard();
        // Sizes are shares of the tile: at 150 the icon is 93 wide and the bottom inset of 24
        // lifts it clear of the amount.
        var face = Kit.Stack(Kit.Icon(size: size * 0.62f).Bind(out small.imageIcon)).Named("Icon").Filling(new Insets(Bottom: size * 0.16f));
        // The cat's head on the colour of its grade, over the whole tile.
        var head = Kit.Icon(size: size * 0.74f).Bind(out worker.imageUnit).CenteredOn(Align.Center, 0, size * 0.06f);
        var cardFace = Kit.Node("SmallCard", head).Filling()
            .With(new Plate { Color = Palette.Well, Radius = size * 0.22f, Lip = 6, Gloss = 0, BlocksPointer = false }).With(worker);
        worker.imageBG = cardFace.Get<Plate>();
        var amount = Kit.SmallCaption().Bind(out small.textAmount).Named("Amount").CenteredOn(Align.Bottom, 0, size * 0.1f);
        var root = Kit.Node("RewardSmallCard", face, cardFace, amount).Sized(size, size)
            .With(new Plate { Color = Palette.Well, Radius = size * 0.22f, Lip = 6, Gloss = 0 })
            .Tappable(small.OnFrameClick).With(small);
        (small.card, small.goNomalReward, small.goAmount) = (worker, face, amount);
        return root;
    }

    public override void OnEnter(RewardData rewardData, bool isActiveAmount)
    {
        RewardData = rewardData;
        imageIcon.OrNull()?.Sprite = rewardData.ToSmallIcon();
        textAmount.OrNull()?.Text = rewardData.ToStringAmountMinPlus();
        goAmount.OrNull()?.SetActive(isActiveAmount);
        // Resets a reused tile that last showed a worker card; the branch below may switch it
        // again.
        ShowIcon(true);
        if (rewardData.RewardType == RewardType.Card && Data.User.Card?.GetBaseCardData(rewardData.TargetKey) is { } owned)
        {
            card.OrNull()?.OnEnter(owned);
            ShowIcon(false);
        }
        else if (isActiveAmount && rewardData.ToStringGachaBundle() is { Length: > 0 } bundle)
        {
            // A non-empty bundle text replaces the amount set above, but only while the amount is
            // to be shown.
            textAmount.OrNull()?.Text = bundle;
        }
    }

    public void SetAmountActive(bool on) => goAmount.OrNull()?.SetActive(on);

    /// <summary>A card that the reward keeps secret shows as an icon.</summary>
    public void SetCardUnknown()
    {
        // Has to come after OnEnter, which sets the reward tested here and may bring the worker
        // card back.
        if (RewardData.RewardType == RewardType.Card)
            ShowIcon(true);
    }

    private void ShowIcon(bool icon)
    {
        goNomalReward.OrNull()?.SetActive(icon);
        card.OrNull()?.SceneObject.SetActive(!icon);
    }
}
