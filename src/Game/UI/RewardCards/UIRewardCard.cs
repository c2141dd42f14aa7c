using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A large reward tile: the face of the reward's kind, with its name, and the amount below.</summary>
public class UIRewardCard : UIBaseRewardCard
{
    public UICardSelf? Card;
    public UICurrencyCard? CurrencyCard;
    public UIPropertyCard? PropertyCard;
    public UIGachaCard? GachaCard;
    public Label? textAmount;
    public bool isActiveAmount;

    private Plate? tile;

    /// <summary>A tile too narrow for a cat at half length shows its head.</summary>
    private bool isCloseUp;

    /// <summary>A tile with one face for each kind of reward, of which it shows the one it is given.</summary>
    public static SceneObject Build(float width = 236) => Build(new UIRewardCard(), width);

    public override void OnEnter(RewardData rewardData, bool isActiveAmount)
    {
        (RewardData, this.isActiveAmount) = (rewardData, isActiveAmount);
        OnRefresh();
    }

    public virtual void OnRefresh()
    {
        var type = RewardData.RewardType;
        CurrencyCard.OrNull()?.SceneObject.SetActive(type == RewardType.Currency);
        Card.OrNull()?.SceneObject.SetActive(type == RewardType.Card);
        PropertyCard.OrNull()?.SceneObject.SetActive(type == RewardType.Property);
        GachaCard.OrNull()?.SceneObject.SetActive(type == RewardType.Gacha);
        tile.OrNull()?.Color = RewardData.TileColor();

        var amount = isActiveAmount ? RewardData.ToStringAmount() : RewardData.ToStringAmountMinPlus();
        var target = RewardData.TargetKey ?? "";
        switch (type)
        {
            case RewardType.Card when Data.User.Card?.GetBaseCardData(target) is { } card:
                Card.OrNull()?.OnEnter(card);
                if (isCloseUp && Card.OrNull()?.imageUnit.OrNull() is { } portrait)
                    portrait.Sprite = Resource.GetSprite(card.TableCardData?.spriteSmallName) ?? portrait.Sprite;
                break;
            case RewardType.Currency:
                CurrencyCard.OrNull()?.OnEnter(Data.User.Currency?.GetCurrencyData(target), RewardData.Amount);
                break;
            case RewardType.Property:
                PropertyCard.OrNull()?.OnEnter(target);
                break;
            case RewardType.Gacha:
                GachaCard.OrNull()?.OnEnter(target);
                if (isActiveAmount && RewardData.ToStringGachaBundle() is { Length: > 0 } bundle)
                    amount = bundle;
                break;
        }

        textAmount.OrNull()?.Text = amount;
    }

    protected static SceneObject Build(UIRewardCard card, float width)
    {
        SceneObject Face<T>(T face, float size, out Image icon, out Label name, float wordsHeight = 66) where T : Component
        {
            var picture = Kit.Icon(size: size).Bind(out icon);
            var words = Kit.Note().Sized(width - 48, wordsHeight).ShrinkingFurther().Bind(out name);
            return Kit.Column(picture, words).Spaced(2).Named(typeof(T).Name).Filling().With(face);
        }

        var iconSize = width * 0.42f;

        // A cat's portrait is half its body and air around it: it takes what the window has beside its one-line name, and
        // where that leaves too little for the cat to read, the head alone fills it.
        const float NameHeight = 50;
        const float SmallestPortrait = 110;
        var portraitSize = MathF.Min(width * 0.62f, width - 44 - NameHeight - 12);
        card.isCloseUp = portraitSize < SmallestPortrait;
        var currency = new UICurrencyCard();
        var property = new UIPropertyCard();
        var gacha = new UIGachaCard();
        var worker = new UICardSelf();
        var faces = Kit.Stack(
                Face(currency, iconSize, out currency.imageIcon, out currency.textName),
                Face(property, iconSize, out property.imageIcon, out property.textName),
                Face(gacha, iconSize, out gacha.imageIcon, out gacha.textName),
                Face(worker, portraitSize, out worker.imageUnit, out worker.textName, NameHeight))
            .Named("Faces");
        var root = Kit.Tile(Palette.Gold, faces, Kit.Caption().Named("Amount").Bind(out card.textAmount), width)
            .Named("RewardCard").Tappable(card.OnFrameClick).With(card);
        card.tile = root.Get<Plate>();
        (card.CurrencyCard, card.PropertyCard, card.GachaCard, card.Card) = (currency, property, gacha, worker);
        return root;
    }

    protected static string Times(string format, BigNum amount) => string.Format(CultureInfo.InvariantCulture, format, amount);
}
